namespace Beltline.Content;

// Rows, columns and grids take the size of their active children until they are given one.
public static partial class Widgets
{
    public static SceneObject Row(params IEnumerable<SceneElement> items) => Group("Row", new RowLayout(), items);

    public static SceneObject Column(params IEnumerable<SceneElement> items) => Group("Column", new ColumnLayout(), items);

    public static SceneObject Grid(int columns, params IEnumerable<SceneElement> items) =>
        Group("Grid", new GridLayout { columns = columns }, items);

    /// <summary>Extra room in a row or column.</summary>
    public static SceneObject Space(float size) => Box("Space").Sized(size);

    /// <summary>A column that scrolls behind a window. Rows made later go under the view's <c>content</c>.</summary>
    public static SceneObject ScrollList(out ScrollView view, float width, float height, params IEnumerable<SceneElement> rows)
    {
        var content = Column(rows).Named("Content").Spaced(16).Padded(new(0, 16, 0, 16)).Docked(Anchor.Top).FillingWidth();
        view = new() { content = content.RectTransform };
        return Box("List", new Image { TakesTouches = true }, new Clipper(), view, content).Sized(width, height);
    }

    static SceneObject Group(string name, Layout layout, IEnumerable<SceneElement> items)
    {
        (layout.spacing, layout.fitsWidth, layout.fitsHeight) = (Theme.Gap, true, true);
        return Box(name, layout).With(items);
    }
}
