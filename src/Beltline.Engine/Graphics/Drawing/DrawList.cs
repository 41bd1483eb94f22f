namespace Beltline.Graphics;

/// <summary>One frame's picture as plain data: a pass for each camera, to be drawn in order.</summary>
public sealed class DrawList
{
    readonly Recycler<RenderPass> passes = new(() => new RenderPass());
    readonly List<Camera> cameras = [];

    public ReadOnlySpan<RenderPass> Passes => passes.Used;

    /// <summary>Replaces the list with the scene as it stands.</summary>
    public void Capture()
    {
        foreach (var pass in passes.Used)
            pass.Clear();
        passes.Clear();

        cameras.Clear();
        cameras.AddRange(Camera.Active);
        cameras.Sort(static (a, b) => (a.order, a.Id).CompareTo((b.order, b.Id)));

        // A camera that paints a background hides all those before it.
        var first = cameras.FindLastIndex(static camera => camera.background != CameraBackground.None);
        for (var i = Math.Max(first, 0); i < cameras.Count; i++)
            passes.Take().Capture(cameras[i]);
    }
}
