namespace Beltline.UI;

/// <summary>How an image shows its fill amount.</summary>
public enum ImageFill
{
    /// <summary>Not at all: the image is always whole.</summary>
    None,

    /// <summary>From left to right.</summary>
    Bar,

    /// <summary>Clockwise from the top.</summary>
    Ring,
}
