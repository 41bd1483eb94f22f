namespace Beltline.Progression;

/// <summary>The paths that the hint's hand can trace.</summary>
public enum HandAnims
{
    Infinty = 0,
}
