using System.Globalization;

namespace Beltline.Framework;

/// <summary>Whether there is a connection, and what time the network says it is.</summary>
public static class VelmoraNetworkConnection
{
    const DateTimeStyles InUtc = DateTimeStyles.AdjustToUniversal | DateTimeStyles.AssumeUniversal;

    // Whether the latest check reached a server; a failure is logged once for as long as it lasts.
    static bool lastReached = true;

    static VelmoraNetworkConnection() =>
        ProcessState.OnReset(() => (Today, HasInternet, lastReached) = (DateTime.MaxValue, false, true));

    /// <summary>The UTC time of the latest check that read one, or the end of the calendar before the first.</summary>
    public static DateTime Today { get; private set; } = DateTime.MaxValue;

    public static bool HasInternet { get; private set; }

    /// <summary>Asks the probed page. Any answer from a server counts as being online.</summary>
    public static void CheckInternetConnection(Action<bool> callback) =>
        GetConnection(AppSettings.Current.probedPage, "date", (isOnline, date) =>
        {
            HasInternet = isOnline;
            if (DateTime.TryParse(date, CultureInfo.InvariantCulture, InUtc, out var time))
                Today = time;
            callback(isOnline);
        });

    /// <summary>Answers <see cref="Today"/>: at once when it is known, else with the result of a check.</summary>
    public static void GetInternetTime(Action<bool, DateTime> callback)
    {
        if (Today == DateTime.MaxValue)
            CheckInternetConnection(isOnline => callback(isOnline, Today));
        else
            callback(true, Today);
    }

    static void GetConnection(string website, string requestedHeader, Action<bool, string?> callback) =>
        Http.Get(website, reply =>
        {
            if (lastReached && !reply.ReachedServer)
                AppLog.Warning($"The internet check cannot reach {website}: {reply.Problem.TrimEnd('.')}.");
            lastReached = reply.ReachedServer;
            callback(reply.ReachedServer, reply.Headers.GetValueOrDefault(requestedHeader));
        });
}
