namespace Beltline.Progression;

/// <summary>The classes of device for which the shop has a layout.</summary>
public enum PhonePanelType
{
    LowPhone = 0,
    HighPhone = 1,
    Ipad = 2,
}
