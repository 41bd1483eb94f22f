namespace Beltline.Content;

// What teaches the game.
public static partial class Sprites
{
    public static Sprite FigureEight { get; } = Load();
    public static Sprite Guide { get; } = Load();
}
