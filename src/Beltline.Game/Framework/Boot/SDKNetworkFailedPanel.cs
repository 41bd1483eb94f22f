namespace Beltline.Framework;

/// <summary>Stands in the way of an offline start until a retry finds a connection.</summary>
public sealed class SDKNetworkFailedPanel : Component
{
    public required SceneObject dimeBG;
    public required SceneObject panelGO;
    public required Button retryConnectionButton;

    protected override void OnCreate()
    {
        retryConnectionButton.RetriesConnection(OnReconnected, SDKActions.SDKToastMessage.Raise);
        SDKActions.OnSDKNetworkConnectionFailed.Add(() => Show(true));
    }

    void Show(bool isShown)
    {
        dimeBG.SetActive(isShown);
        panelGO.SetActive(isShown);
    }

    void OnReconnected()
    {
        Show(false);
        SDKActions.OnSDKNetworkConnectionSuccess.Raise();
    }
}
