/*
 * Compares the camera's conversions between world, screen and ray with its drawing matrices, and
 * checks which cameras a draw list keeps.
 */
namespace Beltline.Tests;

public sealed class CameraTests : EngineTest
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Screen_points_rays_and_the_picture_agree(bool orthographic)
    {
        var camera = Place(new Camera { orthographic = orthographic });
        camera.Object.At(3, 20, -9).Turned(35, 20, 0);
        var point = camera.Transform.ToWorldPoint(new(1, 2, 30));

        var onScreen = camera.WorldToScreen(point);
        // The point lies right of and above the view's axis, so a flipped screen axis would fail
        // here.
        Assert.True(Vector2.GreaterThanAll(onScreen.AsVector2(), Screen.Size / 2));
        Assert.Equal(0, Vector3.Distance(point, camera.ScreenToWorld(onScreen.AsVector2(), onScreen.Z)), 0.01);

        var (origin, direction) = camera.RayThrough(onScreen.AsVector2());
        Assert.Equal(0, Vector3.Distance(point, origin + direction * Vector3.Distance(point, origin)), 0.01);

        // Projects by hand: division by W gives -1 to 1 on each axis, and 0 lands on the middle of
        // the screen.
        var clip = Vector4.Transform(point, camera.View * camera.Projection);
        var drawnAt = (clip.AsVector2() / clip.W + Vector2.One) * Screen.Size / 2;
        Assert.Equal(0, Vector2.Distance(onScreen.AsVector2(), drawnAt), 0.1);
    }

    [Fact]
    public void Cameras_behind_one_that_paints_a_background_are_skipped()
    {
        var overlay = Place(new Camera { order = 2, background = CameraBackground.None });
        var map = Place(new Camera { order = 1 });
        var battle = Place(new Camera());
        var list = new DrawList();

        list.Capture();
        // The map hides the battle behind it, while the overlay paints no background and so hides
        // nothing.
        Assert.Equal([map, overlay], list.Passes.ToArray().Select(pass => pass.Camera));

        map.Enabled = false;
        list.Capture();
        Assert.Equal([battle, overlay], list.Passes.ToArray().Select(pass => pass.Camera));
    }
}
