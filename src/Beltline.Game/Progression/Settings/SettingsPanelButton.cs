namespace Beltline.Progression;

/// <summary>Binds the first button on or below its object, or else the first slider, to one setting and its icon.</summary>
public sealed class SettingsPanelButton : Component
{
    /// <summary>A volume up to this counts as off.</summary>
    const float Inaudible = 0.05f;

    public required SettingButtonType buttonType;
    public required Image buttonIcon;

    /// <summary>The icon when on, then when off.</summary>
    public required Sprite[] iconStates;

    /// <summary>Runs on every click or slide. A button stores nothing itself: that is up to this.</summary>
    public Action? onButtonClick;

    /// <summary>Runs once, with the stored state.</summary>
    public Action<SettingButtonType, bool>? OnButtonWakeUp;

    bool activeState = true;

    protected override void OnStart()
    {
        if (Object.FindInChildren<Button>() is { } button)
            button.Clicked += () => Change(!activeState);
        else if (Object.FindInChildren<Slider>() is { } slider)
            Bind(slider);

        Show(ZundUtil.IsActive(buttonType));
        OnButtonWakeUp?.Invoke(buttonType, activeState);
    }

    void Bind(Slider slider)
    {
        if (buttonType == SettingButtonType.SoundFX)
            slider.Value = PrefManager.GetSoundFXVolume;
        else if (buttonType == SettingButtonType.Music)
            slider.Value = PrefManager.GetMusicVolume;
        slider.Changed += Slide;
    }

    void Slide(float value)
    {
        Change(value > Inaudible);
        var volume = activeState ? value : 0;
        if (buttonType == SettingButtonType.SoundFX)
        {
            PrefManager.SetSoundFXVolume(volume);
            PrefManager.SetSoundFXActive(activeState);
        }
        else if (buttonType == SettingButtonType.Music)
        {
            PrefManager.SetMusicVolume(volume);
            PrefManager.SetMusicActive(activeState);
        }
    }

    void Change(bool on)
    {
        Show(on);
        onButtonClick?.Invoke();
    }

    void Show(bool on) => (activeState, buttonIcon.Sprite) = (on, iconStates[on ? 0 : 1]);
}
