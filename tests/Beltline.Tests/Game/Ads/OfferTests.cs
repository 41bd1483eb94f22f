/*
 * Plays through the timed offers: the popup that proposes them, the buttons that start them again,
 * and their effects on damage, money, fire rate and belt. Remote values set durations and
 * cooldowns and must be in place before Play. An offer is free the first time and costs a video
 * once it is known, so many tests call Unlock while starting and then use Take to run offers from
 * their buttons. Effects are judged against values read before any offer began.
 */
namespace Beltline.Tests;

public sealed class OfferTests : PopupTest
{
    const OfferType Speed = OfferType.SpeedOffer, Golden = OfferType.GoldenBulletOffer, FullBelt = OfferType.FullBeltOffer;

    static IReadOnlyList<OfferType> Running => ActionManager.ActiveOffers.Ask();
    static OfferPanelController Popup => Scene.Find<OfferPanelController>()!;
    static Belt Belt => Scene.Find<Belt>()!;
    static Material GoldenLook => VelmoraManagers.Instance.MaterialManager!.specialBulletMat;

    [Fact]
    public void The_first_offer_is_free_and_flies_into_its_button_which_then_costs_a_video()
    {
        Schedule(first: 6, later: 3);
        Remote["offer_data_funnel"] = "GoldenBullet_4";
        Play();
        // The button stays out of reach until its offer has been proposed once.
        Assert.False(Finger.CanReach(ButtonOf(Golden)));
        Assert.InRange(Await("Offer/Take", 7), 5.9, 6.1);
        Assert.True(IsPaused && Popup.freeIconGO.IsActive && !Popup.adIconGO.IsActive);
        Assert.EndsWith("\nfor 4 sec.", Popup.offerDescriptionText.Text);

        // The panel itself flies to the button, so it has to be back here afterwards or the next
        // popup would open in the wrong place.
        var home = Popup.panelGO.Transform.Position;
        Host.Tap("Offer/Take");
        Host.Run(0.85);
        Assert.True(Vector3.Distance(ButtonOf(Golden).Transform.Position, Popup.panelGO.Transform.Position) < 0.01f);
        // The offer begins only after the panel has reached its button, not at the tap.
        Assert.Empty(Running);
        Host.Run(0.5);
        Assert.Equal([Golden], Running);
        Assert.True(Vector3.Distance(home, Popup.panelGO.Transform.Position) < 0.01f);
        Assert.Single(EventNames, "first_free_goldenbullet_offer_button");

        Host.Tap(ButtonOf(Golden));
        Assert.Equal(["Wait for active offer complete!"], Toasts);
        // The cooldown starts when the offer ends: 4 seconds of offer and 3 of waiting make 7,
        // less the moment the offer had already run.
        Assert.InRange(Await("Offer/Take", 8), 6.7, 7.1);

        // The air strike is owned, so its turn is left out.
        Assert.Equal(Speed, ActionManager.CurrentOffer.Ask());

        // After a restart the golden offer comes first again, but it is known now: it waits the
        // later 3 seconds instead of the first 6 and asks for a video.
        Play();
        Assert.InRange(Await("Offer/Take", 7), 2.9, 3.1);
        Assert.True(Popup.adIconGO.IsActive && !Popup.freeIconGO.IsActive);
        Host.Tap("Offer/Take");
        WatchAd();
        Assert.Equal([Golden], Running);
        Assert.Single(EventNames, "rw_goldenbullet_offer_button_completed");
    }

    /// <summary>
    /// A null for the video means that none is involved, either because the offer is declined or
    /// because a first offer is free. Only a video that was broken off keeps a taken offer from
    /// starting.
    /// </summary>
    [Theory]
    [InlineData(false, "Take", null, true)]
    [InlineData(false, "No thanks", null, false)]
    [InlineData(true, "No thanks", null, false)]
    [InlineData(true, "Take", true, true)]
    [InlineData(true, "Take", false, false)]
    public void Every_way_out_releases_exactly_its_own_pause_and_unlocks_the_button(
        bool known, string way, bool? watched, bool starts)
    {
        Play(known ? Unlock : null);
        AssertPauseBalanced(() =>
        {
            ActionManager.ActivateOfferPanel.Raise(Speed);
            Host.Tap($"Offer/{way}");
            if (watched is { } toTheEnd)
                WatchAd(toTheEnd);
            Host.Run(1.5);
        });

        Assert.Equal(starts, Running.Contains(Speed));
        // Even a declined offer leaves its button usable.
        Assert.True(Finger.CanReach(ButtonOf(Speed)));
        // Comparing with false keeps null apart, so the failure event is expected only where a
        // video was broken off.
        Assert.Equal(watched == false, EventNames.Contains("rw_speed_offer_buttonfailed"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void No_thanks_comes_late_and_on_a_first_offer_only_if_allowed(bool allowed)
    {
        Remote["first_offer_no_thanks_state"] = allowed;
        Play();
        ActionManager.ActivateOfferPanel.Raise(Speed);
        // The button must stay away for 2.9 seconds. The next line gives it two more, in which it
        // appears only if the remote value allows it.
        Assert.False(Host.RunUntil(() => Finger.CanReach(Popup.offerNoThanksButton.Object), 2.9));
        Assert.Equal(allowed, Host.RunUntil(() => Finger.CanReach(Popup.offerNoThanksButton.Object), 2));
    }

    [Fact]
    public void A_held_turn_is_lost_and_a_running_offer_rests_the_cycle_until_all_are_over()
    {
        Schedule(first: 2, later: 2);
        Remote["offer_data_funnel"] = "FullBelt_5,GoldenBullet_8";
        Play(Unlock);
        ActionManager.OnInterstitialCoffeeBreakStatusChanged.Raise(true);
        // The first turn falls at 2 seconds, within the hold, and is dropped rather than
        // postponed. The popup at about 4 seconds therefore belongs to the next offer, speed.
        Host.Run(2.5);
        ActionManager.OnInterstitialCoffeeBreakStatusChanged.Raise(false);
        Await("Offer/Take", 2);
        Assert.Equal(Speed, ActionManager.CurrentOffer.Ask());
        Host.Tap("Offer/No thanks");

        Take(FullBelt, Golden);
        // Golden lasts longest with 8 seconds, and the cooldown of 2 follows it. The belt offer
        // ending after 5 does not start the wait earlier.
        Assert.InRange(Await("Offer/Take", 11), 9.8, 10.1);
        Assert.Equal(Golden, ActionManager.CurrentOffer.Ask());
    }

    [Theory]
    [InlineData(Speed)]
    [InlineData(Golden)]
    [InlineData(FullBelt)]
    [InlineData(Speed, Golden, FullBelt)]
    public void Offers_last_across_a_floor_upgrade_the_shop_and_a_levels_end_and_then_leave_no_trace(params OfferType[] offers)
    {
        const int seconds = 150;
        Remote["offer_data_funnel"] = $"FullBelt_{seconds},GoldenBullet_{seconds},Speed_{seconds}";
        Play(() =>
        {
            Unlock();
            // Pays for the floor upgrade below.
            PrefManager.SetMoney(5000);
        });
        // Read before any offer runs, as the base for every comparison in AssertInForce.
        var (damage, money, rate) = Factors();
        Take(offers);
        var start = GameTime.Now;
        AssertInForce(offers);

        Host.Tap<FloorUpgradeButton>();
        Host.Fight(3);
        Assert.Equal(2, ActionManager.PlayerSaveData.Ask(UpgradeDataType.Floor).upgradeLevel);
        AssertInForce(offers);

        Host.Tap("SHOP");
        // The shop stays open for the whole length of the offers, yet none of that time is taken
        // from them; the check of game time further down would fail otherwise.
        Host.Run(seconds);
        Host.Fight(1);
        AssertInForce(offers);

        Assert.True(Host.DismissUntil(() => PrefManager.GetLevel == 2, seconds), "The level did not end.");
        Host.Fight(10);
        AssertInForce(offers);

        Assert.True(Host.DismissUntil(() => Running.Count == 0, 2 * seconds));
        // Game time since the start must match the duration despite the floor upgrade, the shop
        // and the change of level in between.
        Assert.InRange(GameTime.Now - start, seconds - 0.5, seconds + 0.5);
        AssertInForce([]);

        // Expects exactly the given offers to be in force, in that order, so an empty list checks
        // that the effects are gone.
        void AssertInForce(OfferType[] expected)
        {
            var (golden, now) = (expected.Contains(Golden), Factors());
            Assert.Equal(expected, Running);
            Assert.Equal(expected.Length, Scene.FindAll<OfferRWButton>().Count(button => !button.acIconGO.IsActive));
            Assert.Equal((golden, golden), (now.Damage > damage, now.Money > money));
            Assert.Equal(golden, Belt.Slots.Any(slot => slot.currentMaterial == GoldenLook));
            Assert.Equal(expected.Contains(FullBelt), Belt.IsCapacityReachedMax());
            // Checked in one direction only: with the speed offer the rate must be higher, without
            // it nothing is claimed about the rate.
            Assert.True(!expected.Contains(Speed) || now.Rate > rate);
            Assert.Equal(expected.Contains(Speed), Shows("Fire rate/Auto tap"));
        }

        static (int Damage, int Money, float Rate) Factors() =>
            (ActionManager.DamageMultiplier.Ask(), ActionManager.MoneyMultiplier.Ask(), ActionManager.GetFireRate.Ask());
    }

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void The_owned_air_strike_needs_no_video_and_then_cools_down(int duration)
    {
        Remote["offer_data_funnel"] = $"Airstrike_{duration}";
        Remote["airstrike_cooldown"] = 10;
        Play();
        var strikes = 0;
        // The event reports beginning and end; only beginnings are counted.
        ActionManager.OnAirStrikeStateChanged.Add(began => strikes += began ? 1 : 0);
        var button = ButtonOf(OfferType.AirStrike);

        Host.Tap(button);
        // The cooldown of 10 starts when the strike is over. With a duration of 2 the tap at 11.5
        // seconds is still refused, and the one at 12.1 is accepted.
        Host.Run(duration + 9.5);
        Host.Tap(button);
        Assert.Equal(["Wait for cooldown!"], Toasts);
        Host.Run(0.6);
        Host.Tap(button);
        Host.Run(duration + 2);

        Assert.Equal(2, strikes);
        // The refused tap must not be reported as a use.
        Assert.Equal(2, EventNames.Count(name => name == "airstrike_offer_button_by_iap"));
    }

    [Fact]
    public void The_premium_popup_can_be_declined_should_it_ever_be_asked_for()
    {
        Play();
        AssertPauseBalanced(() =>
        {
            ActionManager.ActivateIAPOfferPanel.Raise(OfferType.President);
            Host.Run(1);
            Host.Tap("Premium offer/No thanks");
        });
        Assert.False(Shows("Premium offer/Dim"));
    }

    [Fact]
    public void Owned_products_and_offers_without_an_asset_open_nothing()
    {
        Schedule(first: 1, later: 1);
        Remote["offer_activation_funnel"] = "president";
        Remote["iap_offer_activation_funnel"] = "president,airstrike,speed";
        Remote["iap_offer_activation_cooldown"] = 1;
        Play();
        // Cooldowns of one second give the funnels several turns within these five seconds, and
        // none may open a popup, which would pause the game.
        Assert.False(Host.RunUntil(() => IsPaused, 5));
    }

    /// <summary>
    /// Throws if the offer has no button or more than one.
    /// </summary>
    static SceneObject ButtonOf(OfferType offer) => Finger.FindAll($"{offer} button").Single();

    /// <summary>
    /// Marks the offers as known, so their buttons can be used from the start and cost a video.
    /// </summary>
    static void Unlock() => Array.ForEach([Speed, Golden, FullBelt], PrefManager.SetActiveOffer);

    void Schedule(int first, int later) =>
        (Remote["offer_first_activation_cooldown"], Remote["offer_activation_cooldown"]) = (first, later);

    /// <summary>
    /// Starts the offers one after another from their buttons. They have to be unlocked first, and
    /// each needs an ad ready before its tap.
    /// </summary>
    void Take(params OfferType[] offers)
    {
        foreach (var offer in offers)
        {
            AwaitAds();
            Host.Tap(ButtonOf(offer));
            WatchAd();
        }
    }
}
