/*
 * Places a TweenController in a scene, runs the host for a set time and checks the rotation or
 * position it has reached, within a tolerance because movement advances by frames.
 */
namespace Beltline.Tests;

public class TweenControllerTests : EngineTest
{
    /// <summary>
    /// The signed shortest turn is compared, so an oscillation to the left reads -45 rather than
    /// 315. Circular turning reaches 75 degrees in 2.5 seconds, that is 30 a second.
    /// </summary>
    [Theory]
    [InlineData(MovementType.Circular, 2.5, 75)]
    [InlineData(MovementType.Oscillation, 1.5, -45)]
    [InlineData(MovementType.Oscillation, 2.5, 45)]
    [InlineData(MovementType.Slice, 1.5, 22.5)]
    public void It_turns_by_its_type(MovementType type, double seconds, float degrees)
    {
        var prop = Place(new TweenController { type = type });
        Host.Run(seconds);
        Assert.Equal(degrees, Scalar.ShortestTurn(0, prop.Transform.EulerAngles.Y), 5f);
    }

    [Fact]
    public void A_symmetrical_movement_swings_about_its_place()
    {
        var prop = Place(new TweenController
        {
            type = MovementType.BasicMovement,
            movementDirection = MovementDirection.Back,
            movementRange = 2,
            symmetrical = true,
        });
        Host.Run(1);
        Assert.Equal(-2, prop.Transform.Position.Z, 0.2);
        Host.Run(1);
        Assert.Equal(2, prop.Transform.Position.Z, 0.2);
    }
}
