/*
 * Clears a level and checks the leaderboard that follows: the player's row counts up to the new
 * kill total while its rank moves along a curve between neighbouring rivals. Rows and You search
 * the scene on each use, so they reflect the board as it stands at that moment.
 */
using System.Globalization;

namespace Beltline.Tests;

public sealed class LeaderboardTests : GameTest
{
    const string KillsKey = "LeaderBoardTotalKillCount";

    static List<LeaderBoardArea> Rows => Scene.FindAll<LeaderBoardArea>();

    static LeaderBoardArea You => Rows.Single(row => row.IsYou());

    /// <summary>
    /// The first rank comes from the stored kills alone. With 5000 of 10000, half is left, and 1 +
    /// 999 * 0.5 * 0.5 = 250.75 is cut to 250.
    /// </summary>
    [Theory]
    [InlineData(0, 1000)]
    [InlineData(-5, 1000)]
    [InlineData(5000, 250)]
    [InlineData(9990, 1)]
    public void The_player_climbs_the_curve_among_rivals_in_order(int storedKills, int firstRank)
    {
        // As an earlier run left it: a count out of range is set right as the file is read.
        Launch(() => Preferences.SetInt(KillsKey, storedKills));
        Boot();
        var board = Scene.FindAll<LeaderBoard>(includeInactive: true).Single();
        (board.killCount, board.rankCount) = (new(0, 10000), new(1000, 1));
        Host.BeginPlay();
        Host.ClearLevel();
        var kills = Math.Max(storedKills, 0) + ActionManager.TotalKillCount.Ask();
        var seat = You.Transform.SiblingIndex;
        // The new total is on disk before the row has finished counting up.
        Assert.Equal(kills, Preferences.GetInt(KillsKey));
        Assert.Equal(firstRank, Rank(You));

        Host.Run(2.9);
        var left = Math.Max(0, 1 - kills / 10000.0);
        var lastRank = (int)(1 + 999 * left * left);
        Assert.Equal(("YOU", $"{kills}", seat), (You.userNameText.Text, You.killText.Text, You.Transform.SiblingIndex));
        var shown = Rows.Where(row => row.rowGroup.Alpha > 0).ToList();
        // The player's row keeps its seat, so the top row ranks that many places higher. Near rank
        // 1 the rows that would fall below 1 are faded out, and the visible ones start at 1.
        Assert.Equal(Enumerable.Range(Math.Max(1, lastRank - seat), shown.Count), shown.Select(Rank));
        Assert.Equal(lastRank, Rank(You));
        Assert.Distinct(shown.Select(row => row.userNameText.Text));
        Assert.DoesNotContain(shown, row => row.killText.Text.StartsWith('-'));
    }

    [Theory]
    [InlineData(2)]
    [InlineData(3.6)]
    public void A_restart_midway_keeps_the_kills_and_leaves_no_pause(double seconds)
    {
        Remote["state_map_status"] = "false";
        Boot();
        Host.BeginPlay();
        Host.ClearLevel();
        var kills = ActionManager.TotalKillCount.Ask();
        Host.Run(seconds);
        Assert.NotNull(Scene.Find<LeaderBoard>());

        GameManager.Instance.RestartLevel();
        // Gives callbacks left over from the interrupted board time to fire and do their damage
        // before the checks.
        Host.Run(5);
        Assert.Equal((1, kills), (GameTime.Scale, Preferences.GetInt(KillsKey)));
        Assert.False(Scene.Find<LevelEndPanel>()!.panelGO.IsActive);
    }

    static int Rank(LeaderBoardArea row) => int.Parse(row.rankText.Text, CultureInfo.InvariantCulture);
}
