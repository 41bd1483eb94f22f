/*
 * Opens and closes the settings popup, pausing the game with it, and flips the stored preferences.
 * Sound, music and notifications just negate a flag in PrefManager. Vibration is also passed on to
 * the haptics service, on each change and whenever the panel is enabled.
 */
namespace Beltline.Framework;

/// <summary>The framework's settings popup. Its buttons call the public operations.</summary>
public sealed class VelmoraSettingsPanel : Component
{
    public required SceneObject closeButtonPanel;
    public required SceneObject panelTR;

    Vector3 innerPanelScale;

    public void ActivatePanel(bool active)
    {
        closeButtonPanel.SetActive(active);
        panelTR.SetActive(active);
        Tweens.Kill(panelTR);
        ActionManager.ChangeTimeScaleStatus.Raise(active);
        if (active)
            panelTR.PopIn(innerPanelScale);
    }

    public void PushNotificationButton() => PrefManager.SetPushNotification(!PrefManager.IsPushNotificationActive);

    public void SoundFXButton() => PrefManager.SetSoundFXActive(!PrefManager.IsSoundFXActive);

    public void MusicButton() => PrefManager.SetMusicActive(!PrefManager.IsMusicActive);

    public void VibrationButton()
    {
        // The stored value is a number, not a flag: 1 becomes 0, and anything else becomes 1.
        PrefManager.SetVibration(PrefManager.GetVibration == 1 ? 0 : 1);
        SwitchHaptics();
    }

    public void RestartGame() => GameManager.Instance.RestartLevel();

    /// <summary>Does nothing: the framework knows no store page.</summary>
    public void RateUsButton() { }

    protected override void OnEnable()
    {
        innerPanelScale = panelTR.Transform.LocalScale;
        SwitchHaptics();
    }

    /// <summary>
    /// Must follow a write of the preference, since the service has its own switch.
    /// </summary>
    static void SwitchHaptics() => OutsideServices.Haptics.IsOn = PrefManager.GetVibration != 0;
}
