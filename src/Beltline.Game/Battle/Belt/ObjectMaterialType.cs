namespace Beltline.Battle;

/// <summary>The looks that a gun or a loader can take.</summary>
public enum ObjectMaterialType
{
    Default = 0,
    Golden = 1,
    DamageFlash = 2,
}
