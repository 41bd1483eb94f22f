namespace Beltline.Playtest;

/// <summary>How far an automatic player came. <see cref="FirstLossLevel"/> is 0 when it never lost.</summary>
public sealed record PlayResult(int LevelsCleared, int Losses, int FirstLossLevel, double GameSeconds, int Floor, int OpenSlots);
