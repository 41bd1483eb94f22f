namespace Beltline.Playtest;

/// <summary>A situation of the real game that can be kept up for as long as it is being measured.</summary>
public abstract class Scenario(Installation installation) : IDisposable
{
    readonly GameSession session = new(installation);

    public HeadlessHost Host => session.Host;

    /// <summary>Gets past whatever has interrupted the situation. This is no part of a measured frame.</summary>
    public virtual void Resume() { }

    public virtual void RunFrame() => Host.RunFrames();

    public void Dispose()
    {
        session.Dispose();
        GC.SuppressFinalize(this);
    }

    protected HeadlessHost Boot() => session.Boot().Host;
}
