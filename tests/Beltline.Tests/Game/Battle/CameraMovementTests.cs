/*
 * Drives the battle camera with drags and rocket events on the lane and compares its transform
 * with the limits that its own CameraMovement component carries.
 */
namespace Beltline.Tests;

public class CameraMovementTests : LaneTest
{
    [Theory]
    [InlineData(100, 1800, 0)]
    [InlineData(1800, 100, 1)]
    public void A_long_drag_ends_at_the_opposite_end_of_the_rail(float from, float to, int end)
    {
        var camera = CameraMovement.Required;
        Host.Drag(new(500, from), new(500, to), 0.5);
        Host.Run(0.2);

        // One index picks the entry in both limit arrays, so height and tilt have to reach the
        // same end together.
        Assert.Equal(camera.minMaxPosition[end], camera.Transform.Position.Y, 0.001);
        Assert.Equal(camera.minMaxRotationBorder[end], camera.Transform.EulerAngles.X, 0.05);
    }

    [Fact]
    public void A_hail_of_rockets_leaves_it_where_it_was()
    {
        var camera = CameraMovement.Required.Transform;
        var (rest, farthest) = (camera.Position, 0f);
        for (var i = 0; i < 20; i++)
        {
            ActionManager.OnRocketDrop.Raise();
            Host.Run(0.12);
            farthest = Math.Max(farthest, Vector3.Distance(rest, camera.Position));
        }
        // The rockets come 0.12 seconds apart, so any offset left behind by a shake would add up
        // over twenty of them and show after this pause.
        Host.Run(0.4);

        Assert.InRange(farthest, 0.01, CameraMovement.Required.shakeStrength);
        Assert.Equal(0, Vector3.Distance(rest, camera.Position), 0.001);
    }
}
