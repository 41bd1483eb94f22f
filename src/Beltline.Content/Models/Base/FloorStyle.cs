using static Beltline.Content.Palette;

namespace Beltline.Content;

/// <summary>The paints of a floor, and what lines its walls.</summary>
/// <param name="Yard">The ground around it.</param>
/// <param name="Wall">Its walls and towers.</param>
/// <param name="Trim">Ledges and battlements.</param>
/// <param name="Deck">What the belt stands on.</param>
/// <param name="Accent">Roofs and flags.</param>
/// <param name="Rails">The rails of the belt.</param>
/// <param name="Battlement">Adds one piece of the row along a wall that runs along z.</param>
sealed record FloorStyle(
    Color Yard, Color Wall, Color Trim, Color Deck, Color Accent, Color Rails, Action<MeshBuilder, FloorStyle> Battlement)
{
    /// <summary>From a timber outpost to a palace.</summary>
    public static IReadOnlyList<FloorStyle> All { get; } =
    [
        new(Color.Hex(0x86C257), Wood, Color.Hex(0xE9D3A0), Color.Hex(0xEDB872), Red, Yellow, Sandbags),
        new(Color.Hex(0xD8C08A), Olive, Color.Hex(0xDDD39C), Color.Hex(0xC4D6A0), Orange, Yellow, Sandbags),
        new(Color.Hex(0xB9AE9C), Color.Hex(0xD9603F), Cream, Color.Hex(0xF2DDB8), Teal, Teal, Merlon),
        new(Color.Hex(0x9DA8BA), Color.Hex(0x3F7FD9), Silver, Color.Hex(0xBCD5F2), Orange, Yellow, ArmourPlate),
        new(Color.Hex(0x93A9B3), Color.Hex(0x149E98), White, Color.Hex(0xBDEFE4), Red, Orange, ArmourPlate),
        new(Color.Hex(0x9A94BA), Color.Hex(0x7A48D6), Color.Hex(0xEFE2FF), Color.Hex(0xD6C6F7), Pink, Gold, Merlon),
        new(Color.Hex(0xC3CBE6), White, Gold, Color.Hex(0xF6EBD2), Color.Hex(0xE5344A), Steel.Lighter(0.3f), Spire),
    ];

    static void Sandbags(MeshBuilder m, FloorStyle style)
    {
        m.Smooth().Block(style.Trim.Darker(0.08f), 0.75f, 0.38f, 1.2f, bevel: 0.16f);
        m.Smooth().At(0, 0.3f, 0.3f).Block(style.Trim, 0.65f, 0.36f, 1.15f, bevel: 0.16f);
    }

    static void Merlon(MeshBuilder m, FloorStyle style) =>
        m.Block(style.Wall, 0.6f, 0.3f, 1.3f).Block(style.Trim, 0.7f, 0.7f, 0.7f, bevel: 0.08f);

    static void ArmourPlate(MeshBuilder m, FloorStyle style) =>
        m.Taper(style.Trim, new(0.75f, 1.2f), new(0.35f, 0.95f), 0.6f).At(0, 0.6f, 0).Block(style.Accent, 0.36f, 0.1f, 0.6f);

    static void Spire(MeshBuilder m, FloorStyle style) =>
        m.Block(style.Accent, 0.6f, 0.4f, 1.3f).At(0, 0.4f, 0).Taper(style.Trim, new(0.55f), new(0.05f), 0.5f);
}
