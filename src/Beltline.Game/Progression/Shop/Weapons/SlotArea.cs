namespace Beltline.Progression;

/// <summary>The boxes of the three gun slots, one of which is selected.</summary>
public sealed class SlotArea : Component
{
    List<SlotBox> slotBoxes = [];
    ShopController shopController = null!;

    public SlotBox BoxOf(GunSlotType slot) => slotBoxes.First(box => box.GunSlotType == slot);

    public void SlotSelect(SlotBox selected)
    {
        shopController.SelectSlotBox(selected.GunSlotType);
        foreach (var box in slotBoxes)
            box.BoxActive(box == selected);
    }

    /// <summary>Redisplays every box after a purchase for one slot, because it has raised the price on the others.</summary>
    public void UpdateBoxes(GunSlotType changed)
    {
        foreach (var box in slotBoxes)
            box.UpdateSlotBox(animate: box.GunSlotType == changed);
    }

    protected override void OnCreate()
    {
        slotBoxes = Object.FindAllInChildren<SlotBox>(includeInactive: true);
        shopController = Object.FindInParents<ShopController>()!;
    }
}
