namespace Beltline.Progression;

/// <summary>Holds up play from the loss of the connection until a retry finds it again.</summary>
public sealed class NetworkErrorPanel : UIPanelBase
{
    const float OpenSeconds = 0.4f;

    public required Button retryConnectionButton;

    protected override void OnCreate()
    {
        base.OnCreate();
        retryConnectionButton.RetriesConnection(OnReconnected, ActionManager.ShowToastMessage.Raise);
        ActionManager.OnInternetConnectionFailed.Add(() => SetOpen(true, OpenSeconds));
    }

    void OnReconnected()
    {
        SetOpen(false);
        ActionManager.OnInternetConnectionSuccess.Raise();
    }
}
