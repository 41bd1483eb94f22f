/*
 * Collects currency changes in a list with one entry per source and hands them to FB_Init, which
 * sends them out. A routine empties the list at a fixed interval, and losing focus empties it at
 * once, since the game may not come back. Gains of 30 and losses of 10 from one source thus become
 * a single event of 20.
 */
namespace Beltline.Framework;

/// <summary>Merges currency flows by source and reports them in batches, or every kill would be an event.</summary>
public sealed class TransactionHolder : Singleton<TransactionHolder>
{
    /// <summary>Seconds of game time between two batches.</summary>
    public float timeInterval = 5;

    readonly List<TransactionEventData> transactionEventData = [];
    FB_Init dispatcher = null!;
    Routine? sending;

    public void TransactionEventHolder(int changeAmount, int finalAmount, string source)
    {
        // Flows from before the services have started are dropped, not kept for later.
        if (!FB_Init.IsOpen)
            return;

        var flow = FlowOf(source);
        flow.changeAmount = flow.changeAmount.SaturatingAdd(changeAmount);
        // Overwritten, not added up, because it is a balance.
        flow.finalAmount = finalAmount;
    }

    protected override void OnStart()
    {
        dispatcher = FB_Init.Instance;
        sending = StartRoutine(SendRegularly());
    }

    protected override void OnFocusChanged(bool hasFocus)
    {
        PrefManager.SetOfflineOfferTime();
        // Focus can change before OnStart has run; dispatcher is still unset then, so nothing may
        // be sent.
        if (sending is null)
            return;

        // Stopping first prevents two routines from running side by side; on return the interval
        // starts afresh.
        sending.Stop();
        if (hasFocus)
            sending = StartRoutine(SendRegularly());
        else
            Send();
    }

    TransactionEventData FlowOf(string source)
    {
        foreach (var flow in transactionEventData)
        {
            if (flow.source == source)
                return flow;
        }
        transactionEventData.Add(new() { source = source });
        return transactionEventData[^1];
    }

    IEnumerable<Wait> SendRegularly()
    {
        while (true)
        {
            yield return Wait.Seconds(timeInterval);
            Send();
        }
    }

    void Send()
    {
        // The count is fixed up front and an entry leaves the list before it is sent, so a flow
        // added meanwhile waits for the next batch.
        for (var count = transactionEventData.Count; count > 0; count--)
        {
            var flow = transactionEventData[0];
            transactionEventData.RemoveAt(0);
            // The level is the one at sending time, which may be later than the flow itself.
            dispatcher.TransactionEvent(flow.changeAmount, flow.finalAmount, PrefManager.GetLevel, flow.source);
        }
    }
}
