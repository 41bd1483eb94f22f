namespace Beltline.Framework;

/// <summary>How a button asks for a video.</summary>
public static class RewardedVideo
{
    /// <summary>Runs an action once a video has been watched to its end; a toast says why otherwise.</summary>
    /// <param name="earned">Grants the reward.</param>
    /// <param name="asker">Takes no input while the video is out.</param>
    /// <param name="missed">Runs in place of the toast when the video was skipped or failed.</param>
    public static void Ask(Action earned, Control? asker = null, Action? missed = null) =>
        AskQuietly(earned, asker, missed ?? ToastMissed, ToastUnlessReady);

    /// <summary>The same without toasts; <paramref name="readiness"/> learns first whether there is a video to show.</summary>
    public static void AskQuietly(Action earned, Control? asker = null, Action? missed = null, Action<bool>? readiness = null) =>
        ActionManager.ShowRewardedAd.Raise(
            ready =>
            {
                if (ready)
                    asker?.Interactable = false;
                readiness?.Invoke(ready);
            },
            result =>
            {
                asker?.Interactable = true;
                (result == RewardedAdResult.Succeeded ? earned : missed)?.Invoke();
            });

    static void ToastMissed() => ActionManager.ShowToastMessage.Raise(ZundUtil.TOAST_MESSAGE_AD_FAIL);

    static void ToastUnlessReady(bool ready)
    {
        if (!ready)
            ActionManager.ShowToastMessage.Raise(ZundUtil.TOAST_MESSAGE_AD);
    }
}
