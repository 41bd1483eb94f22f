/*
 * Gives named access to common shader properties, so callers need not pass the names in
 * ShaderNames. It also reads a renderer's property block and builds a new one from a
 * MaterialPropertyInfo. In that record a default value means that the property is left out of the
 * block.
 */
namespace Velmora;

/// <summary>The standard properties, on a material or a property block alike.</summary>
public static partial class MaterialExt
{
    extension(ShaderProperties properties)
    {
        public Color EmissionColor() => properties.GetColor(ShaderNames.EmissionColor);
        public void SetEmissionColor(Color value) => properties.SetColor(ShaderNames.EmissionColor, value);

        public float Metallic() => properties.GetFloat(ShaderNames.Metallic);
        public void SetMetallic(float value) => properties.SetFloat(ShaderNames.Metallic, value);

        public float Smoothness() => properties.GetFloat(ShaderNames.Smoothness);
        public void SetSmoothness(float value) => properties.SetFloat(ShaderNames.Smoothness, value);
    }

    extension(PropertyBlock block)
    {
        public Color Color() => block.GetColor(ShaderNames.Color);
        public void SetColor(Color value) => block.SetColor(ShaderNames.Color, value);
        public void SetTexture(Texture value) => block.SetTexture(ShaderNames.MainTexture, value);
    }

    /// <summary>
    /// Changes the array passed in and returns the same one for chaining. An index out of range
    /// throws.
    /// </summary>
    public static Material[] SetMaterial(this Material[] materials, int index, Material theNewMaterial)
    {
        materials[index] = theNewMaterial;
        return materials;
    }

    /// <summary>A copy of the block in force for one material.</summary>
    public static PropertyBlock GetPropertyBlock(this Renderer rend, int materialIndex = 0)
    {
        var block = new PropertyBlock();
        rend.ReadPropertyBlock(block, materialIndex);
        return block;
    }

    /// <summary>
    /// Without an info it returns null and leaves the renderer untouched.
    /// </summary>
    public static PropertyBlock? SetMaterialPropertyBlock(this Renderer rend, MaterialPropertyInfo? materialPropertyInfo = null)
    {
        if (materialPropertyInfo is not { } info)
            return null;

        // Starts empty rather than from the block in force, so it holds only the overrides given
        // in the info.
        var block = new PropertyBlock();
        // The default colour counts as not given, so that one colour cannot be requested through
        // the info.
        if (info.mainColor != default)
            block.SetColor(info.mainColor);
        if (info.emissionColor != default)
            block.SetEmissionColor(info.emissionColor);
        if (info.albedoTexture is { } texture)
            block.SetTexture(texture);
        // Unset is -1 because 0 is a real value: a smoothness of 0 is written.
        if (info.smoothness != MaterialPropertyInfo.Unset)
            block.SetSmoothness(info.smoothness);
        if (info.metallic != MaterialPropertyInfo.Unset)
            block.SetMetallic(info.metallic);
        rend.SetPropertyBlock(block, info.materialIndex);
        return block;
    }
}
