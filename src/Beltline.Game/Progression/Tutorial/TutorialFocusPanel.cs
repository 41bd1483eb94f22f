namespace Beltline.Progression;

/// <summary>An overlay that leaves the player one thing to tap.</summary>
public sealed class TutorialFocusPanel : Component
{
    public required Button focusedAreaButton;
    public Image? focusedAreaImage;

    public event Action? OnFocusAreaButtonClicked;

    protected override void OnStart() => focusedAreaButton.Clicked += () => OnFocusAreaButtonClicked?.Invoke();
}
