/*
 * Handles finished upgrades, gifts and timed offers for the belt, through handlers that OnStart
 * and Open subscribe. The full-belt offer lends unsaved slots, which stand in slots like the rest
 * and also in slotsWithFeverMode, so its end knows which to take away. Slots and speed levels
 * bought while it runs are reconciled with it.
 */
namespace Beltline.Battle;

// What upgrades, gifts and offers do to the belt.
public sealed partial class Belt
{
    const float FullBeltRefreshTime = 20;

    /// <summary>The slots lent by the full-belt offer.</summary>
    readonly List<BulletSlot> slotsWithFeverMode = [];

    MaterialManager materialManager = null!;
    bool isMaxCapacityActive;
    bool specialBulletActive;

    /// <summary>A speed level bought during the full-belt offer, which waits for its end.</summary>
    int? pendingSpeedLevel;

    void OnUpgradeProcessCompleted(UpgradeDataType type, int level)
    {
        if (type == UpgradeDataType.Buy_Bullet)
            BuyBullet();
        else if (type == UpgradeDataType.Speed && isMaxCapacityActive)
            pendingSpeedLevel = level;
        else if (type == UpgradeDataType.Speed)
            SetSpeed(level);
    }

    /// <summary>
    /// Adds a slot that the player has paid for. The full-belt offer may have left no free place, so while it runs the
    /// player keeps one of its slots instead.
    /// </summary>
    public void AddBoughtSlot(int slotLevel)
    {
        // Counts saved slots because lent ones also fill the belt. With a capacity of 10, 8 saved
        // and 2 lent, the belt is full, yet a purchase still fits: one lent slot leaves the lent
        // list, stays on the belt and is saved as the ninth.
        if (slotsWithFeverMode.Count > 0 && Record.savedSlots.Count < currentBeltCapacity)
        {
            slotsWithFeverMode.RemoveAt(0);
            SaveSlot(slotLevel);
        }
        else
            AddNewSlot(slotLevel, createParticle: true, save: true, checkForCapacity: true);
    }

    void BuyBullet()
    {
        AddBoughtSlot(0);
        UpdateBuyButton();
        ActionManager.UpdateAchievementData.Raise(AchievementType.BuyBullet, 1);
    }

    void OnGiftRequested(string productName, GiftData[] giftData, bool hasFlyAnimation)
    {
        var bullets = Array.FindIndex(giftData, static gift => gift.giftType == GiftType.Bullet);
        if (bullets < 0 || IsCapacityReachedMax())
            return;

        // Checking before each step drops what does not fit without raising the full-belt message:
        // a gift of 5 with 2 free places adds 2.
        for (var left = (int)giftData[bullets].value; left > 0 && !IsCapacityReachedMax(); left--)
            AddOwnedSlot();
        UpdateBuyButton();
    }

    void AddOwnedSlot() => AddNewSlot(0, createParticle: true, save: true, checkForCapacity: true);

    void OnActivateOffer(OfferType offer)
    {
        if (offer == OfferType.FullBeltOffer)
            StartMaxCapacityFeverMode();
        else if (offer == OfferType.GoldenBulletOffer)
            SetGolden(true);
    }

    void OnActivatedOfferComplete(OfferType offer)
    {
        if (offer == OfferType.FullBeltOffer)
            EndMaxCapacityFeverMode();
        else if (offer == OfferType.GoldenBulletOffer)
            SetGolden(false);
    }

    void StartMaxCapacityFeverMode()
    {
        isMaxCapacityActive = true;
        while (slots.Count < currentFloorManager.ActiveFloor.GetFeverModeBulletCount)
        {
            // Without the capacity check, the only case in which AddNewSlot returns null, the
            // result can be used directly.
            var slot = AddNewSlot(0, createParticle: true, save: false, checkForCapacity: false)!;
            slotsWithFeverMode.Add(slot);
            if (specialBulletActive)
                slot.ChangeAndSetCurrentMat(materialManager.specialBulletMat, isSpecial: true);
        }

        ActionManager.UpdateButtonStatus.Raise(UpgradeDataType.Buy_Bullet, false);
        beltRefreshTime = FullBeltRefreshTime;
    }

    void EndMaxCapacityFeverMode()
    {
        foreach (var slot in slotsWithFeverMode)
        {
            // The slot leaves the belt's list before it is destroyed, since MoveSlots walks that
            // list every frame.
            slots.Remove(slot);
            slot.Discard();
        }
        slotsWithFeverMode.Clear();
        isMaxCapacityActive = false;

        // SetSpeed works from the absolute level, so only the latest of several purchases needs
        // keeping.
        if (pendingSpeedLevel is { } level)
            SetSpeed(level);
        pendingSpeedLevel = null;

        ActionManager.OnBeltBulletCountChanged.Raise(slots.Count);
        // Must follow the removal, because the capacity check counts lent slots too.
        UpdateBuyButton();
        beltRefreshTime = UsualRefreshTime;
    }

    void SetGolden(bool golden)
    {
        specialBulletActive = golden;
        foreach (var slot in slots)
            slot.ChangeAndSetCurrentMat(golden ? materialManager.specialBulletMat : materialManager.defaultBulletMat, golden);
    }
}
