/*
 * Opens popups on top of each other and checks that the player can still get back to a running
 * battle. The openers raise the game's own events or call its panels, so popups can meet that no
 * single tap would bring together. One test goes through the pairs in a running game, the other
 * piles everything onto the greetings of a new day, and both end in AssertWayBack.
 */
namespace Beltline.Tests;

public sealed class StackedPopupTests : PopupTest
{
    // A base can only fall in a running game, so that one comes first and is never opened under another.
    static readonly (string Name, Action Open)[] Openers =
    [
        ("last chance", LoseBase),
        ("shop", () => ActionManager.OnShopStatusChanged.Raise(CallbackStatus.Start)),
        ("drone", () => Scene.Find<DroneUpgradePanel>()!.ActivatePanel(true)),
        ("achievements", () => Scene.Find<AchievementPanelController>()!.ControlPanel(true)),
        ("free gifts", () => Scene.Find<FreeGiftPanelController>()!.ControlPanel(true)),
        ("offer", () => ActionManager.ActivateOfferPanel.Raise(OfferType.SpeedOffer)),
        ("settings", () => SettingPanelController.Required.ActivateSettingPanel()),
        ("level end", ActionManager.OnNewLevelLoaded.Raise),
        ("coffee break", () => ActionManager.OnInterstitialCoffeeBreakRequested.Raise(_ => { }, () => { })),
        ("no connection", ActionManager.OnInternetConnectionFailed.Raise),
    ];

    public static TheoryData<string> Names => [.. Openers.Select(opener => opener.Name)];

    [Theory]
    [MemberData(nameof(Names))]
    public void Whatever_opens_together_with_a_popup_both_can_be_left_and_the_battle_runs(string name)
    {
        Play();
        // Pairs the named popup only with those after it in the list, so each pair is tried once,
        // in list order. The last name has no partner left and only starts a game.
        foreach (var other in Openers.SkipWhile(opener => opener.Name != name).Skip(1))
        {
            Array.Find(Openers, opener => opener.Name == name).Open();
            Host.RunFrames();
            other.Open();
            AssertWayBack($"{name} with {other.Name}");
        }
    }

    [Fact]
    public void All_at_once_over_the_greetings_of_a_new_day_can_be_left()
    {
        // Without this, every start would mark the daily gift as claimed and its popup would not
        // come.
        GetsDailyGift = true;
        Boot(() => PrefManager.SetTutorial(5));
        // Time must pass while the game is closed, or there would be no offline earnings to greet
        // with.
        Quit();
        Clock.Advance(TimeSpan.FromHours(30));
        Boot();
        AwaitAds();
        Assert.True(Shows("Daily gift/Dim") && Shows("Offline earning/Dim") && Shows("State map/GO"));
        // Leaves out the last chance, which needs a running game.
        foreach (var (_, open) in Openers[1..])
            open();
        AssertWayBack("all");
    }

    void AssertWayBack(string stack)
    {
        // The leaderboard does not pause, and leads to popups of its own.
        Assert.True(Host.DismissUntil(() => Scene.Find<LeaderBoard>() is null), $"{stack}: the leaderboard stays.");
        var obstacle = Host.FindObstacle();
        Assert.True(obstacle is null, $"{stack}: {obstacle}");
    }
}
