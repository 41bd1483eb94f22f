namespace Beltline.Tests;

public sealed class TimeScaleControllerTests : EngineTest
{
    [Fact]
    public void TimeRunsAgainWithTheLastRequestAndSurplusReleasesAreNotRemembered()
    {
        Place(new TimeScaleController());
        (bool Stop, float Scale)[] steps = [(true, 0), (true, 0), (false, 0), (false, 1), (false, 1), (true, 0), (false, 1)];

        foreach (var (stop, scale) in steps)
        {
            ActionManager.ChangeTimeScaleStatus.Raise(stop);
            Assert.Equal(scale, GameTime.Scale);
        }
    }
}
