namespace Beltline.Progression;

/// <summary>The two ways to leave the level-end panel.</summary>
public enum LevelEndPanelButtonType
{
    ClaimButton = 0,
    DoubleClaimButton = 1,
}
