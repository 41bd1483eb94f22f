namespace Beltline.Progression;

/// <summary>Whose row of the leaderboard it is.</summary>
public enum LeaderBoardAreaType
{
    You = 0,
    Enemy = 1,
}
