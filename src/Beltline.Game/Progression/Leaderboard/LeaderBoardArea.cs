/*
 * Fills one row in and then runs its rank and kills from the current to the move values.
 * SetUserName has to come before StartAnimation, because it stores the info from which both tweens
 * take their ends. The player's row keeps the shared info as it is, while RivalAt derives a
 * rival's from it.
 */
namespace Beltline.Progression;

/// <summary>One row of the leaderboard.</summary>
public sealed class LeaderBoardArea : Component
{
    const float KillsPerPlace = 50;
    const float MostKills = 2147483648f;

    public LeaderBoardAreaType leaderBoardAreaType;
    public required Label userNameText;
    public required Label rankText;
    public required Label killText;

    /// <summary>Blanks the row, without giving up its room, while it would stand above first place.</summary>
    public required CanvasGroup rowGroup;

    LeaderBoardPlayerInfo playerAreaInfo = null!;

    public bool IsYou() => leaderBoardAreaType == LeaderBoardAreaType.You;

    /// <summary>Fills the row in. A rival's kills are made up from the player's and the places between them.</summary>
    public void SetUserName(LeaderBoardPlayerInfo info, float rank, string name)
    {
        playerAreaInfo = IsYou() ? info : RivalAt(rank, info);
        userNameText.Text = IsYou() ? "YOU" : name;
        ShowRank(rank);
        ShowKills(MathF.Round(playerAreaInfo.currentKillCount));
    }

    public void StartAnimation(float time, UserName names)
    {
        Run(playerAreaInfo.currentRank, playerAreaInfo.moveRank, rank =>
        {
            ShowRank(rank);
            // A rank below zero counts as zero, and one past the last name wraps round to the
            // start of the list.
            if (!IsYou())
                userNameText.Text = names.names[Math.Max((int)rank, 0) % names.names.Count];
        });
        Run(playerAreaInfo.currentKillCount, playerAreaInfo.moveKillCount, ShowKills);

        void Run(float from, float to, Action<float> show) => Tweens.Value(from, to, time, show).Linear().InRealTime().For(this);
    }

    static LeaderBoardPlayerInfo RivalAt(float rank, LeaderBoardPlayerInfo player)
    {
        // With the player at rank 10, rank 8 leads by 100 kills and rank 11 trails by 50.
        var lead = (player.currentRank - rank) * KillsPerPlace;
        // Rivals' ranks drop by as many places as the player gains, so the rows stay consecutive:
        // if the player goes from 10 to 4, rank 8 ends at 2.
        return new(
            rank,
            rank - (player.currentRank - player.moveRank),
            Math.Clamp(MathF.Round(player.currentKillCount + lead + Dice.Range(-11, 11)), 0, MostKills),
            player.moveKillCount + lead + Dice.Range(-20, 20));
    }

    void ShowRank(float rank)
    {
        rankText.Text = $"{(int)rank}";
        rowGroup.Alpha = rank >= 1 || IsYou() ? 1 : 0;
    }

    void ShowKills(float kills) => killText.Text = $"{(long)Math.Clamp(kills, 0, MostKills)}";
}
