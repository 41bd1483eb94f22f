/*
 * Reports the start and the completion within one click, with only the analytics event between
 * them, so it has no failure to report.
 */
namespace Beltline.Progression;

/// <summary>Leaves the level-end panel without the prize.</summary>
public sealed class LevelEndPanelClaimButton : LevelEndPanelButtonBase
{
    protected override void OnButtonClicked()
    {
        onButtonProcessStarted?.Invoke(LevelEndPanelButtonType.ClaimButton);
        fB_Init.CustomEvent("level_end_panel_claim_button_clicked", PrefManager.GetLevel);
        onButtonProcessCompleted?.Invoke(LevelEndPanelButtonType.ClaimButton);
    }
}
