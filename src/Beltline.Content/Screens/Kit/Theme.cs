namespace Beltline.Content;

/// <summary>The colours, lettering and measures that all screens share. Measures are canvas units.</summary>
public static class Theme
{
    /// <summary>Every layer has at least this height and the canvas's width, whatever the device.</summary>
    public const float LayerHeight = 1920;

    /// <summary>What a full-screen page leaves free at the bottom for the banner.</summary>
    public const float BannerRoom = 160;

    public const float Margin = 24;
    public const float Gap = 24;
    public const float PopupWidth = 940;
    public const float PopupSideMargin = 70;

    /// <summary>The room for content in a popup of the usual width.</summary>
    public const float PopupContentWidth = PopupWidth - 2 * PopupSideMargin;

    /// <summary>The hollow of a list, which leaves a rim around its cards.</summary>
    public const float ListWidth = PopupContentWidth + 44;

    public const float ButtonWidth = 560;
    public const float ButtonHeight = 160;
    public const float MinorButtonWidth = 420;
    public const float MinorButtonHeight = 120;
    public const float IconButtonSize = 140;

    public static readonly Color Ink = Color.Hex(0x1B2550);
    public static readonly Color SoftInk = Color.Hex(0x8A6A48);
    public static readonly Color Dim = Color.Hex(0x0B1030, 0.8f);
    public static readonly Color Highlight = Color.Hex(0xFFD93B);
    public static readonly Color Cash = Color.Hex(0x9CF25A);
    public static readonly Color Danger = Color.Hex(0xFF5A50);

    // Light letters with an outline read on anything.
    public static readonly TextLook Display = new(Lettering.Title, 110, Color.White);
    public static readonly TextLook Heading = new(Lettering.Title, 68, Color.White);
    public static readonly TextLook Number = new(Lettering.Outlined, 52, Color.White);
    public static readonly TextLook Caption = new(Lettering.Outlined, 34, Color.White);

    // Dark letters are for cream panels and cards.
    public static readonly TextLook Body = new(Lettering.Plain, 46, Ink);
    public static readonly TextLook Note = new(Lettering.Plain, 34, SoftInk);

    public static readonly ButtonLook Confirm = new(Sprites.Green.Button);
    public static readonly ButtonLook Video = new(Sprites.Gold.Button, Sprites.Video);
    public static readonly ButtonLook Close = new(Sprites.Red.Button);
    public static readonly ButtonLook Plain = new(Sprites.Blue.Button);
    public static readonly ButtonLook Special = new(Sprites.Purple.Button);
    public static readonly ButtonLook Unavailable = new(Sprites.Grey.Button);
}
