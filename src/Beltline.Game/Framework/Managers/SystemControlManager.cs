namespace Beltline.Framework;

/// <summary>Tells the classes of device apart by their screens.</summary>
public sealed class SystemControlManager : ScriptableBase
{
    const float LargestPhoneInches = 6.5f;

    /// <summary>A tablet: larger than a phone, and less than twice as long as it is wide.</summary>
    public bool IsIpad =>
        (Screen.Size / Screen.Dpi).Length() > LargestPhoneInches
        && Math.Max(Screen.Width, Screen.Height) < 2 * Math.Min(Screen.Width, Screen.Height);

    /// <summary>Any screen that is not close to 16:9.</summary>
    public bool AboveIphone8 => (double)Screen.Height / Screen.Width is not (> 1.7f and < 1.8f);
}
