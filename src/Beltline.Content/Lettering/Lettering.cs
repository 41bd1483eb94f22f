namespace Beltline.Content;

/// <summary>The fonts of the game: one rounded face under three pens.</summary>
public static class Lettering
{
    /// <summary>No outline: for dark text on a light panel.</summary>
    public static readonly Font Plain = new(RoundedFace.Create()) { FillRadius = 8.25f };

    /// <summary>With a navy outline: for light text on buttons, pictures and the battlefield.</summary>
    public static readonly Font Outlined = new(Plain.Face) { Outline = Color.Hex(0x1B2550), OutlineWidth = 7 };

    /// <summary>Outlined and standing on a lip: for headings and large buttons.</summary>
    public static readonly Font Title = Outlined with { Lip = 8 };
}
