namespace Beltline.Progression;

/// <summary>What a row shows when the climb begins (current) and when it ends (move).</summary>
public sealed record LeaderBoardPlayerInfo(float CurrentRank, float MoveRank, float CurrentKillCount, float MoveKillCount);
