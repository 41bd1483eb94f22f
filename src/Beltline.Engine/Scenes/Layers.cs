namespace Beltline.Scenes;

/// <summary>The 32 layers by which cameras and colliders choose objects. Content names those it needs.</summary>
public static class Layers
{
    public const int Default = 0;
    public const int UI = 5;

    /// <summary>The mask that holds every layer.</summary>
    public const int All = ~0;

    /// <summary>The layer of that name, or -1.</summary>
    public static int Named(string name) => name switch
    {
        nameof(Default) => Default,
        nameof(UI) => UI,
        _ => -1,
    };

    public static int Mask(params ReadOnlySpan<int> layers)
    {
        var mask = 0;
        foreach (var layer in layers)
            mask |= 1 << layer;
        return mask;
    }

    public static bool Holds(int mask, int layer) => (mask & 1 << layer) != 0;
}
