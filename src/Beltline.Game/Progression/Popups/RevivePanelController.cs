namespace Beltline.Progression;

/// <summary>The video that the last chance offers.</summary>
public sealed class RevivePanelController : Component
{
    public required Button reviveRWButton;

    /// <summary>The video was watched to its end.</summary>
    public Action? onReviveActivated;

    protected override void OnStart() => reviveRWButton.Clicked += () => RewardedVideo.Ask(OnEarned, reviveRWButton, OnMissed);

    void OnEarned()
    {
        FB_Init.Instance.CustomEvent("revive_rw_completed", PrefManager.GetLevel);
        onReviveActivated?.Invoke();
    }

    static void OnMissed()
    {
        FB_Init.Instance.CustomEvent("revive_rw_failed", PrefManager.GetLevel);
        ActionManager.ShowToastMessage.Raise(ZundUtil.TOAST_MESSAGE_AD_FAIL);
    }
}
