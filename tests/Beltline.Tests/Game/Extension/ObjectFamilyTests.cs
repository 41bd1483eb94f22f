/*
 * Checks extension methods on scene objects, components, renderers, rectangles and labels. Each
 * test builds a small hierarchy, applies a helper and reads the result back from the engine,
 * running the host first where a tween or routine needs time. World positions are compared through
 * Near, which allows for rounding.
 */
using Beltline.Content;

namespace Beltline.Tests;

public sealed class ObjectFamilyTests : EngineTest
{
    static readonly Mesh Cube = MeshBuilder.Build("Cube", model => model.Box(Color.White, 1, 1, 1));

    [Fact]
    public void Turning_about_a_world_axis_differs_from_turning_about_its_own()
    {
        // Both start out facing along X. Turning about the world's X axis leaves that direction
        // alone, while turning about the object's own X axis tips it straight down.
        var (inWorld, inPlace) = (new SceneObject("a").Turned(0, 90, 0), new SceneObject("b").Turned(0, 90, 0));

        inWorld.AddEulerAngleX(90);
        inPlace.AddLocalEulerAngleX(90);

        Near(Vector3.UnitX, inWorld.Transform.Forward);
        Near(-Vector3.UnitY, inPlace.Transform.Forward);
    }

    [Fact]
    public void Children_are_centred_and_keep_their_size_under_a_scaled_grandparent()
    {
        var (near, far) = (Block("near").At(1, 0, 0), Block("far").At(5, 0, 0));
        var parent = new SceneObject("parent").With(near, far);
        Scene.Add(new SceneObject("top").At(0, 9, 0).Scaled(2).With(parent));

        parent.CenterOnChildren();
        // The children's middle is at 3, so near moves from 1 to -2 in its parent, and the top's
        // scale of 2 makes that -4 in the world.
        Near(new(-4, 9, 0), near.GetPosition());

        parent.Transform.SetScale(3f);
        // The size remains the 2 inherited from the top. Without compensation in the children it
        // would become 6.
        Near(new(2), far.GetGlobalScale());
        Assert.Equal("top/parent/far", parent.FindDeep("far")!.GetRootPath());
    }

    [Fact]
    public void A_copied_component_has_the_settings_and_a_life_of_its_own()
    {
        var original = Place(new SphereCollider { radius = 3, isTrigger = false });
        var destination = Scene.Add(new SceneObject("destination"));

        var copy = original.CopyComponent(destination);
        // Destroying the source shows that the copy does not depend on it.
        original.Object.DestroyNow();

        Assert.Equal((3, false, destination, true), (copy.radius, copy.isTrigger, copy.Object, copy.IsRunning));
    }

    [Fact]
    public void A_fade_blends_each_renderers_own_materials_and_reports_once()
    {
        // Both renderers share one material, so a fade that wrote to it directly would affect
        // every other user. The checks want each renderer's material changed, the shared one
        // untouched, and one report for the pair.
        var shared = new Material();
        Renderer[] renderers = [Place(new MeshRenderer(Cube, shared)), Place(new MeshRenderer(Cube, shared))];
        var reports = 0;

        renderers.FadeMaterials(0.25f, 1, Ease.Linear, () => reports++);
        Host.Run(1.1);

        foreach (var material in renderers.Select(each => each.Material))
            Assert.Equal((true, false, 0.25f), (material.State.IsBlended, material.State.WritesDepth, material.Color.A));
        Assert.Equal((1, false), (reports, shared.State.IsBlended));
    }

    [Fact]
    public void A_colour_tween_stays_in_the_block_of_its_material()
    {
        var renderer = Place(new MeshRenderer(Cube) { Materials = [new Material(), new Material()] });
        // The block holds a metallic value too, which the colour tween must carry over instead of
        // replacing the whole block. The block of material 0 must stay empty.
        renderer.SetMaterialPropertyBlock(new(Color.White, metallic: 0.5f, materialIndex: 1));

        renderer.DoColor(Color.Red, materialIndex: 1);
        Host.Run(1.1);

        Assert.Equal((Color.Red, 0.5f), (renderer.GetPropertyBlock(1).Color(), renderer.GetPropertyBlock(1).Metallic()));
        Assert.True(renderer.GetPropertyBlock(0).IsEmpty);
    }

    [Fact]
    public void Rectangles_are_placed_by_presets_and_margins_under_a_scaled_parent()
    {
        var (parent, rect) = (new RectTransform { Size = new(400, 200) }, new RectTransform { Size = new(100, 50) });
        // The scale of 0.01 makes the parent 4 by 2 in the world, with its upper right corner at
        // (2, 1).
        Scene.Add(new SceneObject("parent", parent).Scaled(0.01f).With(new SceneObject("child", rect)));

        rect.ApplyAnchorPreset((TextAnchor)2, alsoSetPivot: true, alsoSetPosition: true);
        Near(new(2, 1, 0), new(rect.UpperRightCorner(true), 0));
        // The child measures 1 by 0.5 in the world, so its lower left corner is that far in from
        // the shared corner.
        Near(new(1, 0.5f, 0), new(rect.LowerLeftCorner(true), 0));

        rect.SetAnchor(RectExt.AnchorPresets.StretchAll);
        rect.SetLeft(10);
        rect.SetRight(30);
        // Stretched across 400, the margins leave 400 - 10 - 30 = 360. The left edge is at -200 +
        // 10 = -190, or -1.9 once scaled.
        Assert.Equal(360, rect.Width(), 0.01);
        Assert.Equal(-1.9, rect.LeftEdgeX(true), 0.001);
    }

    /// <summary>
    /// All start from 20. A step that would overshoot 25 from 24 stops on 25, and a step that leads
    /// away from the goal or is zero ends at once with the size unchanged.
    /// </summary>
    [Theory]
    [InlineData(24, 2, 24)]
    [InlineData(25, 2, 25)]
    [InlineData(25, -2, 20)]
    [InlineData(25, 0, 20)]
    public void Stepping_a_font_size_always_ends(int goal, int step, float final)
    {
        var label = new Label { Font = Lettering.Plain, FontSize = 20 };
        Scene.Add(new SceneObject("label", new RectTransform()).With(label));

        var routine = label.DoFontSize(goal, step);
        Host.Run(1);

        Assert.Equal((false, final), (routine.IsRunning, label.FontSize));
    }

    static SceneObject Block(string name) => new SceneObject(name).With(new MeshRenderer(Cube));

    static void Near(Vector3 expected, Vector3 actual) => Assert.True(Vector3.Distance(expected, actual) < 1e-3f, $"{actual}");
}
