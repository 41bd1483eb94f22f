namespace Beltline.Progression;

/// <summary>The wheel's video button. It acts on the press, not the release, so that the player can time the arrow.</summary>
public sealed class DynamicRWButton : Component, IPointerDownListener
{
    /// <summary>The wheel introduces itself when it is set up.</summary>
    internal DynamicRewardedController rewardedController = null!;
    public bool canClick;

    public void OnPointerDown(PointerEvent pointer)
    {
        if (canClick)
            RewardedVideo.AskQuietly(rewardedController.OnRewardedComplete, missed: OnVideoMissed, readiness: OnReadiness);
    }

    void OnReadiness(bool ready)
    {
        if (ready)
            rewardedController.HasRewardedProcess();
    }

    // An ad service that is still starting reports a failure after "not ready". The wheel still swings then, and may go on.
    void OnVideoMissed()
    {
        if (!canClick)
            rewardedController.OnRewardedSkipped();
    }
}
