namespace Beltline.Framework;

/// <summary>The switches of the settings.</summary>
public enum SettingButtonType
{
    PushNotification = 0,
    SoundFX = 1,
    Music = 2,
    Vibration = 3,
}
