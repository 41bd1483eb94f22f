namespace Beltline.Framework;

/// <summary>How a component that goes by the calendar learns the time, in UTC.</summary>
public static class NetworkTime
{
    /// <summary>No answer comes without a connection, from a server that sends no date, or once the asker is gone.</summary>
    public static void Ask(Component asker, Action<DateTime> answer) =>
        VelmoraNetworkConnection.GetInternetTime((isOnline, time) =>
        {
            if (isOnline && time != DateTime.MaxValue && asker.IsPresent())
                answer(time);
        });

    /// <summary>The same after a new check of the connection.</summary>
    public static void AskAfresh(Component asker, Action<DateTime> answer) =>
        VelmoraNetworkConnection.CheckInternetConnection(isOnline =>
        {
            if (isOnline)
                Ask(asker, answer);
        });
}
