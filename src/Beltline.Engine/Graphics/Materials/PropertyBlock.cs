namespace Beltline.Graphics;

/// <summary>Properties that override a material's on one renderer.</summary>
public sealed class PropertyBlock : ShaderProperties;
