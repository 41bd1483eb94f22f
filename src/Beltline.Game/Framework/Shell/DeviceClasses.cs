namespace Beltline.Framework;

/// <summary>Picks the designer's value for the class of device that the game runs on.</summary>
public static class DeviceClasses
{
    public static T Choose<T>(this SystemControlManager device, T lowPhone, T highPhone, T ipad) =>
        device.IsIpad ? ipad : device.AboveIphone8 ? highPhone : lowPhone;
}
