namespace Beltline.Graphics;

/// <summary>What a colour is multiplied by when it is blended. The numbers are those that a material's properties hold.</summary>
public enum BlendFactor
{
    Zero = 0,
    One = 1,
    SourceAlpha = 5,
    OneMinusSourceAlpha = 10,
}
