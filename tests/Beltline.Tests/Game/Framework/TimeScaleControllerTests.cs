/*
 * Checks that stops are counted: two stops need two releases, a surplus release changes nothing,
 * and the next single stop still halts time.
 */
namespace Beltline.Tests;

public sealed class TimeScaleControllerTests : EngineTest
{
    [Fact]
    public void Time_runs_again_with_the_last_request_and_surplus_releases_are_not_remembered()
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
