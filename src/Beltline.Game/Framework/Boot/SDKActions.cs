namespace Beltline.Framework;

/// <summary>The hub of the start-up scene.</summary>
public static class SDKActions
{
    public static readonly HubEvent OnSDKLogoAnimationCompleted = new();

    /// <summary>The first check found no connection.</summary>
    public static readonly HubEvent OnSDKNetworkConnectionFailed = new();

    /// <summary>A retry found one.</summary>
    public static readonly HubEvent OnSDKNetworkConnectionSuccess = new();

    /// <summary>Shows a line of text for a moment.</summary>
    public static readonly HubEvent<string> SDKToastMessage = new();

    static SDKActions() => ProcessState.OnReset(() =>
    {
        OnSDKLogoAnimationCompleted.Clear();
        OnSDKNetworkConnectionFailed.Clear();
        OnSDKNetworkConnectionSuccess.Clear();
        SDKToastMessage.Clear();
    });
}
