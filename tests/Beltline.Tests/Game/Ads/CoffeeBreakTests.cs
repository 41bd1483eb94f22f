/*
 * Drives the coffee break through the running game: a count of game seconds ends in a cup, then an
 * interstitial, then a gift of gold. The constructor sets the remote values, so a test that needs
 * others overrides them before it calls Play. Tests then wait for the cup and compare the seconds
 * that took with what should be left of the interval. Others check that the pause is given back
 * and that the gift is paid the right number of times.
 */
namespace Beltline.Tests;

public sealed class CoffeeBreakTests : PopupTest
{
    const string Cup = "Coffee break/Cup";
    const int Interval = 6, Gift = 1_000_000;

    public CoffeeBreakTests()
    {
        Remote["interstitial_active"] = true;
        Remote["interstitial_time"] = Interval;
        Remote["coffee_break_gift_amount"] = Gift;
    }

    // The gift dwarfs whatever the battle earns meanwhile.
    static int GiftsPaid => PrefManager.GetMoney / Gift;

    [Theory]
    [InlineData(true, "+1000000 Gold!", 1)]
    [InlineData(false, "", 0)]
    public void A_break_leads_to_an_interstitial_pays_once_and_comes_again(bool giftOn, string promise, int gifts)
    {
        Remote["coffee_break_gift_status"] = giftOn;
        Play();
        Assert.InRange(Await(Cup, 7), Interval - 0.1, Interval + 0.1);
        Assert.Equal(promise, Scene.Find<InterstitialCoffeeBreak>()!.coffeeBreakGiftText.Text);
        Host.Run(2.35);
        // The game is already paused at this point, but the ad has not come up yet.
        Assert.True(IsPaused && StandIns.Ads.Card is null);

        WatchAd();
        // With a gift the pause outlasts the ad; without one it ends together with the ad.
        Assert.Equal(giftOn, IsPaused);
        Host.Run(3);
        Assert.False(IsPaused || Shows("Coffee break/Dim"));
        Assert.Equal(gifts, GiftsPaid);
        // The count starts again when the ad closes, gift or not: three of its six seconds went by
        // in the run above, so about three remain.
        Assert.InRange(Await(Cup, 4), 2.9, 3.1);
    }

    [Theory]
    [InlineData("shown", 1)]
    [InlineData("no longer ready", 0)]
    [InlineData("fails to display", 0)]
    public void Whatever_becomes_of_the_ad_the_break_releases_its_pause_and_the_count_goes_on(string fate, int gifts)
    {
        Play();
        AssertPauseBalanced(() =>
        {
            Await(Cup, 7);
            // The fate is set only once the cup shows, so the break has already begun when its ad
            // goes bad. The new load request then runs into the failure.
            StandIns.Ads.FailsToDisplay = _ => fate == "fails to display";
            StandIns.Ads.FailsToLoad = _ => fate == "no longer ready";
            AppLovinMAXManager.Instance.LoadInterstitial();
            Host.Run(3);
            StandIns.Ads.FailsToLoad = _ => false;
            Host.Run(4.5);
        });

        Assert.Equal(gifts, GiftsPaid);
        Assert.False(Shows("Coffee break/Dim"));
        // The limit is generous because only the return of the break matters here, not its exact
        // moment.
        Await(Cup, 3 * Interval);
    }

    [Fact]
    public void Quitting_while_the_gift_flies_does_not_lose_it()
    {
        Play();
        Await("Coffee break/Gift", 15);
        // Booting again while the gift is still in the air shows that the payment does not depend
        // on the animation reaching its end.
        Boot();
        Assert.Equal(1, GiftsPaid);
    }

    [Fact]
    public void The_shop_holds_the_break_until_it_closes()
    {
        Play();
        Host.Tap("SHOP");
        Assert.False(Host.RunUntil(() => Shows(Cup), 2 * Interval));
        Assert.True(Host.TryDismiss());
        // The interval ran out behind the shop, so the break is due almost at once instead of
        // after a fresh count.
        Await(Cup, 0.5);
    }

    [Theory]
    [InlineData(true, Interval)]
    [InlineData(false, 0)]
    public void An_offer_and_its_video_hold_the_break_and_a_watched_one_restarts_the_count(bool toTheEnd, int secondsLeft)
    {
        // An offer marked as known costs a video, which this test needs; a first offer would be
        // free.
        Play(() => PrefManager.SetActiveOffer(OfferType.SpeedOffer));
        ActionManager.ActivateOfferPanel.Raise(OfferType.SpeedOffer);
        Host.Run(Interval + 2);
        Host.Tap("Offer/Take");
        Assert.False(Shows(Cup));
        WatchAd(toTheEnd);
        // The interval was used up while the offer was open. A video watched to the end sets the
        // count back to the full six seconds, while an abandoned one leaves the break due at once.
        Assert.InRange(Await(Cup, 7), secondsLeft - 0.1, secondsLeft + 0.1);
    }

    [Fact]
    public void A_failure_holds_the_count_which_goes_on_after_the_retry()
    {
        Play();
        Host.Run(3.5);
        LoseBase();
        Await("Fail", 9);
        Host.Tap("Fail/RETRY");
        // The retry alone does not resume the count. It waits until play begins again, however
        // long that takes.
        Assert.False(Host.RunUntil(() => Shows(Cup), 2 * Interval));
        Host.BeginPlay();
        // The 3.5 seconds before the loss leave at most 2.5 of the six, so a count that started
        // afresh would miss this window.
        Assert.InRange(Await(Cup, 3), 1.9, 2.1);
        Assert.Single(Scene.FindAll<InterstitialListener>());
    }

    [Fact]
    public void With_no_interval_and_no_ad_the_game_runs_on()
    {
        Remote["interstitial_time"] = 0;
        Play(() => StandIns.Ads.FailsToLoad = format => format == AdFormat.Interstitial);
        Assert.False(Host.RunUntil(() => IsPaused, 2));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void No_break_comes_with_the_pacing_off_or_without_ads(bool pacingOn)
    {
        Remote["interstitial_active"] = pacingOn;
        Play();
        Assert.False(Shows("NO ADS"));
        // The button is not on show, so it is looked up among the inactive objects and its
        // purchase is completed directly.
        if (pacingOn)
            Scene.FindAll<NoADButton>(includeInactive: true).Single().OnPurchaseCompleted();
        ActionManager.OnRewardedWatched.Raise();
        Assert.False(Host.RunUntil(() => Shows(Cup), 2 * Interval));
    }
}
