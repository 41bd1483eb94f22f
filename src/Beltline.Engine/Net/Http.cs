/*
 * Sends GET requests and hands the caller one HttpReply, whether the request succeeded or failed.
 * Get starts Fetch, which builds the reply in stages and returns a failure as its Error;
 * MainThread.WhenDone then passes the reply to the callback. Requests share one client, whose
 * handler first looks for an in-process answer under the host and otherwise goes to the network.
 */
using System.Collections.ObjectModel;

namespace Beltline.Net;

/// <summary>GET requests that complete on the main thread, in a later frame.</summary>
public static class Http
{
    const int LargestBody = 4 << 20;

    static readonly TimeSpan TimeLimit = TimeSpan.FromSeconds(15);
    static readonly LocalHosts Hosts = new();
    static readonly HttpClient Client = new(Hosts);

    static Http() => ProcessState.OnReset(Hosts.Answers.Clear);

    /// <summary>Has requests to a host answered inside the process, which completes them in the very next frame.</summary>
    public static void Serve(string host, Func<HttpResponseMessage> answer) => Hosts.Answers[host] = answer;

    /// <summary>Whether a text is an absolute http or https address.</summary>
    public static bool IsAddress(string? text) =>
        Uri.TryCreate(text, UriKind.Absolute, out var address) && address.Scheme is "http" or "https";

    public static void Get(string address, Action<HttpReply> onReply, string? authorization = null) =>
        MainThread.WhenDone(Fetch(address, authorization), fetch => onReply(fetch.Result));

    static async Task<HttpReply> Fetch(string address, string? authorization)
    {
        // Later stages replace this reply, so a failure reports what was known by then: status 0
        // before the headers, the server's status after them.
        var reply = new HttpReply(0, ReadOnlyDictionary<string, string>.Empty, [], null);
        using var limit = new CancellationTokenSource(TimeLimit);
        try
        {
            using var request = new HttpRequestMessage(HttpMethod.Get, address);
            if (authorization is not null)
                request.Headers.TryAddWithoutValidation("Authorization", authorization);
            // Returning at the headers lets them and the status be kept before the body is read,
            // so a failed body does not lose them.
            using var response =
                await Client.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, limit.Token).ConfigureAwait(false);
            reply = reply with { Status = (int)response.StatusCode, Headers = HeadersOf(response) };
            // A body over 4 MiB (4 << 20 = 4,194,304 bytes) throws here: a 200 then ends with its
            // headers, an empty Body and an Error.
            await response.Content.LoadIntoBufferAsync(LargestBody, limit.Token).ConfigureAwait(false);
            return reply with { Body = await response.Content.ReadAsByteArrayAsync(limit.Token).ConfigureAwait(false) };
        }
        catch (Exception failure)
        {
            // Whatever went wrong, the caller is waiting for its one reply.
            return reply with { Error = failure is OperationCanceledException ? "The request timed out." : failure.Message };
        }
    }

    /// <summary>
    /// Content headers such as Content-Type are held by the response's Content and do not appear
    /// here.
    /// </summary>
    static Dictionary<string, string> HeadersOf(HttpResponseMessage response) =>
        response.Headers.NonValidated.ToDictionary(
            header => header.Key, header => header.Value.ToString(), StringComparer.OrdinalIgnoreCase);

    sealed class LocalHosts() : DelegatingHandler(new SocketsHttpHandler())
    {
        public Dictionary<string, Func<HttpResponseMessage>> Answers { get; } = [];

        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellation) =>
            Answers.TryGetValue(request.RequestUri!.Host, out var answer)
                ? Task.FromResult(answer())
                : base.SendAsync(request, cancellation);
    }
}
