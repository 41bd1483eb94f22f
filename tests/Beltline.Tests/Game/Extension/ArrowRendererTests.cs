/*
 * Checks the dashed arc that ArrowRenderer draws between two points: its shape, its fading, the
 * reuse of its dashes and their movement.
 */
namespace Beltline.Tests;

public sealed class ArrowRendererTests : EngineTest
{
    [Fact]
    public void Dashes_lie_on_the_arc_fade_at_its_ends_are_reused_and_move_while_paused_and_after_hiding()
    {
        var arrow = Place(new ArrowRenderer
        {
            arrowTemplate = new("Head", () => new("Head")),
            segmentTemplate = new("Dash", () => new SceneObject("Dash").With(new MeshRenderer(null, Material.Faded(Color.Red)))),
        });
        arrow.SetPositions(new(1, 0, 0), new(5, 0, 0));
        var dashes = arrow.Object.FindAllInChildren<MeshRenderer>();
        Assert.Equal(9, dashes.Count);
        // The ends lie 4 apart and the arc rises 0.5 above them, which gives a circle of radius
        // 4.25 centred 3.75 below: 2² + 3.75² = 4.25².
        Assert.All(dashes, dash => Assert.Equal(4.25, dash.Transform.Position.Distance(new(3, -3.75f, 0)), 0.001));
        var alphas = dashes.ConvertAll(dash => MathF.Round(dash.Material.Color.A, 3));
        Assert.Equal((0, 1, 0), (alphas[0], alphas[4], alphas[8]));

        arrow.SetPositions(Vector3.Zero, new(2, 0, 0));
        // The shorter arrow needs five dashes and must keep the first five objects rather than
        // create new ones.
        Assert.Equal(dashes[..5], arrow.Object.FindAllInChildren<MeshRenderer>());
        arrow.Object.SetActive(false);
        Host.RunFrames();
        arrow.Object.SetActive(true);
        // With game time stopped, the dash can only advance if the arrow uses unscaled time.
        GameTime.Scale = 0;
        Host.Run(0.5);
        Assert.InRange(dashes[0].Transform.Position.Length(), 0.24f, 0.27f);
    }
}
