namespace Beltline.Framework;

// Sound, music, vibration and notifications.
public static partial class PrefManager
{
    const string PKEY_SOUND_FX_STATE = "sound_state";
    const string PKEY_SOUND_FX_VOLUME = "sound_volume";
    const string PKEY_MUSIC_STATE = "Music_state";
    const string PKEY_MUSIC_VOLUME = "music_volume";
    const string PKEY_SOUND = ZundUtil.PKEY_SOUND;
    const string PKEY_MUSIC = ZundUtil.PKEY_MUSIC;
    const string PKEY_VIBRATION = ZundUtil.PKEY_VIBRATION;
    const string PKEY_PUSH_NOTIFICATION = "push_notification_status";

    public static bool IsSoundFXActive => GetFlag(PKEY_SOUND_FX_STATE, whenAbsent: true);

    public static float GetSoundFXVolume => GetVolume(PKEY_SOUND_FX_VOLUME);

    public static bool IsMusicActive => GetFlag(PKEY_MUSIC_STATE, whenAbsent: true);

    public static float GetMusicVolume => GetVolume(PKEY_MUSIC_VOLUME);

    public static int GetSound => Preferences.GetInt(PKEY_SOUND, 1);

    public static int GetMusic => Preferences.GetInt(PKEY_MUSIC, 1);

    public static int GetVibration => Preferences.GetInt(PKEY_VIBRATION, 1);

    public static bool IsPushNotificationActive => GetFlag(PKEY_PUSH_NOTIFICATION);

    public static void SetSoundFXActive(bool active)
    {
        SetFlag(PKEY_SOUND_FX_STATE, active);
        ActionManager.OnAudioSliderChanged.Raise(SettingButtonType.SoundFX, GetSoundFXVolume);
    }

    public static void SetSoundFXVolume(float volume)
    {
        Preferences.SetFloat(PKEY_SOUND_FX_VOLUME, volume);
        ActionManager.OnAudioSliderChanged.Raise(SettingButtonType.SoundFX, volume);
    }

    public static void SetMusicActive(bool active)
    {
        SetFlag(PKEY_MUSIC_STATE, active);
        ActionManager.OnAudioSliderChanged.Raise(SettingButtonType.Music, GetMusicVolume);
    }

    public static void SetMusicVolume(float volume)
    {
        Preferences.SetFloat(PKEY_MUSIC_VOLUME, volume);
        ActionManager.OnAudioSliderChanged.Raise(SettingButtonType.Music, volume);
    }

    public static void SetSound(int value) => Preferences.SetInt(PKEY_SOUND, value);

    public static void SetMusic(int value) => Preferences.SetInt(PKEY_MUSIC, value);

    public static void SetVibration(int value) => Preferences.SetInt(PKEY_VIBRATION, value);

    public static void SetPushNotification(bool active) => SetFlag(PKEY_PUSH_NOTIFICATION, active);

    static float GetVolume(string key) => Math.Clamp(Preferences.GetFloat(key, 1), 0, 1);
}
