namespace Beltline.Progression;

/// <summary>A button of the level-end panel, which tells the panel how its business is going.</summary>
public abstract class LevelEndPanelButtonBase : Component
{
    public Action<LevelEndPanelButtonType>? onButtonProcessStarted;
    public Action<LevelEndPanelButtonType>? onButtonProcessCompleted;
    public Action<LevelEndPanelButtonType>? onButtonProcessFailed;

    protected FB_Init fB_Init = null!;
    protected int giftAmount;

    protected override void OnCreate() => Object.Get<Button>().Clicked += OnButtonClicked;

    protected override void OnStart() => fB_Init = FB_Init.Instance;

    protected abstract void OnButtonClicked();
}
