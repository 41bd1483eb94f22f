using System.Net;

namespace Beltline.Services;

/// <summary>Answers the internet check from inside the process, with the date of the app's clock.</summary>
public sealed class LocalInternet
{
    public const string Host = "internet.stand-in.invalid";

    /// <summary>False plays an outage.</summary>
    public bool IsOnline { get; set; } = true;

    public int RequestCount { get; private set; }

    public void Serve() => Http.Serve(Host, Answer);

    HttpResponseMessage Answer()
    {
        RequestCount++;
        if (!IsOnline)
            throw new HttpRequestException("The network is down.");
        return new HttpResponseMessage(HttpStatusCode.OK) { Headers = { Date = WallClock.UtcNow } };
    }
}
