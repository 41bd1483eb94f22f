namespace Beltline.Framework;

/// <summary>The materials that the battle swaps in and out.</summary>
public sealed class MaterialManager : ScriptableBase
{
    public required Material flashMatWhite;
    public required Material flashMatRed;
    public required Material defaultMat;
    public required Material chibiMat;
    public required Material defaultBulletMat;
    public required Material specialBulletMat;

    public Material GunDamageFlash => flashMatRed;
}
