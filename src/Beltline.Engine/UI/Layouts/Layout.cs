namespace Beltline.UI;

/// <summary>
/// Places its active children. It acts only when they, their sizes or its own size have changed, so that between such
/// changes a child can be tweened from its place.
/// </summary>
public abstract class Layout : Component, IContentSized
{
    static readonly Roster<Layout> running = new();

    public float spacing;
    public Padding padding;

    /// <summary>Where the children lie in the space that is left over, in fractions from the lower left.</summary>
    public Vector2 alignment = new(0.5f);

    /// <summary>Whether it takes the width of its content.</summary>
    public bool fitsWidth;

    /// <summary>Whether it takes the height of its content.</summary>
    public bool fitsHeight;

    int arrangedFor;

    static Layout() => ProcessState.OnReset(running.Clear);

    protected List<RectTransform> Items { get; } = [];

    /// <summary>Catches up now rather than at the end of the frame.</summary>
    public void Arrange()
    {
        GatherItems();
        if (Fingerprint() == arrangedFor)
            return;

        var rect = this.RectTransform;
        var needed = Measure();
        var outer = needed + padding.Size;
        rect.Size = new(fitsWidth ? outer.X : rect.Size.X, fitsHeight ? outer.Y : rect.Size.Y);
        Place(Align(needed, padding.Inside(rect.Rect)));
        arrangedFor = Fingerprint();
    }

    void IContentSized.FitContent()
    {
        if (Enabled)
            Arrange();
    }

    internal static void ArrangeAll()
    {
        foreach (var layout in running)
            layout.Arrange();
    }

    /// <summary>The size of the block that the items make.</summary>
    protected abstract Vector2 Measure();

    /// <summary>Puts the items into their block.</summary>
    protected abstract void Place(Rect block);

    protected void PlaceInCell(RectTransform item, Rect cell) =>
        item.LocalPosition = new(Align(item.Size, cell).Min + item.Pivot * item.Size, item.LocalPosition.Z);

    protected override void OnEnable()
    {
        running.Add(this);
        Arrange();
    }

    protected override void OnDisable() => running.Remove(this);

    Rect Align(Vector2 size, Rect room) => new(room.Min + (room.Size - size) * alignment, size);

    void GatherItems()
    {
        Items.Clear();
        foreach (var child in Transform.Children)
        {
            if (child is RectTransform { Object.IsActive: true } item && item.Object.Find<OutsideLayout>() is null)
            {
                item.Object.Find<IContentSized>()?.FitContent();
                Items.Add(item);
            }
        }
    }

    int Fingerprint()
    {
        var hash = HashCode.Combine(this.RectTransform.Rect, spacing, padding);
        foreach (var item in Items)
            hash = HashCode.Combine(hash, item.Id, item.Size);
        return hash;
    }
}
