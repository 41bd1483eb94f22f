namespace Beltline.Framework;

/// <summary>The product that is one day's gift.</summary>
public sealed class DailyGiftRemoteItem
{
    public required string productName;
}
