/*
 * Places renderers before a camera, captures a draw list and inspects what it would draw. A
 * capture yields passes, each with ordered stages that hold batches of solid and blended meshes,
 * and each batch holds its instances. The tests share the helpers that place a cube in view and
 * capture the first pass, then vary material, position or canvas.
 */
using Beltline.Content;

namespace Beltline.Tests;

public sealed class DrawListTests : EngineTest
{
    static readonly Mesh Cube = MeshBuilder.Build("Cube", cube => cube.Box(Color.White, 1, 1, 1));

    readonly DrawList list = new();
    readonly Camera camera;

    public DrawListTests() => camera = Place(new Camera());

    [Fact]
    public void A_thousand_tints_of_one_mesh_are_one_batch()
    {
        // Each cube gets its own shade of red, so the tint has to travel with the instance and
        // must not split the batch.
        for (var i = 0; i < 1000; i++)
            PlaceCube().OwnMaterial.Color = new(i / 1000f, 0, 0);

        var batch = Assert.Single(Capture()[0].SolidMeshes.ToArray());
        Assert.Equal(1000, batch.Instances.ToArray().DistinctBy(copy => copy.Paint.Tint).Count());
    }

    [Fact]
    public void Only_what_the_camera_sees_is_listed()
    {
        camera.cullingMask = Layers.Mask(Layers.Default);
        PlaceCube().Object.OnLayer(Layers.UI);
        PlaceCube().Object.At(0, 0, -10);
        PlaceCube().Object.At(30, 0, 10);
        PlaceCube().Object.Hidden();
        // Same centre as the dropped cube at 30, but at 60 times the size it spans 0 to 60 and
        // reaches into view.
        PlaceCube().Object.At(30, 0, 10).Scaled(60);

        Assert.Equal(1, Assert.Single(Capture()[0].SolidMeshes.ToArray()).Instances.Length);
    }

    [Fact]
    public void Blocks_and_own_copies_leave_the_shared_material_alone()
    {
        var shared = new Material { Emission = Color.Red };
        var block = new PropertyBlock();
        block.SetColor(ShaderNames.BaseColor, Color.Black);
        PlaceCube(shared).SetPropertyBlock(block);
        block = new();

        var faded = PlaceCube(shared).OwnMaterial;
        // These changes go to the second cube's own copy; the first must stay solid and keep the
        // shared red emission.
        faded.SetBlending(BlendFactor.SourceAlpha, BlendFactor.OneMinusSourceAlpha, writesDepth: false);
        faded.SetKeyword(ShaderNames.EmissionKeyword, false);

        var stage = Capture()[0];
        var (solid, blended) = (stage.SolidMeshes[0].Instances[0].Paint, stage.BlendedMeshes[0].Instances[0].Paint);
        // The block overrides the base colour alone, so the solid cube is black but still glows
        // red.
        Assert.Equal((Color.Black, Vector3.UnitX), (solid.Tint, solid.Emission));
        Assert.Equal((Color.White, Vector3.Zero), (blended.Tint, blended.Emission));
    }

    [Fact]
    public void A_model_on_a_canvas_is_drawn_over_it_and_hidden_with_it()
    {
        camera.orthographic = true;
        var front = PlaceCanvas(20);
        PlaceCube().Transform.SetParent(PlaceCanvas(10).Transform);

        // The cube gets a stage of its own at 11, between its canvas at 10 and the next at 20; the
        // canvases hold no meshes themselves.
        Assert.Equal([(10, 0), (11, 1), (20, 0)], Capture().Select(stage => (stage.Order, stage.SolidMeshes.Length)));

        front.hidesLowerOrders = true;
        Assert.Equal(20, Assert.Single(Capture()).Order);
    }

    [Fact]
    public void A_busy_frame_allocates_nothing()
    {
        var cube = PlaceCube().Object;
        cube.With(new BlobShadow(), Effects.Tracer(Color.Red), new ParticleSystem { rate = 60 });
        var flash = Effects.MuzzleFlash(Color.Red);
        cube.With(flash);
        cube.Transform.MoveTo(new(0, 0, 300), 10).Eased(Ease.Linear);

        // A first round lets buffers grow to the size they need, so that the second counts only
        // lasting garbage.
        RunFrames();
        Assert.Equal(0, Garbage.Of(RunFrames));

        void RunFrames()
        {
            for (var i = 0; i < 200; i++)
            {
                flash.Get<ParticleSystem>().Play();
                Host.RunFrames();
                list.Capture();
            }
        }
    }

    static MeshRenderer PlaceCube(Material? material = null)
    {
        var cube = Place(new MeshRenderer(Cube, material));
        cube.Object.At(0, 0, 10);
        return cube;
    }

    Canvas PlaceCanvas(int order)
    {
        var canvas = new Canvas { camera = camera, SortingOrder = order };
        Scene.Add(new SceneObject("Canvas", new RectTransform()).With(canvas));
        return canvas;
    }

    RenderStage[] Capture()
    {
        // The first pass is enough, as the fixture places a single camera.
        list.Capture();
        return list.Passes[0].Stages.ToArray();
    }
}
