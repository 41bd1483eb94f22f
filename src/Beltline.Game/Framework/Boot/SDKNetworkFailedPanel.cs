namespace Beltline.Framework;

/// <summary>Stands in the way of an offline start until a retry finds a connection.</summary>
public sealed class SDKNetworkFailedPanel : Component
{
    public required SceneObject dimeBG;
    public required SceneObject panelGO;
    public required Button retryConnectionButton;

    protected override void OnCreate()
    {
        retryConnectionButton.Clicked += Retry;
        SDKActions.OnSDKNetworkConnectionFailed.Add(() => Show(true));
    }

    void Show(bool isShown)
    {
        dimeBG.SetActive(isShown);
        panelGO.SetActive(isShown);
    }

    void Retry()
    {
        retryConnectionButton.Interactable = false;
        VelmoraNetworkConnection.CheckInternetConnection(hasConnection =>
        {
            if (hasConnection)
            {
                Show(false);
                SDKActions.OnSDKNetworkConnectionSuccess.Raise();
            }
            else
            {
                SDKActions.SDKToastMessage.Raise("Internet connection failed!");
            }
            retryConnectionButton.Interactable = true;
        });
    }
}
