namespace Velmora;

/// <summary>Replaces a layer mask whole: with one layer, or with all but one.</summary>
public static class LayerExtension
{
    public static void SetLayer(this ref int layerMask, string layerName) => layerMask = Layers.Mask(Layers.Named(layerName));

    public static void IgnoreLayer(this ref int layerMask, string layerName) => layerMask = ~Layers.Mask(Layers.Named(layerName));
}
