/*
 * Leaves the game with a known balance, moves the clock, comes back through ComeBack and checks
 * the offline earning popup: when it opens, what it offers and what its two buttons pay. The plain
 * button pays the offer once, while the video button multiplies it by the cell under a moving
 * arrow.
 */
namespace Beltline.Tests;

public sealed class OfflineEarningTests : RewardTest
{
    const string Plain = "Plain claim";
    const string Video = "Video claim";

    static int Offered => Scene.Find<OfflineEarningPanel>()!.offlineEarnedMoney;

    static bool IsOpen => Shows("Offline earning/Dim");

    /// <summary>
    /// The share shrinks as the balance grows: 24 to 33 percent of 1000, but 8 to 11 percent of
    /// 100,000. A balance of 1 still gets at least 8.
    /// </summary>
    [Theory]
    [InlineData(1, 8, 11)]
    [InlineData(1000, 240, 330)]
    [InlineData(100_000, 8000, 11_000)]
    public void The_plain_button_comes_late_and_pays_a_share_of_the_money_once(int money, int least, int most)
    {
        ComeBack(money: money);
        var offered = Offered;
        Assert.InRange(offered, least, most);
        Host.Run(3);
        Assert.False(Shows(Plain));

        DoubleTap(Plain);
        Host.Run(2);
        Assert.Equal(money + offered, PrefManager.GetMoney);
        Assert.False(IsOpen);
        Host.BeginPlay();
    }

    /// <summary>
    /// A video broken off still pays the plain offer, hence factor 1.
    /// </summary>
    [Theory]
    [InlineData(true, 5)]
    [InlineData(false, 1)]
    public void A_whole_video_pays_the_cell_under_the_arrow_even_if_the_game_closes_right_after(bool toTheEnd, int factor)
    {
        ComeBack();
        var offered = Offered;
        AwaitAds();
        // Waiting for the fivefold cell to pass and come round again puts the tap at the start of
        // its span, not at a chance moment near its end.
        Assert.True(Host.RunUntil(() => !ShowsFivefold(), 2) && Host.RunUntil(ShowsFivefold, 2));
        DoubleTap(Video);
        WatchAd(toTheEnd);

        Boot();
        Assert.Equal(1000 + offered * factor, PrefManager.GetMoney);
        Assert.False(IsOpen);

        bool ShowsFivefold() => TextsOn(Video).Single() == $"<size=40>CLAIM</size>\n{offered * 5}";
    }

    [Fact]
    public void The_wheel_swings_on_when_no_video_is_ready()
    {
        ComeBack();
        Host.Tap(Video);
        AwaitAds();
        Assert.Equal(1000, PrefManager.GetMoney);

        Host.Tap(Video);
        WatchAd();
        Host.Run(2);
        Assert.False(IsOpen);
    }

    /// <summary>
    /// Cell numbers rise as the angle falls: -13.75 still belongs to cell 3, and -13.8 is already
    /// in cell 4.
    /// </summary>
    [Theory]
    [InlineData(14.5f, 0)]
    [InlineData(5, 1)]
    [InlineData(0, 2)]
    [InlineData(-13.75f, 3)]
    [InlineData(-13.8f, 4)]
    public void A_cell_includes_its_lower_edge(float angle, int cell) =>
        Assert.Equal(cell, DynamicRewardedController.CellAt(angle));

    [Theory]
    [InlineData(29, 5, false)]
    [InlineData(30, 5, true)]
    [InlineData(60, 2, true)]
    public void The_popup_has_one_chance_a_run_once_the_tutorial_is_past(int minutes, int tutorial, bool opens)
    {
        ComeBack(minutes, tutorial: tutorial);
        if (tutorial <= 2)
        {
            Assert.False(IsOpen);
            // Being held back by the tutorial does not use up the chance: after 30 minutes or more
            // away, the reload opens the popup.
            PrefManager.SetTutorial(5);
            Reload();
        }
        Assert.Equal(opens, IsOpen);

        // An hour would be long enough for an offer, but this run has had its chance, even when 29
        // minutes were too few.
        Clock.Advance(TimeSpan.FromHours(1));
        Reload();
        Assert.False(IsOpen);

        void Reload()
        {
            GameManager.Instance.RestartLevel();
            Host.RunFrames(3);
        }
    }

    [Fact]
    public void It_waits_behind_the_popups_that_greet_the_player()
    {
        Remote.Clear();
        ComeBack(minutes: 24 * 60);
        Host.BeginPlay();
        Host.Run(1);
        Assert.False(IsOpen);
        // 1240 is the 1000 from ComeBack plus 240, the least offer for that balance, so the
        // earning was paid on the way into play.
        Assert.True(PrefManager.GetMoney >= 1240);
    }

    void ComeBack(int minutes = 30, int money = 1000, int tutorial = 5)
    {
        Boot();
        PrefManager.SetTutorial(tutorial);
        PrefManager.SetMoney(money);
        Return(TimeSpan.FromMinutes(minutes));
    }
}
