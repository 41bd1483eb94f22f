namespace Beltline.Framework;

/// <summary>The colour of the floating money text at one level.</summary>
public sealed class GhostMoneyColor
{
    public required int level;
    public required Color moneyColor;
}
