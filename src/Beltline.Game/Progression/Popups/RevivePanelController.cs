namespace Beltline.Progression;

/// <summary>The video that the last chance offers.</summary>
public sealed class RevivePanelController : Component
{
    public required Button reviveRWButton;

    /// <summary>The video was watched to its end.</summary>
    public Action? onReviveActivated;

    protected override void OnStart() => reviveRWButton.Clicked += () => RewardedVideo.Ask(
        () =>
        {
            Report("revive_rw_completed");
            onReviveActivated?.Invoke();
        },
        reviveRWButton,
        missed: () => Report("revive_rw_failed"));

    static void Report(string eventName) => FB_Init.Instance.CustomEvent(eventName, PrefManager.GetLevel);
}
