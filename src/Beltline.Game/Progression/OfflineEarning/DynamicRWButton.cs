namespace Beltline.Progression;

/// <summary>The wheel's video button. It acts on the press, not the release, so that the player can time the arrow.</summary>
public sealed class DynamicRWButton : Component, IPointerDownListener
{
    /// <summary>The wheel introduces itself when it is set up.</summary>
    internal DynamicRewardedController rewardedController = null!;
    public bool canClick;

    public void OnPointerDown(PointerEvent pointer)
    {
        if (!canClick)
            return;

        var wasReady = false;
        ActionManager.ShowRewardedAd.Raise(
            ready =>
            {
                wasReady = ready;
                if (ready)
                    rewardedController.HasRewardedProcess();
            },
            result =>
            {
                // An ad service that is still starting reports a failure after "not ready", which must not cost the chance.
                if (!wasReady)
                    return;

                if (result == RewardedAdResult.Succeeded)
                    rewardedController.OnRewardedComplete();
                else
                    rewardedController.GetButton();
            });
    }
}
