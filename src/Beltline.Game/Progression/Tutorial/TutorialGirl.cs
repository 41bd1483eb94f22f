namespace Beltline.Progression;

/// <summary>The guide, who pops up before the player may go on.</summary>
public sealed class TutorialGirl : Component
{
    /// <summary>A child that marks the point from which she grows.</summary>
    public required Transform girlPivot;

    public required Button connectedTutorialButton;
    public SceneObject? balloonGO;
    public Label? balloonInfoText;
    public string info = "";

    protected override void OnStart()
    {
        Object.Find<ObjectSizeSetter>()?.SetSize();
        girlPivot.SetParent(Transform.Parent);
        Transform.SetParent(girlPivot);

        connectedTutorialButton.Interactable = false;
        girlPivot.Object.PopIn(girlPivot.LocalScale, 0.5f).OnComplete(() => connectedTutorialButton.Interactable = true);
    }
}
