namespace Beltline.Framework;

/// <summary>A group of free gifts that are on offer together.</summary>
public sealed class FreeGiftRemoteData
{
    /// <summary>How long a group stays before the next takes its place.</summary>
    public TimeSpan timeInterval;

    public int giftCount;
    public List<string> giftNames = [];
}
