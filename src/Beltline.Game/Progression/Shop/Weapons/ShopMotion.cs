namespace Beltline.Progression;

/// <summary>How the shop draws the eye to a change.</summary>
static class ShopMotion
{
    /// <summary>Swells and shrinks back on real time. The element identifies the tween, and its last pulse ends first.</summary>
    public static void Pulse(this Component element, float factor, float delay = 0)
    {
        Tweens.Kill(element);
        var (transform, rest) = (element.Transform, element.Transform.LocalScale);
        transform.ScaleTo(rest * factor, 0.25f).Loop(2, LoopKind.Yoyo).After(delay).InRealTime().WithId(element)
            .OnKill(() => transform.LocalScale = rest);
    }
}
