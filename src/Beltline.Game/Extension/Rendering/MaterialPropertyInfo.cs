namespace Velmora;

/// <summary>The properties to override on one material of a renderer. Whatever keeps its default is left alone.</summary>
public sealed record MaterialPropertyInfo(
    Color mainColor = default,
    Color emissionColor = default,
    Texture? albedoTexture = null,
    float smoothness = MaterialPropertyInfo.Unset,
    float metallic = MaterialPropertyInfo.Unset,
    int materialIndex = 0)
{
    public const float Unset = -1;
}
