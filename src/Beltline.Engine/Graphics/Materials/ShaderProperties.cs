/*
 * Keeps colours, numbers and textures in one dictionary under canonical names, so _BaseColor reads
 * and writes the same entry as _Color. Set stores a value, mirrors it into Painted if the name is
 * one of those held there, then calls OnChanged so that a subclass can react. CopyFrom replaces
 * the dictionary and Painted together, because the two must agree.
 */
namespace Beltline.Graphics;

/// <summary>Colours, numbers and textures by name. One that was never set reads as zero.</summary>
public abstract class ShaderProperties
{
    /// <summary>
    /// Keys are canonical: Set, Find and Has convert the name first, and CopyFrom takes keys that
    /// were already converted.
    /// </summary>
    readonly Dictionary<string, Value> values = [];

    private protected ShaderProperties() { }

    public bool IsEmpty => values.Count == 0;

    /// <summary>The properties that are read for every mesh in every frame, kept at hand to spare the look-ups.</summary>
    internal PaintProperties Painted { get; private set; }

    public bool Has(string name) => values.ContainsKey(ShaderNames.Canonical(name));

    public Color GetColor(string name) => Find(name)?.Color ?? default;

    public float GetFloat(string name) => Find(name)?.Number ?? 0;

    public Texture? GetTexture(string name) => Find(name)?.Texture;

    public void SetColor(string name, Color color) => Set(name, new Value(Color: color));

    public void SetFloat(string name, float number) => Set(name, new Value(Number: number));

    /// <summary>
    /// Setting null still keeps an entry, so Has returns true and IsEmpty false although GetTexture
    /// returns null.
    /// </summary>
    public void SetTexture(string name, Texture? texture) => Set(name, new Value(Texture: texture));

    /// <summary>Replaces all properties by those of another set, or by none.</summary>
    internal void CopyFrom(ShaderProperties? source)
    {
        values.Clear();
        Painted = source?.Painted ?? default;
        if (source is null)
            return;

        foreach (var (name, value) in source.values)
            values[name] = value;
    }

    private protected virtual void OnChanged() { }

    Value? Find(string name) => values.TryGetValue(ShaderNames.Canonical(name), out var value) ? value : null;

    void Set(string name, Value value)
    {
        name = ShaderNames.Canonical(name);
        values[name] = value;
        Painted = name switch
        {
            ShaderNames.Color => Painted with { Tint = value.Color },
            ShaderNames.CoatColor => Painted with { Coat = value.Color },
            ShaderNames.EmissionColor => Painted with { Emission = value.Color },
            ShaderNames.Smoothness => Painted with { Smoothness = value.Number },
            ShaderNames.Metallic => Painted with { Metallic = value.Number },
            ShaderNames.MainTexture => Painted with { Texture = value.Texture },
            _ => Painted,
        };
        OnChanged();
    }

    /// <summary>
    /// A name holds one kind at a time: SetFloat on a name that held a colour replaces the whole
    /// entry, and GetColor then returns the default colour.
    /// </summary>
    readonly record struct Value(Color Color = default, float Number = 0, Texture? Texture = null);
}
