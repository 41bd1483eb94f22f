namespace Beltline.Framework;

/// <summary>How panels enter the screen.</summary>
public static class PanelMotion
{
    public const float UsualSeconds = 0.3f;

    /// <summary>
    /// Grows a panel from nothing, overshooting a little, on real time. The panel's object identifies the tween, and any
    /// earlier tween of its transform ends first.
    /// </summary>
    public static Tween PopIn(this SceneObject panel, Vector3 scale, float seconds = UsualSeconds)
    {
        panel.Transform.KillTweens();
        panel.Transform.LocalScale = Vector3.Zero;
        return panel.Transform.ScaleTo(scale, seconds).Eased(Ease.OutBack).InRealTime().WithId(panel);
    }
}
