/*
 * Asks for a rewarded video on a click and flies the multiplied prize once it has been watched.
 * The start is reported only if a video is ready, and a missed one is reported as a failure.
 */
namespace Beltline.Progression;

/// <summary>Pays the state's prize several times over for a video.</summary>
public sealed class LevelEndPanelDoubleClaimButton : LevelEndPanelButtonBase
{
    const LevelEndPanelButtonType Kind = LevelEndPanelButtonType.DoubleClaimButton;
    const string Source = "level_end_panel_double_claim_button";

    public required Label giftMultiplierText;

    int giftMultiplierValue;

    protected override void OnEnable()
    {
        giftMultiplierValue = RemoteManager.Instance.LevelEndGiftMoneyMultiplier;
        giftMultiplierText.Text = $"X{giftMultiplierValue}\nMONEY!";
    }

    protected override void OnButtonClicked()
    {
        // Fixed at the click and kept for Pay: a prize of 200 with a multiplier of 3 pays 600.
        giftAmount = StateInfo.Current.GetStatePrize() * giftMultiplierValue;
        RewardedVideo.AskQuietly(Pay, missed: () => onButtonProcessFailed?.Invoke(Kind), readiness: OnReadiness);
    }

    void OnReadiness(bool ready)
    {
        if (ready)
            onButtonProcessStarted?.Invoke(Kind);
    }

    void Pay()
    {
        fB_Init.CustomEvent("level_end_double_claim_rw_watched", PrefManager.GetLevel);
        // Completion goes in as the flight's callback, so the panel is not told to close before
        // then.
        GiftFlight.FlyGold(giftAmount, Transform, Source, Dice.Range(4, 8), () => onButtonProcessCompleted?.Invoke(Kind));
    }
}
