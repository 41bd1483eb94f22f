/*
 * Offers the strike through a rewarded video: a press asks for one, Launch runs as its reward and
 * raises AirStrike, and a missed video is only reported.
 */
namespace Beltline.Progression;

/// <summary>The HUD button that calls in an air strike for a video. It appears when play begins.</summary>
public sealed class AirStrikeRWButton : Component
{
    Button airStrikeButton = null!;
    CanvasGroup buttonCanvasGroup = null!;

    protected override void OnStart()
    {
        (airStrikeButton, buttonCanvasGroup) = (Object.Get<Button>(), Object.Get<CanvasGroup>());
        airStrikeButton.Clicked += () => RewardedVideo.Ask(Launch, airStrikeButton, missed: () => Report("air_strike_rw_failed"));
        Show(false);
        GameManager.Instance.GameStart.Add(() => Show(true));
    }

    static void Launch()
    {
        Report("air_strike_rw_complete");
        ActionManager.AirStrike.Raise();
    }

    static void Report(string eventName) => FB_Init.Instance.CustomEvent(eventName, PrefManager.GetLevel);

    void Show(bool shown)
    {
        // Hides through the canvas group, leaving the object active; at zero alpha it must also
        // stop taking touches, or an unseen button could be pressed.
        buttonCanvasGroup.Alpha = shown ? 1 : 0;
        buttonCanvasGroup.Interactable = buttonCanvasGroup.TakesTouches = shown;
    }
}
