/*
 * Checks where nested rectangles end up when their parent is resized, when they move to another
 * parent and when a stage layer meets a real screen shape. The first two cases build small trees
 * of boxes and read back world and anchored places; the last one restarts the host as a named
 * device first.
 */
using Beltline.Content;
using static Beltline.Content.Widgets;

namespace Beltline.Tests;

public sealed class RectTransformTests : UITest
{
    [Fact]
    public void Children_follow_their_anchors_when_the_parent_is_resized()
    {
        var corner = Box("Corner").Sized(20).Docked(Anchor.TopRight, -10, -10);
        var sheet = Box("Sheet").Filling(new Padding(10, 20, 30, 40));
        var parent = Box("Parent", corner, sheet).Sized(100);

        parent.RectTransform.Size = new(400, 200);

        // The parent is centred on the origin, so its top right corner moves to (200, 100). Ten
        // units in from there and a size of 20 put the box's lower corner at (170, 70).
        Assert.Equal(new Rect(170, 70, 20, 20), corner.RectTransform.WorldRect);
        Assert.Equal(new Vector2(-10, -10), corner.RectTransform.AnchoredPosition);
        // The padding runs left, top, right, bottom: x is -200 + 10, y is -100 + 40, and the size
        // is 400 - 10 - 30 by 200 - 20 - 40.
        Assert.Equal(new Rect(-190, -60, 360, 140), sheet.RectTransform.WorldRect);
    }

    [Fact]
    public void Reparenting_keeps_the_world_place_or_the_anchored_one()
    {
        var child = Box("Child").Pinned(Anchor.Right, 5, 0);
        var (small, large) = (Box("Small", child).Sized(100), Box("Large").Sized(400));

        child.Transform.SetParent(large.Transform);
        // In the small box the child sits at 50 + 5 = 55. Keeping that world place under a right
        // edge at 200 turns the anchored 5 into 55 - 200 = -145.
        Assert.Equal((55, -145), (child.Transform.Position.X, child.RectTransform.AnchoredPosition.X));

        child.Transform.SetParent(small.Transform, keepWorld: false);
        // Now the anchored -145 is kept and the world place follows from the small box's right
        // edge: 50 - 145 = -95.
        Assert.Equal((-95, -145), (child.Transform.Position.X, child.RectTransform.AnchoredPosition.X));
    }

    [Theory]
    [InlineData("phone")]
    [InlineData("tall-phone")]
    [InlineData("tablet")]
    public void A_layer_covers_the_screen_and_is_never_smaller_than_the_design(string device)
    {
        Restart(options => options with { Device = Device.Named(device) });
        var layer = UIStage.Layer(ScreenOrder.Hud);
        Scene.Add(UIStage.Create(out var camera, layer));

        Assert.True(layer.RectTransform.TryGetWorldPoint(Screen.Size, camera, out var corner));
        Assert.True(Vector2.Distance(corner.AsVector2(), layer.RectTransform.WorldRect.Max) < 0.001f);
        Assert.True(layer.RectTransform.Size is { X: > 1079.9f, Y: > 1919.9f });
    }
}
