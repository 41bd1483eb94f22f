namespace Beltline.Framework;

/// <summary>The colours that are chosen by level.</summary>
public sealed class ColorManager : ScriptableBase
{
    public required List<GhostMoneyColor> ghostMoneyColors;

    /// <summary>White for a level without a row, so that the text can still be read.</summary>
    public Color GetGhostMoneyColor(int level)
    {
        foreach (var row in ghostMoneyColors)
        {
            if (row.level == level)
                return row.moneyColor;
        }
        return Color.White;
    }
}
