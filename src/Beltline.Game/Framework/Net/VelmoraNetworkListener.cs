namespace Beltline.Framework;

/// <summary>Checks the connection regularly during play, until it is lost; a successful retry resumes the checks.</summary>
public sealed class VelmoraNetworkListener : Component
{
    /// <summary>Seconds of real time between two checks.</summary>
    public required float listeningWaitTime;

    // The boot only lets the game begin online, so losing focus during the first check must not end the checking.
    bool hasInternetConnection = true;

    protected override void OnCreate()
    {
        ActionManager.OnInternetConnectionSuccess.Add(OnReconnected);
        Restart();
    }

    protected override void OnFocusChanged(bool hasFocus)
    {
        if (!hasFocus)
            StopRoutines();
        else if (hasInternetConnection)
            Restart();
    }

    void OnReconnected()
    {
        hasInternetConnection = true;
        Restart();
    }

    void Restart()
    {
        StopRoutines();
        StartRoutine(Listen());
    }

    IEnumerable<Wait> Listen()
    {
        while (true)
        {
            bool? isOnline = null;
            VelmoraNetworkConnection.CheckInternetConnection(result => isOnline = result);
            while (isOnline is null)
                yield return Wait.Frame;

            hasInternetConnection = isOnline.Value;
            if (!hasInternetConnection)
                break;
            yield return Wait.RealSeconds(listeningWaitTime);
        }
        ActionManager.OnInternetConnectionFailed.Raise();
    }
}
