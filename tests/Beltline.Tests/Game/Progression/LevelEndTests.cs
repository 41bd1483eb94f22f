/*
 * Follows a cleared level through the leaderboard, the prize panel and the state map into the next
 * level, checking pauses, prizes and the states won. ReachPanel is the short way to the prize
 * panel for a chosen level. Map, Panel and WonStates look in the scene anew on each use, and
 * WonStates counts just the map parts that are active.
 */
namespace Beltline.Tests;

public sealed class LevelEndTests : GameTest
{
    const string Continue = "Level end/CONTINUE";
    const string Video = "Level end/Video";
    const string Go = "State map/GO";

    static StateMapController Map => Scene.Find<StateMapController>()!;

    static LevelEndPanel Panel => Scene.Find<LevelEndPanel>()!;

    static string[] WonStates =>
        [.. Scene.FindAll<StateMapPart>().Where(part => part.IsActive).Select(part => part.StateShortName)];

    [Fact]
    public void The_map_opens_paused_on_california_with_its_arrow_moving()
    {
        Boot();
        Host.Run(0.5);
        Assert.Equal((0, false), (GameTime.Scale, CanReach(Go)));

        Host.Run(1.2);
        Assert.Equal(["CA"], WonStates);
        Assert.Equal(("STATES 1/40", "NEXT: NV"), (Map.stateInfoText.Text, Map.buttonText.Text));
        // Game time stands at 0 here, so the dash and the wave must move on unscaled time.
        var dash = Assert.Single(Scene.FindAll<ArrowRenderer>()).Transform.GetChild(0);
        var before = (dash.Position, WaveTime());
        Host.Run(0.1);
        Assert.True(dash.Position != before.Position && WaveTime() > before.Item2);

        Host.Tap(Go);
        // The tap does not resume play at once: the map closes first, and GO is already out of
        // reach, so it cannot be tapped twice.
        Assert.Equal((0, false), (GameTime.Scale, CanReach(Go)));
        Host.Run(0.8);
        Assert.Equal(1, GameTime.Scale);
        Assert.Empty(Scene.FindAll<StateMapPart>());

        static float WaveTime() => Map.waveMaterials[0].GetFloat(ShaderNames.WaveTime);
    }

    [Fact]
    public void A_cleared_level_leads_through_leaderboard_panel_and_map_to_the_next()
    {
        Boot();
        Host.BeginPlay();
        Host.ClearLevel();
        // Listening starts after the level is cleared, so pauses from the opening map stay out of
        // the list.
        List<bool> pauses = [];
        List<float> saved = [];
        ActionManager.ChangeTimeScaleStatus.Add(pauses.Add);
        ActionManager.UpdateAchievementData.Add((type, step) => saved.AddRange(type == AchievementType.SaveState ? [step] : []));
        var money = PrefManager.GetMoney;

        Host.Run(3);
        Assert.NotNull(Scene.Find<LeaderBoard>());
        Assert.Empty(pauses);

        AwaitPanel();
        Assert.Equal(("You saved Nevada", "1.25K"), (Panel.stateCompleteInfoText.Text, Panel.giftAmountText.Text));
        Host.Run(2.8);
        Assert.False(CanReach(Continue));
        Host.Tap(Continue);
        Assert.Equal(["CA"], WonStates);

        Host.Run(5);
        Assert.Equal(["CA", "NV"], WonStates);
        Assert.Equal(("STATES 2/40", "NEXT: OR"), (Map.stateInfoText.Text, Map.buttonText.Text));
        Assert.Single(Scene.FindAll<ArrowRenderer>());
        Assert.Equal((0, false), (GameTime.Scale, ActionManager.HasEnemy.Ask()));

        Host.Tap(Go);
        Assert.True(Host.RunUntil(ActionManager.HasEnemy.Ask, 4));
        // The prize panel and the map each pause and release once; an overlap or a missing release
        // would change this sequence.
        Assert.Equal([true, false, true, false], pauses);
        Assert.Equal([1], saved);
        // CONTINUE pays nothing, although the panel shows 1.25K.
        Assert.Equal(money, PrefManager.GetMoney);
        Assert.Single(EventNames, "level_end_panel_claim_button_clicked");
    }

    /// <summary>
    /// A whole video pays three times the amount on the panel: 1.25K gives 3750, and 10.75K gives
    /// 32250.
    /// </summary>
    [Theory]
    [InlineData(true, 1, "Nevada", 3750)]
    [InlineData(false, 1, "Nevada", 3750)]
    [InlineData(false, 40, "Maine", 32250)]
    public void Only_a_whole_video_pays_the_prize(bool withMap, int level, string state, int prize)
    {
        Remote["state_map_status"] = $"{withMap}";
        ReachPanel(level);
        var money = PrefManager.GetMoney;
        Assert.EndsWith(state, Panel.stateCompleteInfoText.Text);

        Host.Tap(Video);
        WatchAd(toTheEnd: false);
        // A skipped video must hand the buttons back, or the player would be stuck on the panel.
        Assert.True(Host.RunUntil(() => CanReach(Continue), 4));
        Assert.Equal(money, PrefManager.GetMoney);

        AwaitAds();
        Host.Tap(Video);
        WatchAd();
        Assert.False(CanReach(Video) || CanReach(Continue));
        Assert.True(Host.RunUntil(() => !Panel.panelGO.IsActive, 5));
        Host.Run(1);
        Assert.Equal(money + prize, PrefManager.GetMoney);
        Assert.Single(EventNames, "level_end_double_claim_rw_watched");
        // With the map on, its own pause has begun by now; without it the next level is already
        // running.
        Assert.Equal(withMap ? 0 : 1, GameTime.Scale);
        Assert.True(Host.DismissUntil(ActionManager.HasEnemy.Ask, 10));
    }

    /// <summary>
    /// California is won from the start, so clearing level n wins state n + 1: level 1 gives
    /// Nevada, level 39 gives Maine as number 40. Higher levels stay there.
    /// </summary>
    [Theory]
    [InlineData(39)]
    [InlineData(40)]
    [InlineData(1000)]
    public void The_campaign_ends_in_maine(int clearedLevel)
    {
        ReachPanel(clearedLevel);
        Assert.Equal(("You saved Maine", "10.75K"), (Panel.stateCompleteInfoText.Text, Panel.giftAmountText.Text));

        Host.Tap(Continue);
        Host.Run(1.2);
        Assert.Equal((40, "STATES 40/40"), (WonStates.Length, Map.stateInfoText.Text));
        // With no state left to win there is no next one to point at.
        Assert.Empty(Scene.FindAll<ArrowRenderer>());
        Host.Tap(Go);
        Assert.True(Host.RunUntil(ActionManager.HasEnemy.Ask, 4));
    }

    [Fact]
    public void States_stand_in_their_order_and_border_each_other_both_ways()
    {
        Boot();
        // States not yet won are inactive, so they have to be included to see the whole map.
        var states = Map.Object.FindAllInChildren<StateMapPart>(includeInactive: true);
        Assert.Equal(Enum.GetValues<StateInfoType>(), states.Select(state => state.stateInfo.stateInfoType));
        Assert.All(states, state => Assert.All(state.neigbors, other => Assert.Contains(state, other.neigbors)));
        Assert.Equal(["NV", "OR", "AZ"], states[0].neigbors.Select(other => other.StateShortName));
    }

    static bool CanReach(string path) => Finger.FindAll(path).Any(Finger.CanReach);

    void AwaitPanel() => Assert.True(Host.RunUntil(() => Panel.panelGO.IsActive, 10));

    void ReachPanel(int level)
    {
        // The level is set inside Boot's callback, so that the starting game finds it.
        Boot(() => PrefManager.SetLevel(level));
        Host.BeginPlay();
        Host.ClearLevel();
        AwaitPanel();
        Host.Run(0.4);
    }
}
