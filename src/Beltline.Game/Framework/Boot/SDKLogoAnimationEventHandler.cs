namespace Beltline.Framework;

/// <summary>Tells the boot that the logo's animation has ended.</summary>
public sealed class SDKLogoAnimationEventHandler : Component
{
    public void OnLogoAnimationCompleted() => SDKActions.OnSDKLogoAnimationCompleted.Raise();
}
