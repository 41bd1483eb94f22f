namespace Beltline.Battle;

/// <summary>Counts the laps of the lead slot into a multiplier, and reports every slot that passes.</summary>
public sealed class SpawnTrigger : Component, IBulletSlot
{
    const int TopMult = 5;

    /// <summary>The laps that raise the multiplier by one.</summary>
    public int turnCount = 3;

    int mult;
    int passCount;

    public void OnBulletInteractEnter(BulletSlot slot)
    {
        if (slot.SlotIndex == 0 && ++passCount >= turnCount)
            (mult, passCount) = (Math.Min(mult + 1, TopMult), 0);

        ActionManager.OnBulletSpawnTrigger.Raise(slot, mult);
    }
}
