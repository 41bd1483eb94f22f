namespace Beltline.Services;

/// <summary>An event as one service received it.</summary>
public sealed record AnalyticsEvent(string Service, string Name, IReadOnlyList<EventParameter> Parameters)
{
    public object? this[string parameter] => Parameters.First(candidate => candidate.Name == parameter).Value;
}
