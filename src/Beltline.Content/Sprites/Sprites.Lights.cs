namespace Beltline.Content;

// White light, to be tinted and laid behind or over a reward.
public static partial class Sprites
{
    public static Sprite Rays { get; } = Load();
    public static Sprite Glow { get; } = Load();
    public static Sprite Sparkle { get; } = Load();
}
