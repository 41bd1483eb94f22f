namespace Beltline.Battle;

/// <summary>A volume on the belt that acts on every slot passing through it.</summary>
public interface IBulletSlot
{
    void OnBulletInteractEnter(BulletSlot slot);
}
