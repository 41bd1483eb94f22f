namespace Beltline.Framework;

/// <summary>When a gun slot can be bought.</summary>
public sealed class GunSlotRemoteFunnel
{
    public GunSlotType slotType;
    public int activationLevel;
}
