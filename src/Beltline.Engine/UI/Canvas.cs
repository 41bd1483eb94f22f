namespace Beltline.UI;

/// <summary>
/// Draws the graphics below it, parents before children and in sibling order. A canvas with a camera fills that
/// camera's view; one below another canvas gives its part an order of its own; any other stands in the world.
/// </summary>
public sealed class Canvas : Drawable, ISortingGroup
{
    /// <summary>The width, in its own units, of a canvas that fills the screen.</summary>
    public const float Width = 1080;

    /// <summary>How far it stands before its camera, leaving room for models on both sides.</summary>
    public const float Distance = 50;

    static readonly List<Canvas> running = [];

    /// <summary>The orthographic camera whose view it fills.</summary>
    public Camera? camera;

    /// <summary>While it runs, the screen's canvases of a lower order are neither drawn nor touched.</summary>
    public bool hidesLowerOrders;

    static Canvas() => ProcessState.OnReset(running.Clear);

    /// <summary>Canvases of a higher order lie in front.</summary>
    public int SortingOrder { get; set; }

    /// <summary>Whether the pointer finds anything on or below it.</summary>
    public bool TakesTouches { get; set; } = true;

    public Vector2 PixelSize => Screen.Size;

    /// <summary>The camera of the screen-filling canvas that it is or lies below; none for a canvas in the world.</summary>
    public Camera? ScreenCamera => camera ?? Transform.Parent?.Object.FindInParents<Canvas>()?.ScreenCamera;

    /// <summary>In the order in which they began to run, which settles ties between equal sorting orders.</summary>
    internal static List<Canvas> Running => running;

    public bool IsHidden
    {
        get
        {
            foreach (var other in running)
            {
                if (other.hidesLowerOrders && other.SortingOrder > SortingOrder)
                    return true;
            }
            return false;
        }
    }

    /// <summary>Adds the graphics of its own order that take a touch at a screen point, from back to front.</summary>
    internal void CollectHits(Vector2 screenPoint, List<Graphic> hits)
    {
        if (ScreenCamera is { IsRunning: true } eye && !IsHidden
            && this.RectTransform.TryGetWorldPoint(screenPoint, eye, out var point))
        {
            CollectHits(Transform, Surroundings.Within(Transform.Parent), point, hits);
        }
    }

    protected internal override bool IsSeenBy(Camera viewer) =>
        ScreenCamera is { } eye ? eye == viewer && !IsHidden : base.IsSeenBy(viewer);

    protected internal override void Draw(RenderPass pass)
    {
        var quads = pass.Stage(SortingOrder).Quads;
        Draw(Transform, Surroundings.Within(Transform.Parent), quads);
        (quads.Clip, quads.Grey) = (null, false);
    }

    protected override void OnCreate()
    {
        if (camera is null)
            return;

        var height = Width * Screen.Height / Screen.Width;
        this.RectTransform.Size = new(Width, height);
        Transform.LocalScale = new(camera.viewHeight / height);
        Transform.Position = camera.Transform.Position + camera.Transform.Forward * Distance;
        Transform.Rotation = camera.Transform.Rotation;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        running.Add(this);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        running.Remove(this);
    }

    static bool SharesOrder(Transform child) => child.Object.IsActive && child.Object.Find<Canvas>() is not { IsRunning: true };

    static void Draw(Transform node, Surroundings around, QuadList quads)
    {
        around = around.Enter(node.Object);
        if (around.Tint.A <= 0)
            return;

        if (node.Object.Find<Graphic>() is { IsRunning: true } graphic)
            graphic.Draw(quads, around);
        foreach (var child in node.Children)
        {
            if (SharesOrder(child))
                Draw(child, around, quads);
        }
    }

    static void CollectHits(Transform node, Surroundings around, Vector3 point, List<Graphic> hits)
    {
        around = around.Enter(node.Object);
        if (!around.TakesTouches)
            return;

        if (node.Object.Find<Graphic>() is { IsRunning: true } graphic && graphic.IsHit(point, around))
            hits.Add(graphic);
        foreach (var child in node.Children)
        {
            if (SharesOrder(child))
                CollectHits(child, around, point, hits);
        }
    }
}
