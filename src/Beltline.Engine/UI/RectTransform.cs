namespace Beltline.UI;

/// <summary>
/// A transform with a rectangle. The anchors pick a part of the parent's rectangle, in fractions from its lower left
/// corner; the rectangle is that part grown by <see cref="SizeDelta"/> and moved by <see cref="AnchoredPosition"/>.
/// </summary>
public sealed class RectTransform : Transform
{
    static readonly Vector2 Middle = new(0.5f);

    // Where the pivot would lie in the parent's space at an anchored position of zero.
    Vector2 anchorPoint;

    public Vector2 AnchorMin { get; set => Change(ref field, value); } = Middle;
    public Vector2 AnchorMax { get; set => Change(ref field, value); } = Middle;

    /// <summary>The point of the rectangle, in fractions, that is its position and about which it turns and scales.</summary>
    public Vector2 Pivot { get; set => Change(ref field, value); } = Middle;

    /// <summary>How much larger it is than the space between its anchors.</summary>
    public Vector2 SizeDelta { get; set => Change(ref field, value); }

    public Vector2 Size
    {
        get => Rect.Size;
        set => SizeDelta = value - (AnchorMax - AnchorMin) * ParentRect.Size;
    }

    /// <summary>The rectangle in its own space, where the pivot is the origin.</summary>
    public Rect Rect { get; private set; }

    public Vector2 AnchoredPosition
    {
        get => LocalPosition.AsVector2() - anchorPoint;
        set => LocalPosition = new(anchorPoint + value, LocalPosition.Z);
    }

    public Vector3 AnchoredPosition3D
    {
        get => new(AnchoredPosition, LocalPosition.Z);
        set => LocalPosition = value + new Vector3(anchorPoint, 0);
    }

    public Vector3 WorldCenter => ToWorldPoint(new(Rect.Center, 0));

    /// <summary>The rectangle in world x and y, taken to be upright.</summary>
    public Rect WorldRect
    {
        get
        {
            var (a, b) = (ToWorldPoint(new(Rect.Min, 0)).AsVector2(), ToWorldPoint(new(Rect.Max, 0)).AsVector2());
            return Rect.Between(Vector2.Min(a, b), Vector2.Max(a, b));
        }
    }

    Rect ParentRect => (Parent as RectTransform)?.Rect ?? default;

    /// <summary>Writes the four corners, clockwise from the lower left.</summary>
    public void GetWorldCorners(Span<Vector3> corners)
    {
        var (min, max) = (Rect.Min, Rect.Max);
        corners[0] = ToWorldPoint(new(min, 0));
        corners[1] = ToWorldPoint(new(min.X, max.Y, 0));
        corners[2] = ToWorldPoint(new(max, 0));
        corners[3] = ToWorldPoint(new(max.X, min.Y, 0));
    }

    /// <summary>The point of its plane that a camera shows at a screen point; zero when it is seen edge-on.</summary>
    public bool TryGetWorldPoint(Vector2 screenPoint, Camera camera, out Vector3 world)
    {
        var ray = camera.RayThrough(screenPoint);
        var slope = Vector3.Dot(ray.Direction, Forward);
        var meets = MathF.Abs(slope) > 1e-6f;
        world = meets ? ray.Origin + ray.Direction * (Vector3.Dot(Position - ray.Origin, Forward) / slope) : default;
        return meets;
    }

    public bool Contains(Vector3 worldPoint) =>
        WorldScale is { X: not 0, Y: not 0 } && Rect.Contains(ToLocalPoint(worldPoint).AsVector2());

    protected override void OnParentChanged(Transform? previous, bool keptWorld) => Refit(followAnchors: !keptWorld);

    void Change(ref Vector2 setting, Vector2 value)
    {
        if (setting == value)
            return;

        setting = value;
        Refit(followAnchors: true);
    }

    void Refit(bool followAnchors)
    {
        var (parent, anchored, before) = (ParentRect, AnchoredPosition, Rect);
        var span = (AnchorMax - AnchorMin) * parent.Size;
        anchorPoint = parent.Min + AnchorMin * parent.Size + Pivot * span;
        if (followAnchors)
            AnchoredPosition = anchored;

        var size = span + SizeDelta;
        Rect = new(-Pivot * size, size);
        if (Rect == before)
            return;

        foreach (var child in Children)
            (child as RectTransform)?.Refit(followAnchors: true);
    }
}
