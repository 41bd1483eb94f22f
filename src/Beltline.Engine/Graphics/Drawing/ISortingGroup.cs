namespace Beltline.Graphics;

/// <summary>A component, such as a canvas, over whose picture the renderers among its descendants are drawn.</summary>
public interface ISortingGroup
{
    int SortingOrder { get; }

    /// <summary>Whether it is left out of the picture, and those renderers with it.</summary>
    bool IsHidden { get; }
}
