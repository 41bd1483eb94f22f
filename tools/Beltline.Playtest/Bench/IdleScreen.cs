namespace Beltline.Playtest;

/// <summary>The screen before play of a fresh install, with nobody touching it.</summary>
public sealed class IdleScreen : Scenario
{
    /// <summary>By then the ads have loaded and the banner shows.</summary>
    const double SettlingSeconds = 6;

    public IdleScreen() : base(new())
    {
        Boot().ReachPlayButton();
        Host.Run(SettlingSeconds);
    }

    public override void Resume() => Host.ReachPlayButton();
}
