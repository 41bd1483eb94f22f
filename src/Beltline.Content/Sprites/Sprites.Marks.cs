namespace Beltline.Content;

// Small signs that sit on buttons, rows and badges.
public static partial class Sprites
{
    public static Sprite Play { get; } = Load();
    public static Sprite Video { get; } = Load();
    public static Sprite Free { get; } = Load();
    public static Sprite Close { get; } = Load();
    public static Sprite Tick { get; } = Load();
    public static Sprite Lock { get; } = Load();
    public static Sprite Plus { get; } = Load();
    public static Sprite UpArrow { get; } = Load();
    public static Sprite BackArrow { get; } = Load();
    public static Sprite Clock { get; } = Load();
    public static Sprite Alert { get; } = Load();
    public static Sprite Star { get; } = Load();
    public static Sprite Crown { get; } = Load();
    public static Sprite Trophy { get; } = Load();
    public static Sprite Flag { get; } = Load();
    public static Sprite Heart { get; } = Load();

    /// <summary>The fingertip is at 41% of the width, near the top edge.</summary>
    public static Sprite Hand { get; } = Load();

    /// <summary>Points down.</summary>
    public static Sprite WheelPointer { get; } = Load();
}
