/*
 * Checks helpers for hierarchies, for moving a world object onto a canvas, and for scrolling to a
 * row. The tests concentrate on how far a helper reaches and on what must stay unchanged, such as
 * a world position or a place on screen.
 */
namespace Beltline.Tests;

public sealed class SceneHelperTests : EngineTest
{
    [Fact]
    public void Hierarchy_helpers_reach_exactly_as_deep_as_they_say()
    {
        var (grandchild, hidden) = (new SceneObject("Grandchild"), new SceneObject("Hidden").Hidden());
        var root = Scene.Add(new SceneObject("Root").With(new SceneObject("Child").With(grandchild), hidden).At(1, 2, 3));
        root.SetLayer("UI", includeChild: true);
        // The layer reaches the grandchild but skips the inactive child.
        Assert.Equal((Layers.UI, Layers.Default), (grandchild.Layer, hidden.Layer));
        root.SetActiveChildren(false);
        // Only direct children are switched off, so the grandchild's own flag stays true.
        Assert.Equal((true, false, true), (root.IsActive, root.GetChild(0).Object.IsActive, grandchild.IsActive));

        // Detached first, so that destroying the children does not take it along.
        grandchild.SetParent(null);
        root.Transform.DestroyAllChild();
        Assert.Equal(0, root.Transform.ChildCount);
        // The new parent has just been destroyed, so the call must leave the object unparented and
        // in place.
        grandchild.SetParent(hidden.Transform);
        Assert.Null(grandchild.Transform.Parent);
        Assert.Equal(new(1, 2, 3), grandchild.Transform.Position);
    }

    [Fact]
    public void An_object_moved_onto_the_canvas_stays_at_its_place_on_screen()
    {
        var (world, overlay) = (Place(new Camera { isMain = true }), Place(new Camera { orthographic = true }));
        var canvas = Scene.Add(new SceneObject("Canvas", new RectTransform()).At(0, 0, 5)).Transform;
        var coin = Scene.Add(new SceneObject("Coin").At(3, -4, 30));
        // Taken before the move, because the object's position afterwards belongs to the overlay
        // camera.
        var seenAt = world.WorldToScreen(coin.Transform.Position).ToXY();
        var spot = coin.Transform.Set3DObjectToUI(overlay, canvas, new(2));
        Assert.InRange(overlay.WorldToScreen(coin.Transform.Position).ToXY().Distance(seenAt), 0, 0.1f);
        Assert.Equal((5, Layers.UI, canvas), (spot.Z, coin.Layer, coin.Transform.Parent));
    }

    /// <summary>
    /// A content of 1000 in a view of 200 can scroll 800. A row 200 above the middle is 300 from
    /// the top, so centring it scrolls 200 down: 1 - 200 / 800 = 0.75. The row at -490 would need
    /// 890 and is held at 0, and content no taller than the view stays at 1.
    /// </summary>
    [Theory]
    [InlineData(1000, 200, 0.75f)]
    [InlineData(1000, -490, 0)]
    [InlineData(200, 50, 1)]
    public void The_scroll_position_centres_a_row_as_far_as_the_content_allows(float height, float rowY, float expected)
    {
        RectTransform row = new() { SizeDelta = new(20) }, content = new() { SizeDelta = new(100, height) };
        var scroll = new ScrollView { content = content };
        Scene.Add(new SceneObject("View", new RectTransform { SizeDelta = new(100, 200) })
            .With(scroll, new SceneObject("Content", content).With(new SceneObject("Row", row))));
        row.AnchoredPosition = new(0, rowY);
        scroll.VerticalPosition = 1;
        Assert.Equal(expected, scroll.ScrollToCenterPosition(row), 0.001);
    }
}
