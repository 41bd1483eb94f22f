/*
 * Switches materials between blend modes and fades their alpha with tweens. The FadeMaterials
 * overloads narrow down from renderers to one renderer to its materials, where each material is
 * put into Fade mode and gets its own tween. Nothing here restores the former mode when a fade
 * ends.
 */
namespace Velmora;

public static partial class MaterialExt
{
    const int QueueOfTheShader = -1;
    const int CutoutQueue = 2450;
    const int SeeThroughQueue = 3000;

    public static Material SetupMaterialWithBlendMode(this Material material, BlendMode blendMode)
    {
        // A number cast to the enum without a name would otherwise fall through to the see-through
        // settings.
        if (!Enum.IsDefined(blendMode))
            return material;

        var isSolid = blendMode is BlendMode.Opaque or BlendMode.Cutout;
        // Fade scales the source colour by its alpha. Transparent takes it at full strength, as
        // premultiplied colour needs. Solid modes ignore what is behind and write depth.
        material.SetBlending(
            blendMode == BlendMode.Fade ? BlendFactor.SourceAlpha : BlendFactor.One,
            isSolid ? BlendFactor.Zero : BlendFactor.OneMinusSourceAlpha,
            writesDepth: isSolid);
        // All four keywords are set on every call, so the one from the previous mode is switched
        // off.
        material.SetKeyword(ShaderNames.EmissionKeyword, blendMode == BlendMode.Opaque);
        material.SetKeyword(ShaderNames.AlphaTestKeyword, blendMode == BlendMode.Cutout);
        material.SetKeyword(ShaderNames.AlphaBlendKeyword, blendMode == BlendMode.Fade);
        material.SetKeyword(ShaderNames.AlphaPremultiplyKeyword, blendMode == BlendMode.Transparent);
        material.Queue = blendMode switch
        {
            BlendMode.Opaque => QueueOfTheShader,
            BlendMode.Cutout => CutoutQueue,
            _ => SeeThroughQueue,
        };
        return material;
    }

    public static Material[] SetupMaterialWithBlendMode(this Material[] materials, BlendMode blendMode)
    {
        materials.ForEach(material => material.SetupMaterialWithBlendMode(blendMode));
        return materials;
    }

    /// <summary>Fades each material, and reports the end of each.</summary>
    public static void FadeMaterials(
        this IEnumerable<Material> materials, float fadeValue, float time, Ease ease, Action? doOnComplete = null)
    {
        foreach (var material in materials)
        {
            // Comes before the tween, because in a solid mode alpha does not blend the material
            // with what is behind it.
            material.SetupMaterialWithBlendMode(BlendMode.Fade);
            Tweens.To(material, static m => m.Color.A, static (m, alpha) => m.Color = m.Color.WithAlpha(alpha), fadeValue, time)
                .Eased(ease).OnComplete(doOnComplete);
        }
    }

    /// <summary>Fades the renderer's own copies of its materials, and reports the end of each.</summary>
    public static void FadeMaterials(this Renderer rend, float fadeValue, float time, Ease ease, Action? doOnComplete = null) =>
        rend.OwnMaterials.ToArray().FadeMaterials(fadeValue, time, ease, doOnComplete);

    /// <summary>Fades all the renderers, and reports only the first end.</summary>
    public static void FadeMaterials(
        this IEnumerable<Renderer> rends, float fadeValue, float time, Ease ease, Action? doOnComplete = null)
    {
        // The lambdas share one captured callback. The first material to finish takes it and
        // leaves null, so with three renderers of two materials, six endings make one call. With
        // no materials at all it never runs.
        foreach (var rend in rends)
            rend.FadeMaterials(fadeValue, time, ease, () => Interlocked.Exchange(ref doOnComplete, null)?.Invoke());
    }
}
