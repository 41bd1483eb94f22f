namespace Beltline.Tests;

/// <summary>A test of rewards in the real game, in which nothing else pays or interrupts unless the test asks for it.</summary>
public abstract class RewardTest : GameTest
{
    protected RewardTest()
    {
        Remote["daily_gift_panel_active"] = false;
        Remote["state_map_status"] = false;
    }

    protected static IEnumerable<string> TextsOn(string path) =>
        Scene.FindAll<Label>().Where(label => Finger.FindAll(path).Any(root => label.Transform.IsWithin(root.Transform)))
            .Select(label => label.Text);

    /// <summary>Taps a button, and the same spot again straight after.</summary>
    protected void DoubleTap(string path)
    {
        Assert.True(Host.RunUntil(() => Finger.FindAll(path).Any(Finger.CanReach), 8), $"'{path}' cannot be reached.");
        var point = Finger.PointOn(Finger.FindAll(path).First(Finger.CanReach))!.Value;
        Host.Tap(point);
        Host.Tap(point);
    }

    protected void Return(TimeSpan after)
    {
        Quit();
        Clock.Advance(after);
        Boot();
    }
}
