using System.Text;

namespace Beltline.Net;

/// <summary>How a request ended.</summary>
/// <param name="Status">The HTTP status, or 0 when no server answered.</param>
/// <param name="Error">Why there is no answer, or no body; null when both arrived.</param>
public sealed record HttpReply(int Status, IReadOnlyDictionary<string, string> Headers, byte[] Body, string? Error)
{
    public bool ReachedServer => Status != 0;

    public bool IsSuccess => Error is null && Status is >= 200 and < 300;

    /// <summary>What to tell a person about a reply that is no success.</summary>
    public string Problem => Error ?? $"The server answered with status {Status}.";

    public string Text => Encoding.UTF8.GetString(Body).TrimStart('\uFEFF');
}
