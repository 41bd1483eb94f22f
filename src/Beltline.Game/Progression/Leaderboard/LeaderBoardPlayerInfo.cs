namespace Beltline.Progression;

/// <summary>What a row shows when the climb begins (current) and when it ends (move).</summary>
public sealed record LeaderBoardPlayerInfo(float currentRank, float moveRank, float currentKillCount, float moveKillCount);
