namespace Velmora;

/// <summary>Ready-made tweens of lines.</summary>
public static class TweenExt
{
    /// <summary>Tweens the widths of a line's two ends.</summary>
    public static void DoResize(this LineRenderer line, float startWidth, float endWidth, float time, Ease ease = Ease.Linear)
    {
        Tweens.To(line, static l => l.startWidth, static (l, width) => l.startWidth = width, startWidth, time).Eased(ease);
        Tweens.To(line, static l => l.endWidth, static (l, width) => l.endWidth = width, endWidth, time).Eased(ease);
    }
}
