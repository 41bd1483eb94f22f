namespace Beltline.Framework;

/// <summary>The base of popups: a dimmed background, and a panel that scales in to its own size.</summary>
public abstract class UIPanelBase : Component
{
    public SceneObject? dimeBG;
    public required SceneObject panelGO;

    protected Vector3 defaultPanelScale;

    protected override void OnCreate()
    {
        panelGO.Find<ObjectSizeSetter>()?.SetSize();
        defaultPanelScale = panelGO.Transform.LocalScale;
    }

    /// <summary>Shows or hides the background and the panel together.</summary>
    protected void SetShown(bool shown)
    {
        dimeBG?.SetActive(shown);
        panelGO.SetActive(shown);
    }

    /// <summary>Pops the panel in and pauses the game, or hides it and lets go. Answers the tween of an opening.</summary>
    protected Tween SetOpen(bool open, float seconds = PanelMotion.UsualSeconds)
    {
        SetShown(open);
        ActionManager.ChangeTimeScaleStatus.Raise(open);
        panelGO.Transform.KillTweens();
        return open ? panelGO.PopIn(defaultPanelScale, seconds) : default;
    }
}
