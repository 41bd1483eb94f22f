/*
 * Lets the player switch sound, music and vibration, and restart or leave the level. A toggle goes
 * through Flip, which stores the new value and calls UpdatePanelInfo; that reads all three choices
 * back, so the stored values are the one source for what is shown and what is in force. Opening
 * the popup pauses the game and closing it ends the pause.
 */
namespace Beltline.Progression;

/// <summary>The settings popup. Its object stays active, so the stored choices hold from the scene's start.</summary>
public sealed class SettingPanelController : Singleton<SettingPanelController>
{
    public const string ON_TEXT = "ON";
    public const string OFF_TEXT = "OFF";

    /// <summary>Hidden on closing.</summary>
    public required SceneObject settingMenuPanel;

    /// <summary>Shown on opening.</summary>
    public required SceneObject settingPanel;

    public required Button settingBackGround;
    public required SceneObject soundButton, musicButton, vibrateButton;
    public required Sprite soundOnSprite, soundOffSprite, musicOnSprite, musicOffSprite, vibrateOnSprite, vibrateOffSprite;
    public required Label soundText, musicText, vibrationText;
    public required SceneObject rateButton;

    /// <summary>The store page. Without a web address here, the rate button is hidden.</summary>
    public string googlePlayURL = "";

    public string googleAppID = "", appStoreAppID = "", appStoreURL = "";
    public SceneObject? exitButton;

    public void ActivateSettingPanel()
    {
        ActionManager.ChangeTimeScaleStatus.Raise(true);
        settingPanel.SetActive(true);
        // The choices are read again here, since they may have changed since the last redraw.
        UpdatePanelInfo();
    }

    /// <summary>Puts the stored choices in force and shows them.</summary>
    public void UpdatePanelInfo()
    {
        // A value other than 0 counts as on. Sound sets the main mixer to full or silent and
        // vibration switches the haptics, while the music choice is only drawn here.
        var (sound, vibration) = (PrefManager.GetSound != 0, PrefManager.GetVibration != 0);
        Mixer.Main.Volume = sound ? 1 : 0;
        OutsideServices.Haptics.IsOn = vibration;
        Show(sound, soundButton, soundText, soundOnSprite, soundOffSprite);
        Show(PrefManager.GetMusic != 0, musicButton, musicText, musicOnSprite, musicOffSprite);
        Show(vibration, vibrateButton, vibrationText, vibrateOnSprite, vibrateOffSprite);
    }

    public void SoundButton() => Flip(PrefManager.GetSound, PrefManager.SetSound);

    public void MusicButton() => Flip(PrefManager.GetMusic, PrefManager.SetMusic);

    public void VibrateButton() => Flip(PrefManager.GetVibration, PrefManager.SetVibration);

    public void RateButton() => OutsideServices.Browser.Open(googlePlayURL);

    public void RestartButton()
    {
        // Must be stored before the restart, since this flag is all that sets a restart apart from
        // ExitButton, which makes the same call without it.
        PrefManager.SetByPass(true);
        GameManager.Instance.RestartLevel();
    }

    /// <summary>Leaves the battle for the screen before play.</summary>
    public void ExitButton() => GameManager.Instance.RestartLevel();

    public void ClosePopUpButton()
    {
        ActionManager.ChangeTimeScaleStatus.Raise(false);
        settingMenuPanel.SetActive(false);
    }

    protected override void OnCreate()
    {
        settingBackGround.Clicked += ClosePopUpButton;
        rateButton.SetActive(Http.IsAddress(googlePlayURL));
    }

    protected override void OnEnable() => UpdatePanelInfo();

    /// <summary>
    /// The toggle object must carry an Image, whose sprite changes together with the text.
    /// </summary>
    static void Show(bool on, SceneObject toggle, Label text, Sprite onSprite, Sprite offSprite) =>
        (toggle.Get<Image>().Sprite, text.Text) = on ? (onSprite, ON_TEXT) : (offSprite, OFF_TEXT);

    /// <summary>
    /// Storing comes before the redraw, which reads the value back. A stored 0 becomes 1, and any
    /// other value becomes 0.
    /// </summary>
    void Flip(int stored, Action<int> store)
    {
        store(stored == 0 ? 1 : 0);
        UpdatePanelInfo();
    }
}
