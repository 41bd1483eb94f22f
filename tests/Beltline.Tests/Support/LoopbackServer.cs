/*
 * Answers HTTP requests over a plain socket, one connection at a time. The constructor reserves a
 * port, Listen opens it and starts Serve in the background, and Dispose closes the socket, which
 * makes a pending accept fail and so ends the loop. Status, Date and Body are read afresh for each
 * answer, so a test can change them between requests.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Beltline.Tests;

/// <summary>A real HTTP server on loopback with one answer for all requests. Its port is closed until it listens.</summary>
public sealed class LoopbackServer : IDisposable
{
    readonly Socket socket = new(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);

    public LoopbackServer()
    {
        // Port 0 lets the system pick a free one, so Address can be built only after the bind.
        socket.Bind(new IPEndPoint(IPAddress.Loopback, 0));
        Address = new Uri($"http://{socket.LocalEndPoint}/");
    }

    public Uri Address { get; }
    public int Status { get; set; } = 200;
    public string? Date { get; set; }
    public string Body { get; set; } = "";

    /// <summary>Every line of every request.</summary>
    public ConcurrentQueue<string> Received { get; } = [];

    /// <summary>Runs frames while real requests are in flight, which take real time.</summary>
    public static void Await(HeadlessHost host, Func<bool> condition)
    {
        for (var deadline = DateTime.UtcNow.AddSeconds(20); !condition(); Thread.Sleep(1))
        {
            Assert.True(DateTime.UtcNow < deadline, "The awaited state did not come.");
            host.RunFrames();
        }
    }

    public LoopbackServer Listen()
    {
        // Listening starts before the task does, so a client that connects at once waits in the
        // queue instead of being refused.
        socket.Listen();
        _ = Task.Run(Serve);
        return this;
    }

    public void Dispose() => socket.Dispose();

    async Task Serve()
    {
        while (true)
        {
            await using var stream = new NetworkStream(await socket.AcceptAsync(), ownsSocket: true);
            var reader = new StreamReader(stream);
            // The blank line after the headers ends the loop, as does a closed connection (null).
            // A request body is not read.
            while (await reader.ReadLineAsync() is { Length: > 0 } line)
                Received.Enqueue(line);
            var date = Date is null ? "" : $"Date: {Date}\r\n";
            // Content-Length counts bytes, not characters: "é" is one character but two bytes.
            var length = Encoding.UTF8.GetByteCount(Body);
            await stream.WriteAsync(Encoding.UTF8.GetBytes(
                $"HTTP/1.1 {Status} Status\r\n{date}Content-Length: {length}\r\nConnection: close\r\n\r\n{Body}"));
        }
    }
}
