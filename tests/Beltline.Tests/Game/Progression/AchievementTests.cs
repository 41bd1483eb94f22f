/*
 * Tests the achievement list from remote settings to payout. Progress is raised through
 * ActionManager, claims are made by tapping named elements, and results are read from the money
 * balance, the saved records, the texts and the logged events. Boot starts the game again, so
 * calling it a second time within a case checks what was saved. Remote values have to be set
 * before the boot that should use them.
 */
namespace Beltline.Tests;

public sealed class AchievementTests : RewardTest
{
    const string Row = "Achievements/BuyBullet";
    const string Claim = Row + "/Claim";

    static AchievementElementSaveData Record(AchievementType kind) => ActionManager.GetAchievementElementSaveData.Ask(kind)!;

    /// <summary>
    /// Only reports progress; no bullet is bought and no money is spent.
    /// </summary>
    static void BuyBullets(int count) => ActionManager.UpdateAchievementData.Raise(AchievementType.BuyBullet, count);

    /// <summary>
    /// The steps come from the game's own asset, so expected targets and payouts follow it when it
    /// is changed.
    /// </summary>
    static AchievementElementData[] Ladder =>
        AssetLibrary.Load<AchievementScriptable>("Achievements/BuyBullet")!.achievementElementData;

    [Fact]
    public void A_ladder_fills_pulses_pays_each_step_once_and_moves_on()
    {
        // The funnel holds a None, a repeat and an unknown number on purpose; the list has to work
        // in spite of them.
        Remote["achievement_funnel"] = "BuyBullet-None-BuyBullet-99-BossFight";
        Remote["achievement_gift_multiplier"] = 1.5;
        OpenList();
        Assert.False(Shows("GOALS/Badge") || Shows(Claim));

        // One more than the second target: two steps are ready at once and the third is not.
        var bought = (int)Ladder[1].targetValue + 1;
        BuyBullets(bought);
        Assert.True(Shows("GOALS/Badge"));
        var money = PrefManager.GetMoney;
        DoubleTap(Claim);
        Host.Run(2);
        // The double tap may pay only one step, even though the second is ready as well.
        Assert.Equal(money + 1.5 * Worth.Of(Ladder[0]), PrefManager.GetMoney);
        Assert.True(Shows("GOALS/Badge"));

        DoubleTap(Claim);
        Host.Run(2);
        Assert.Equal(money + 1.5 * Ladder.Take(2).Sum(Worth.Of), PrefManager.GetMoney);
        // Progress carries over from step to step: the third step shows the full count, not what
        // is left after two claims.
        Assert.Contains($"{bought}/{Ladder[2].targetValue}", TextsOn(Row));
        Assert.False(Shows("GOALS/Badge") || Shows(Claim));
        Assert.Single(EventNames, "achievement_BuyBullet_2_collected");

        Host.Tap("Achievements/Close");
        // The open list stops game time; closing it has to start time again.
        Assert.Equal(1, GameTime.Scale);
    }

    [Fact]
    public void Closing_the_game_just_after_a_claim_pays_it_exactly_once()
    {
        Remote["achievement_funnel"] = "BuyBullet";
        OpenList();
        BuyBullets(3);
        var money = PrefManager.GetMoney;
        Host.Tap(Claim);

        // The game is booted again right after the tap, with no time for the payout animation. The
        // money must be there, and must not be paid a second time on loading.
        Boot();
        Assert.Equal(money + Worth.Of(Ladder[0]), PrefManager.GetMoney);
        Assert.Equal((1, 3), (Record(AchievementType.BuyBullet).level, Record(AchievementType.BuyBullet).value));
    }

    [Fact]
    public void A_finished_ladder_goes_to_the_end_and_stops_counting()
    {
        Remote["achievement_funnel"] = "BuyBullet-BossFight";
        OpenList();
        // 100 covers the whole ladder, so its five steps can be claimed one after another.
        BuyBullets(100);
        for (var step = 0; step < 5; step++)
            Host.Tap(Claim);
        Host.Run(1);
        AssertFinished();

        OpenList();
        AssertFinished();

        static void AssertFinished()
        {
            BuyBullets(1);
            Assert.Contains("COMPLETED", TextsOn(Row));
            // Index 1 is the last place of two rows: the finished ladder has dropped below
            // BossFight.
            Assert.Equal(1, Finger.FindAll(Row).Single().Transform.SiblingIndex);
            // Another bullet was reported just above, yet the value stays at 100.
            Assert.Equal((5, 100), (Record(AchievementType.BuyBullet).level, Record(AchievementType.BuyBullet).value));
        }
    }

    [Fact]
    public void A_step_whose_gift_is_no_currency_just_moves_on()
    {
        Remote["achievement_funnel"] = "BuyBullet";
        Launch();
        // The asset is changed after launch but before play begins, so the list is built with a
        // gift that is no currency.
        Ladder[0].achievementGiftData.giftType = GiftType.Grenade;
        Host.BeginPlay();
        Host.Tap("GOALS");
        Host.Run(2);
        // Reaching the target exactly is enough to complete a step.
        BuyBullets((int)Ladder[1].targetValue);
        var money = PrefManager.GetMoney;

        Host.Tap(Claim);
        Host.Tap(Claim);
        Host.Run(2);
        // Two claims were made but only the second step's worth arrives, so the Grenade step
        // neither pays nor blocks the ladder.
        Assert.Equal(money + Worth.Of(Ladder[1]), PrefManager.GetMoney);
    }

    [Fact]
    public void The_first_gun_and_floor_count_once_and_so_does_a_golden_bullet_offer()
    {
        OpenList();
        ActionManager.OnOfferActivated.Raise(OfferType.SpeedOffer);
        ActionManager.OnOfferActivated.Raise(OfferType.GoldenBulletOffer);

        // The second boot shows that the starting gun and floor are not counted again. SpeedOffer
        // must not add to GoldenBullet either.
        OpenList();
        Assert.All(
            [AchievementType.PurchaseGun, AchievementType.UnlockFloor, AchievementType.GoldenBullet],
            kind => Assert.Equal(1, Record(kind).value));
    }

    [Fact]
    public void The_tutorial_returns_until_a_claim_is_made_under_its_hand()
    {
        Remote["achievement_tutorial_state"] = true;
        FollowGuide();
        // The first round ended without a claim, so the next boot has to show the guide again.
        FollowGuide();
        Host.Tap("PurchaseGun/Claim");
        Host.Run(1.5);
        Assert.True(PrefManager.IsAchievementTutorialCompleted);
        Assert.False(Shows("Tutorial hand"));
        Assert.True(Scene.Find<AchievementPanelController>()!.scrollRect.Enabled);
        // Makes a step ready, so that after the reboot the badge shows while the tutorial stays
        // away.
        BuyBullets(3);
        Host.Tap("Achievements/Close");
        Assert.Equal(1, GameTime.Scale);

        Boot();
        Host.BeginPlay();
        Host.Run(3);
        Assert.True(Shows("GOALS/Badge"));
        Assert.False(Shows("Tutorial overlay"));

        void FollowGuide()
        {
            Boot();
            Host.BeginPlay();
            Host.Run(1.5);
            // The button appears only between 1.5 and 2.5 seconds into play, and by then the
            // tutorial has stopped time.
            Assert.False(Shows("GOALS"));
            Host.Run(1);
            Assert.Equal(0, GameTime.Scale);
            Host.Tap("Tutorial overlay/Focus");
            Host.Run(1);
            Assert.True(Shows("PurchaseGun/Tutorial hand"));
        }
    }

    /// <summary>
    /// Either the feature is switched off, or the funnel yields no achievement at all; both must
    /// hide the button and the panel.
    /// </summary>
    [Theory]
    [InlineData("achievement_panel_active", "false")]
    [InlineData("achievement_funnel", "garbage")]
    [InlineData("achievement_funnel", "None")]
    public void Without_achievements_there_is_no_button(string key, string value)
    {
        Remote[key] = value;
        Boot();
        Host.BeginPlay();
        Host.Run(1);
        Assert.False(Shows("GOALS") || Shows("Achievements/Dim"));
    }

    [Fact]
    public void A_record_out_of_range_starts_its_ladder_again()
    {
        var absurd = new AchievementElementSaveData { achievementType = AchievementType.BuyBullet, level = -4, value = -9 };
        // The null entry is skipped and the negative record starts again at level 0 and value 0,
        // shown as 0/3.
        var saved = new AchievementPanelSaveData { elementSaveData = [null!, absurd] };
        OpenList(() => new DataManager().WriteJson(saved, append: false));
        Assert.Contains("0/3", TextsOn(Row));
    }

    [Fact]
    public void The_list_can_be_pulled_only_a_little_past_its_top()
    {
        OpenList();
        var limit = Scene.Find<ScrollLimit>()!;
        var list = limit.Object.Get<ScrollView>();
        var start = Finger.PointOn(list.Object)!.Value + new Vector2(0, 500);
        Pointer.ReportButton(start, down: true);
        // The pull is split into steps of 100 with frames between them, so that it arrives as a
        // continued drag and not as one jump.
        for (var pull = 100; pull <= 1300; pull += 100)
        {
            Host.RunFrames();
            Pointer.ReportMove(start - new Vector2(0, pull));
        }
        Host.RunFrames();
        // The pointer has moved 1300 in all, but the list must stop at its threshold.
        Assert.Equal(limit.scrollMaxThreshold, list.VerticalPosition, tolerance: 0.001);
    }

    /// <summary>
    /// Starts the game anew on each call. The prepare action is handed to Boot so that a test can
    /// plant save data before the list is opened.
    /// </summary>
    void OpenList(Action? prepare = null)
    {
        Boot(prepare);
        Host.BeginPlay();
        Host.Tap("GOALS");
        Host.Run(2);
    }
}
