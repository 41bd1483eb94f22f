/*
 * Prepares the upgrade definitions when created and deals one card for each when the game starts.
 * Borders from the remote settings replace those of the definitions before any card sees them. The
 * cards are built under a hidden parent, which is shown once they are all there, and then they
 * grow in one after another.
 */
namespace Beltline.Progression;

/// <summary>The row of upgrade cards, which is dealt when play begins.</summary>
public sealed class UpgradePanel : Component
{
    const float GrowSeconds = 0.2f;
    const float SecondsBetweenCards = 0.1f;

    public required Transform slotContent;

    readonly List<UpgradePanelSlot> createdSlots = [];
    UpgradePanelSlotScriptable[] slotScriptables = [];

    protected override void OnCreate()
    {
        var assets = AssetLibrary.LoadAll<UpgradePanelSlotScriptable>(UpgradePanelSlotScriptable.AssetFolder);
        slotScriptables = Array.ConvertAll(assets, WithRemoteBorders);
        slotContent.Object.SetActive(false);
        GameManager.Instance.GameStart.Add(() => StartRoutine(Build()));
    }

    static UpgradePanelSlotScriptable WithRemoteBorders(UpgradePanelSlotScriptable asset)
    {
        // The remote borders go into a copy, so the loaded asset keeps its own.
        var copy = DataAsset.Copy(asset);
        if (RemoteManager.Instance.GetUpgradePanelButtonRemoteData(copy.upgradeType) is { } remote)
            (copy.levelBorder, copy.priceBorder) = (remote.levelBorder, remote.priceBorder);
        return copy;
    }

    IEnumerable<Wait> Build()
    {
        foreach (var upgrade in slotScriptables)
        {
            // The waits before and after each card spread the building over several frames.
            yield return Wait.EndOfFrame;
            var slot = upgrade.slotButtonPrefab.Create(slotContent).Get<UpgradePanelSlot>();
            // Init stores the card's scale as its resting size, so it must run before the scale is
            // set to zero below.
            slot.Init(upgrade);
            createdSlots.Add(slot);
            yield return Wait.EndOfFrame;
        }

        slotContent.Object.SetActive(true);
        foreach (var (index, slot) in createdSlots.Index())
        {
            var scale = slot.Transform.LocalScale;
            slot.Transform.LocalScale = Vector3.Zero;
            // The card at index 3 starts after 0.3 seconds and is full size at 0.5.
            slot.Transform.ScaleTo(scale, GrowSeconds).After(index * SecondsBetweenCards);
        }
    }
}
