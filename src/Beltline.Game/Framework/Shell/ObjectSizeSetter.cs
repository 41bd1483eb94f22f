/*
 * Chooses a position and scale by device class and writes them to its transform. UI objects with
 * isEffectFromBanner set have a second set of values: they apply the one that fits the banner's
 * state at start, then switch on each banner event and go back to the plain set when ads are
 * bought off. Other objects are sized once at start if setOnStart is set, or whenever SetSize is
 * called.
 */
namespace Beltline.Framework;

/// <summary>Places and scales its object for the class of device and, on a canvas, for whether a banner shows.</summary>
public sealed class ObjectSizeSetter : Component
{
    public SizeSetterType sizeSetterType;
    public Vector3 lowPhonePos;
    public Vector3 highPhonePos;
    public Vector3 iPadPos;
    public Vector3 lowPhoneScale = Vector3.One;
    public Vector3 highPhoneScale = Vector3.One;
    public Vector3 iPadScale = Vector3.One;
    /// <summary>
    /// Has an effect only when sizeSetterType is UI; a World object ignores it and the values below
    /// that depend on the banner.
    /// </summary>
    public bool isEffectFromBanner;
    public Vector3 lowPhonePosDependsBanner;
    public Vector3 highPhonePosDependsBanner;
    public Vector3 iPadPosDependsBanner;
    public Vector3 lowPhoneScaleDependsBanner = Vector3.One;
    public Vector3 highPhoneScaleDependsBanner = Vector3.One;
    public Vector3 iPadScaleDependsBanner = Vector3.One;
    /// <summary>
    /// Is not consulted for an object that follows the banner, which is sized at start in either
    /// case.
    /// </summary>
    public bool setOnStart = true;

    /// <summary>
    /// Stays null while no manager is available, so the next use looks again.
    /// </summary>
    SystemControlManager? systemControlManager;
    BannerWatch? bannerWatch;

    bool FollowsBanner => isEffectFromBanner && sizeSetterType == SizeSetterType.UI;

    // Taken on first use: a hidden panel is sized by its controller long before its own start.
    SystemControlManager? DeviceManager => systemControlManager ??= VelmoraManagers.Instance.SystemControlManager;

    /// <summary>
    /// Applies the set for no banner; without a device manager the object stays as it is.
    /// </summary>
    public void SetSize()
    {
        if (DeviceManager is { } device)
            Apply(device.Choose(lowPhonePos, highPhonePos, iPadPos), device.Choose(lowPhoneScale, highPhoneScale, iPadScale));
    }

    public void OnBannerLoaded()
    {
        if (FollowsBanner && DeviceManager is { } device)
        {
            Apply(
                device.Choose(lowPhonePosDependsBanner, highPhonePosDependsBanner, iPadPosDependsBanner),
                device.Choose(lowPhoneScaleDependsBanner, highPhoneScaleDependsBanner, iPadScaleDependsBanner));
        }
    }

    protected override void OnCreate()
    {
        if (!FollowsBanner)
            return;

        // Subscribes at creation, so that changes before the start are not missed.
        bannerWatch = new(SetForBanner);
        ActionManager.OnNoADStatusChanged.Add(noAds =>
        {
            // Goes back to the plain layout without waiting for a banner event.
            if (noAds)
                SetSize();
        });
    }

    protected override void OnStart()
    {
        // The watch reports changes only, so the present state has to be asked for once.
        if (FollowsBanner)
            SetForBanner(ActionManager.IsBannerActive.Ask());
        else if (setOnStart)
            SetSize();
    }

    protected override void OnDestroy() => bannerWatch?.Dispose();

    void SetForBanner(bool shows)
    {
        if (shows)
            OnBannerLoaded();
        else
            SetSize();
    }

    void Apply(Vector3 position, Vector3 scale)
    {
        // World objects get a world position but a local scale. UI objects are placed relative to
        // their anchors, and one without a RectTransform is left unchanged.
        if (sizeSetterType == SizeSetterType.World)
            (Transform.Position, Transform.LocalScale) = (position, scale);
        else if (Transform is RectTransform rect)
            (rect.AnchoredPosition3D, rect.LocalScale) = (position, scale);
    }
}
