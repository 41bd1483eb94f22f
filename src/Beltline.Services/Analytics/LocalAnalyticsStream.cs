namespace Beltline.Services;

/// <summary>An analytics service whose events never leave the machine.</summary>
sealed class LocalAnalyticsStream(string service, AnalyticsJournal journal) : IAnalyticsStream
{
    public bool IsStarted { get; private set; }

    public void Start() => IsStarted = true;

    public void Send(string name, params EventParameter[] parameters) =>
        journal.Add(new AnalyticsEvent(service, name, parameters));
}
