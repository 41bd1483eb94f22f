namespace Beltline.UI;

/// <summary>Something that the player operates through the graphic on its object, or any below it that takes touches.</summary>
public abstract class Control : Component
{
    /// <summary>Its own switch; a canvas group above it can lock it too.</summary>
    public bool Interactable { get; set; } = true;

    public bool AcceptsInput => IsRunning && Interactable && CanvasGroup.AllowsInput(Transform);

    protected override void OnCreate() => Object.Find<Graphic>()?.TakesTouches = true;
}
