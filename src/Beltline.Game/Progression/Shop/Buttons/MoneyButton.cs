/*
 * Adds a fixed sum to the player's money, but only in a debug build.
 */
namespace Beltline.Progression;

/// <summary>Free money for developers.</summary>
public sealed class MoneyButton : Component
{
    const int Amount = 50000;

    public void GainMoney()
    {
        if (ActionManager.IsDebugBuild.Ask())
            PrefManager.ChangeMoney(Amount);
    }
}
