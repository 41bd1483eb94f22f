namespace Beltline.Framework;

/// <summary>The retry button of a panel that waits for the network.</summary>
public static class ConnectionRetry
{
    /// <summary>Has each click check the connection. The button takes no input until the answer is in.</summary>
    public static void RetriesConnection(this Button button, Action reconnected, Action<string> toast) => button.Clicked += () =>
    {
        button.Interactable = false;
        VelmoraNetworkConnection.CheckInternetConnection(hasConnection =>
        {
            if (hasConnection)
                reconnected();
            else
                toast(ZundUtil.INTERNET_CONNECTION_FAILED);
            button.Interactable = true;
        });
    };
}
