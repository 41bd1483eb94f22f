/*
 * Sets the volume of a source to its clip's volume times the player's, in Init and whenever the
 * effects slider moves. Init must come before any of the handlers, since it finds the source and
 * the container they read, and OnDestroy unsubscribes both.
 */
namespace Beltline.Framework;

/// <summary>Keeps a pooled source at the volume the player chose, whether it is playing or idle.</summary>
public sealed class PoolableSound : Component
{
    AudioSource source = null!;
    AudioContainer currentSoundContainer = null!;

    public void Init(AudioContainer item)
    {
        source = Object.Get<AudioSource>();
        currentSoundContainer = item;
        FollowVolume();
        ActionManager.OnAudioSliderChanged.Add(OnAudioSliderChanged);
        ActionManager.OnTimeScaleChanged.Add(OnTimeScaleChanged);
    }

    protected override void OnDestroy()
    {
        ActionManager.OnAudioSliderChanged.Remove(OnAudioSliderChanged);
        ActionManager.OnTimeScaleChanged.Remove(OnTimeScaleChanged);
    }

    /// <summary>
    /// The new level is read from PrefManager, not from the argument, so it has to be stored before
    /// the event is raised.
    /// </summary>
    void OnAudioSliderChanged(SettingButtonType setting, float volume)
    {
        if (setting == SettingButtonType.SoundFX)
            FollowVolume();
    }

    /// <summary>
    /// A time scale of 0 disables the source; any other enables it.
    /// </summary>
    void OnTimeScaleChanged() => source.Enabled = GameTime.Scale != 0;

    void FollowVolume() => source.volume = currentSoundContainer.clipVolume * PrefManager.GetSoundFXVolume;
}
