namespace Velmora;

/// <summary>Shortcuts on materials.</summary>
public static partial class MaterialExt
{
    public static Color EmissionColor(this Material mat) => mat.Emission;

    public static void SetEmissionColor(this Material mat, Color value) => mat.Emission = value;
}
