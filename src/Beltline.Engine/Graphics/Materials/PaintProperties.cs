namespace Beltline.Graphics;

/// <summary>The properties that go into a <see cref="Paint"/>, each as far as it has been set.</summary>
readonly record struct PaintProperties(
    Color? Tint, Color? Coat, Color? Emission, float? Smoothness, float? Metallic, Texture? Texture)
{
    /// <summary>These properties, with the gaps filled from <paramref name="below"/>.</summary>
    public PaintProperties Over(in PaintProperties below) => new(
        Tint ?? below.Tint, Coat ?? below.Coat, Emission ?? below.Emission,
        Smoothness ?? below.Smoothness, Metallic ?? below.Metallic, Texture ?? below.Texture);
}
