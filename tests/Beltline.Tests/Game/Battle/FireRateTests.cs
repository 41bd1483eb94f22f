/*
 * Measures the fire rate that taps on the battlefield build up, its decay, and the damage
 * multiplier. The first and last tests read the answers the booted game gives through
 * ActionManager, while the decay test adds a MultHolder with its own limits and reads that
 * directly. Both kinds of holder react to the same taps, sent through TapBattlefield.
 */
namespace Beltline.Tests;

public sealed class FireRateTests : GameTest
{
    static float Rate => ActionManager.GetFireRate.Ask();

    static float BarFill => Scene.Find<FireRateBar>()!.fillImage.FillAmount;

    [Fact]
    public void Taps_on_the_battlefield_raise_the_rate_to_its_ceiling_and_the_sergeant_keeps_it_there()
    {
        Boot();
        Host.BeginPlay();
        Host.Run(1);
        Assert.Equal(2, Rate);

        // A tap on a button must not count as a tap on the battlefield, so the rate stays at 2.
        Host.Tap<SpeedUpgradeButton>();
        Assert.Equal(2, Rate);
        TapBattlefield(1);
        Assert.Equal(2.2f, Rate, 0.001f);
        Assert.InRange(BarFill, 0.7f, 0.8f);

        TapBattlefield(5);
        Host.Run(2);
        // Six taps of 0.2 would take the rate from 2 to 3.2, but it is held near 2.6: the expected
        // value is 2.6 - 0.015 = 2.585.
        Assert.Equal(2.6f - 0.2f * 3 / 40, Rate, 0.001f);
        Assert.Equal(1, BarFill);
    }

    [Fact]
    public void Without_the_sergeant_the_rate_decays_unless_the_speed_offer_holds_it()
    {
        Boot();
        Host.BeginPlay();
        var wired = Scene.Find<MultHolder>()!;
        // Sits beside the wired holder and shares its speed upgrade data, but has a range of 1 to
        // 2 that makes ceiling and floor easy to check.
        var holder = wired.Object.Add(new MultHolder
        {
            speedUpgradeScriptable = wired.speedUpgradeScriptable,
            fireRateBorder = new(1, 2),
            fireRateSpeedMinMaxBorder = new(2, 2),
            speedReduceSpeed = 0.5f,
        });

        TapBattlefield(6);
        Assert.Equal(2, holder.FireRateMult);
        // The fall from 2 to 1.5 is half the range, so the end of the decay is not yet reached
        // here.
        Host.Run(2.1);
        Assert.Equal(1.5f, holder.FireRateMult, 0.02f);

        ActionManager.OnOfferActivated.Raise(OfferType.SpeedOffer);
        TapBattlefield(1);
        Host.Run(1);
        Assert.Equal(2, holder.FireRateMult);

        ActionManager.OnOfferCompleted.Raise(OfferType.SpeedOffer);
        // Once the offer ends the rate must fall again and stop exactly at the lower limit of 1.
        Host.Run(4.2);
        Assert.Equal(1, holder.FireRateMult);
    }

    [Fact]
    public void The_captain_and_golden_bullets_multiply()
    {
        Remote["captain_damage_multiplier"] = "3";
        Boot();
        Host.RunFrames();
        ActionManager.OnOfferActivated.Raise(OfferType.GoldenBulletOffer);
        // The captain's 3 times the golden bullets' 2 makes 6, where a sum would make 5.
        Assert.Equal(6, ActionManager.DamageMultiplier.Ask());
        ActionManager.OnOfferCompleted.Raise(OfferType.GoldenBulletOffer);
        Assert.Equal(3, ActionManager.DamageMultiplier.Ask());
    }

    void TapBattlefield(int times)
    {
        for (var tap = 0; tap < times; tap++)
            Host.Tap(Screen.Size * new Vector2(0.5f, 0.65f));
    }
}
