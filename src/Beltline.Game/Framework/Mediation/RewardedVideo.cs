namespace Beltline.Framework;

/// <summary>How a button asks for a video.</summary>
public static class RewardedVideo
{
    /// <summary>Runs an action once a video has been watched to its end; a toast says why otherwise.</summary>
    /// <param name="earned">Grants the reward.</param>
    /// <param name="asker">Takes no input while the video is out.</param>
    /// <param name="missed">Runs in place of the toast when the video was skipped or failed.</param>
    public static void Ask(Action earned, Control? asker = null, Action? missed = null) => ActionManager.ShowRewardedAd.Raise(
        ready =>
        {
            if (ready)
                asker?.Interactable = false;
            else
                ActionManager.ShowToastMessage.Raise(ZundUtil.TOAST_MESSAGE_AD);
        },
        result =>
        {
            asker?.Interactable = true;
            if (result == RewardedAdResult.Succeeded)
                earned();
            else if (missed is not null)
                missed();
            else
                ActionManager.ShowToastMessage.Raise(ZundUtil.TOAST_MESSAGE_AD_FAIL);
        });
}
