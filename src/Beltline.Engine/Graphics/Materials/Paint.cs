namespace Beltline.Graphics;

/// <summary>The part of a look that may differ between the copies in one draw call.</summary>
/// <param name="Tint">Multiplies each vertex by its tint weight. Its alpha is the opacity.</param>
/// <param name="Coat">Painted over the whole mesh, as thickly as its alpha says.</param>
/// <param name="Emission">Red, green and blue given off whatever the light.</param>
/// <param name="Smoothness">The strength of the sun's highlight.</param>
/// <param name="Metallic">The strength of a broad sheen in the surface's own colour.</param>
public readonly record struct Paint(Color Tint, Color Coat, Vector3 Emission, float Smoothness, float Metallic);
