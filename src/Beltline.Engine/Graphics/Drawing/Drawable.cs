namespace Beltline.Graphics;

/// <summary>A component that adds something to the picture while it is enabled.</summary>
public abstract class Drawable : Component
{
    static Drawable() => ProcessState.OnReset(Active.Clear);

    internal static Roster<Drawable> Active { get; } = new();

    protected internal virtual bool IsSeenBy(Camera camera) => camera.Shows(Object.Layer);

    /// <summary>Called once a frame for each camera that sees it.</summary>
    protected internal abstract void Draw(RenderPass pass);

    protected override void OnEnable() => Active.Add(this);

    protected override void OnDisable() => Active.Remove(this);
}
