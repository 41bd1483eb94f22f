namespace Beltline.Scenes;

/// <summary>The 32 layers by which cameras and colliders choose objects. Content names those it needs.</summary>
public static class Layers
{
    public const int Default = 0;
    public const int UI = 5;

    /// <summary>The mask that holds every layer.</summary>
    public const int All = ~0;

    static readonly Dictionary<string, int> numbers = new() { ["Default"] = Default, ["UI"] = UI };

    /// <summary>Gives a layer its name, and answers the layer.</summary>
    public static int Define(int layer, string name) => numbers[name] = layer;

    /// <summary>The layer of that name, or -1.</summary>
    public static int Named(string name) => numbers.GetValueOrDefault(name, -1);

    public static int Mask(params ReadOnlySpan<int> layers)
    {
        var mask = 0;
        foreach (var layer in layers)
            mask |= 1 << layer;
        return mask;
    }

    public static bool Holds(int mask, int layer) => (mask & 1 << layer) != 0;
}
