namespace Beltline.Framework;

/// <summary>The currency that has flowed from one source since the last report.</summary>
public sealed class TransactionEventData
{
    public int changeAmount;

    /// <summary>The balance after the latest change.</summary>
    public int finalAmount;

    public required string source;
}
