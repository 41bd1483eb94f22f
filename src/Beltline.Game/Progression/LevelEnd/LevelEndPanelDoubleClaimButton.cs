namespace Beltline.Progression;

/// <summary>Pays the state's prize several times over for a video.</summary>
public sealed class LevelEndPanelDoubleClaimButton : LevelEndPanelButtonBase
{
    const LevelEndPanelButtonType Kind = LevelEndPanelButtonType.DoubleClaimButton;

    public required Label giftMultiplierText;

    int giftMultiplierValue;

    protected override void OnEnable()
    {
        giftMultiplierValue = RemoteManager.Instance.LevelEndGiftMoneyMultiplier;
        giftMultiplierText.Text = $"X{giftMultiplierValue}\nMONEY!";
    }

    protected override void OnButtonClicked()
    {
        giftAmount = StateInfo.Current.GetStatePrize() * giftMultiplierValue;
        ActionManager.ShowRewardedAd.Raise(OnVideoReady, OnVideoEnded);
    }

    void OnVideoReady(bool ready)
    {
        if (ready)
            onButtonProcessStarted?.Invoke(Kind);
    }

    void OnVideoEnded(RewardedAdResult result)
    {
        if (result != RewardedAdResult.Succeeded)
        {
            onButtonProcessFailed?.Invoke(Kind);
            return;
        }

        fB_Init.CustomEvent("level_end_double_claim_rw_watched", PrefManager.GetLevel);
        moneyParticle.StartCurrencyFly(
            CurrencyType.Gold, giftAmount, Transform.Position, scaleFactor: 1.35f, convertToUI: false, enemyLevel: -1,
            "level_end_panel_double_claim_button", Dice.Range(4, 8), () => onButtonProcessCompleted?.Invoke(Kind));
    }
}
