/*
 * Lets callers start a service and send it named events without depending on its implementation.
 */
namespace Beltline.Services;

/// <summary>One analytics service.</summary>
public interface IAnalyticsStream
{
    bool IsStarted { get; }

    void Start();

    void Send(string name, params EventParameter[] parameters);
}
