/*
 * Checks that currency sent flying by MoneyParticle is credited exactly once, whether it lands,
 * cannot fly or is cut off. Fly starts each flight from the same point, and PrefManager gives the
 * resulting balance. The last test looks at the money multiplier instead.
 */
namespace Beltline.Tests;

public class MoneyFlightTests : LaneTest
{
    [Theory]
    [InlineData(0, 1, "$0")]
    [InlineData(1000, 2, "$500")]
    [InlineData(10_000, 7, "$1.42K")]
    public void The_first_item_to_arrive_credits_it_all_even_in_a_pause(int amount, int items, string label)
    {
        var credits = 0;
        ActionManager.OnMoneyChanged.Add(() => credits++);
        // With the time scale at 0 the items can arrive only if their flight ignores the pause.
        GameTime.Scale = 0;
        Fly(CurrencyType.Gold, amount);

        Host.Run(0.9);
        // The amount is split evenly among the items: 10,000 over 7 is 1428.57, cut to $1.42K
        // instead of rounded up. Zero still sends one item.
        Assert.Equal(Enumerable.Repeat(label, items), Scene.FindAll<MoneyController>().Select(item => item.moneyAmountText.Text));
        Assert.Equal(0, credits);
        Host.Run(1);
        // One change carries the whole amount, though up to seven items arrive.
        Assert.Equal((amount, 1), (PrefManager.GetMoney, credits));
        Assert.Empty(Scene.FindAll<MoneyController>());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Money_in_the_air_is_credited_once_on_quitting_or_reloading(bool quits)
    {
        Fly(CurrencyType.Gold, 10_000);
        Host.Run(1.2);
        // The two fives are started right before the cut, after the large flight has had 1.2
        // seconds. Only 10,010 shows that neither five is lost and the 10,000 is not paid twice.
        Fly(CurrencyType.Gold, 5);
        Fly(CurrencyType.Gold, 5);
        if (quits)
            Restart();
        else
            GameManager.Instance.RestartLevel();

        Host.Run(2);
        Assert.Equal(10_010, PrefManager.GetMoney);
    }

    [Fact]
    public void What_cannot_fly_is_still_credited_and_completed()
    {
        var (gems, completions) = (PrefManager.GetDiamond, 0);
        Fly(CurrencyType.Diamond, 3, onComplete: () => completions++);
        Fly(CurrencyType.Coin, 20, onComplete: () => completions++);
        // Coins and gold share one balance, so 20 + 100 gives 120. With no items to wait for, the
        // completion has to be called all the same.
        Fly(CurrencyType.Gold, 100, count: 0, () => completions++);
        Host.RunFrames();
        Assert.Equal((gems + 3, 120, 3), (PrefManager.GetDiamond, PrefManager.GetMoney, completions));
    }

    [Fact]
    public void The_spy_and_golden_bullets_multiply_each_other()
    {
        ActionManager.OnShopIAPItemActivated.Raise(ShopIAPType.president);
        ActionManager.OnOfferActivated.Raise(OfferType.GoldenBulletOffer);
        // Ending a different offer must leave the golden bullets' share in place, so the product
        // stays 2 × 2 = 4.
        ActionManager.OnOfferCompleted.Raise(OfferType.SpeedOffer);
        Assert.Equal(4, ActionManager.MoneyMultiplier.Ask());
        ActionManager.OnOfferCompleted.Raise(OfferType.GoldenBulletOffer);
        Assert.Equal(2, ActionManager.MoneyMultiplier.Ask());
    }

    static void Fly(CurrencyType currency, int amount, int count = MoneyParticle.DefaultCount, Action? onComplete = null) =>
        MoneyParticle.Required.StartCurrencyFly(currency, amount, new(0, 0, 50), 1, true, 1, "test", count, onComplete);
}
