/*
 * Builds scenery and the invader figure, keeps the scenery out of the lane and caps the vertices,
 * renderers, frames and triangles they cost.
 */
using Beltline.Content;

namespace Beltline.Tests;

public sealed class ModelTests
{
    static readonly Setting[] Settings = [Setting.Coast, Setting.Desert, Setting.Forest, Setting.Snow, Setting.City];

    [Fact]
    public void Scenery_keeps_the_lane_clear_and_stays_cheap_to_draw()
    {
        var lane = new Bounds(new(-14, 0.05f, -30), new(14, 40, 120));
        Assert.All(Settings, setting =>
        {
            var renderers = setting.Create(_ => new Still()).FindAllInChildren<MeshRenderer>(includeInactive: true);
            var points = renderers
                .SelectMany(r => r.mesh!.Vertices.ToArray(),
                    (r, v) => r.Transform.Position + r.Transform.Rotation.Rotate(v.Position))
                .ToList();

            // Including grows the box to hold the point, so a box that stays the same means the
            // point lies inside the lane.
            Assert.DoesNotContain(points, point => lane.Including(point) == lane);
            // The lower bound of one keeps the lane check from passing on scenery without points.
            Assert.InRange(points.Count, 1, 40_000);
            Assert.InRange(renderers.Count, 1, 8);
        });
    }

    [Fact]
    public void A_crowd_of_invaders_stays_cheap_to_draw()
    {
        var invader = EnemyFigure.Invader;
        HashSet<Mesh> frames = [.. invader.Run.Frames, .. invader.Flinch.Frames, .. invader.Fall.Frames];

        Assert.InRange(frames.Count, 1, 16);
        Assert.All(frames, frame => Assert.InRange(frame.TriangleCount, 1, 350));
    }

    sealed class Still : Component;
}
