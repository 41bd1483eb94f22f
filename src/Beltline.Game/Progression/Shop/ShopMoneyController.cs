/*
 * Listens for changes of money only while enabled, and refreshes on enabling to catch up with what
 * changed in between.
 */
namespace Beltline.Progression;

/// <summary>Keeps the player's money on the label below it.</summary>
public sealed class ShopMoneyController : Component
{
    Label moneyText = null!;

    protected override void OnEnable()
    {
        moneyText = Object.GetInChildren<Label>();
        ActionManager.OnMoneyChanged.Add(Refresh);
        Refresh();
    }

    protected override void OnDisable() => ActionManager.OnMoneyChanged.Remove(Refresh);

    void Refresh() => moneyText.Text = CalcUtils.FormatNumber(PrefManager.GetMoney);
}
