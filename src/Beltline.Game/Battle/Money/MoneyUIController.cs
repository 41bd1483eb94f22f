namespace Beltline.Battle;

/// <summary>Shows the balance in a text below its object, and grants a new player's first money.</summary>
public sealed class MoneyUIController : Component
{
    public string moneyCurrencySymbol = "";

    Label moneyText = null!;

    /// <summary>Takes money away, and lets the amount drop from below a place in this object.</summary>
    public void Spend(int amount, Vector2 anchoredPosition)
    {
        PrefManager.ChangeMoney(-amount);
        PoolManager.GetItemFromPool<MoneyUIGhostText>(PoolType.MoneyUIGhostText, Transform.Position, Transform)
            .Drop(amount, anchoredPosition);
    }

    protected override void OnCreate()
    {
        moneyText = Object.GetInChildren<Label>();
        if (!PrefManager.IsFirstMoneyEarned())
        {
            PrefManager.ChangeMoney(RemoteManager.Instance.PlayerFirstMoney);
            PrefManager.SetFirstMoneyStateAsEarned();
        }

        ActionManager.OnMoneyChanged.Add(Refresh);
        Refresh();
    }

    void Refresh() => moneyText.Text = moneyCurrencySymbol + CalcUtils.FormatNumber(PrefManager.GetMoney);
}
