namespace Beltline.Progression;

/// <summary>How a gun's bar stands to the selected slot.</summary>
public enum UpgradeBarType
{
    /// <summary>The slot owns the gun.</summary>
    Openable = 0,

    Buyable = 1,

    /// <summary>Never on sale.</summary>
    Locked = 2,
}
