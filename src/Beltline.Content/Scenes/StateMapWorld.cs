/*
 * Builds the state map far from the battle: sea, boats and clouds, one tile for each state with
 * its letters and flag, and a camera and screen for them. Build makes the water, camera and screen
 * first, then gives them to the controller that runs the map, and last puts everything under one
 * root. Positions are relative to that root, so the map can be moved as a whole. The camera's
 * pitch is shared by its placing, its field of view and the tilt of the letters, which must agree.
 */
namespace Beltline.Content;

/// <summary>The state map: a little world with a camera of its own.</summary>
static class StateMapWorld
{
    /// <summary>
    /// Degrees below the horizon. The letters are turned by the same angle, so they face the camera
    /// squarely.
    /// </summary>
    const float Pitch = 55;
    /// <summary>
    /// The height at which HalfViewWidth holds; the lens is worked out for the distance that
    /// follows from it.
    /// </summary>
    const float CameraHeight = 29;

    /// <summary>Where every flight begins: the whole country just fits the screen.</summary>
    const float FirstHeight = 100;

    /// <summary>The least that shows to each side of a state, so that the next one is in view on every device.</summary>
    const float HalfViewWidth = 10;

    // Beyond the reach of the battle's camera, as the battle is beyond that of the map's.
    static readonly Vector3 Place = new(0, 0, -1000);

    static readonly Vector2[] Boats =
    [
        new(-32.5f, -4), new(-28.5f, -9.5f), new(-22, -13), new(-32.5f, 15), new(-15, -13.5f), new(-9, 21), new(3, 20),
        new(6, -17), new(14, -15.5f), new(26, -10), new(29.5f, -2), new(31, 6), new(19, 15.5f),
    ];

    static readonly Vector2[] Clouds =
        [new(-31, -15), new(-34, 7), new(-19, 22), new(11, 20), new(-9, -21), new(10, -23), new(33, -9)];

    public static SceneObject Build(Camera uiCamera)
    {
        // One material serves both the sea model and the controller's waveMaterials, so what the
        // controller changes on it shows on the water.
        var water = Material.Water(SeaMeshes.WaveHeight, SeaMeshes.WaveLength);
        // At a height of 100 the camera stands about 70 units south (100 / tan 55°), so it looks
        // at the middle of the map.
        var camera = Lens().At(Back(FirstHeight) + Vector3.UnitY * FirstHeight);
        var screen = StateMapScreen.Build(uiCamera, out var controls, out var button, out var counter);
        var map = new StateMapController
        {
            stateMapCamera = camera,
            arrowRenderer = new("Arrow", Arrow),
            uiCanvas = controls,
            canvasGraphicRaycaster = controls.Get<Canvas>(),
            waveMaterials = [water],
            buttonText = button.GetInChildren<Label>(),
            stateInfoText = counter,
            offset = Back(CameraHeight) + Vector3.UnitY * (CameraHeight - 25),
            buttonPrefix = "NEXT: ",
            stateInfoPrefix = "STATES ",
        };
        // Wired afterwards, since the controller takes the button's label and the button needs the
        // controller.
        button.OnClick(map.HideMap);
        return new SceneObject("State map").At(Place).With(map, camera, Surroundings(water), States(), screen);
    }

    /// <summary>How far south of a point the camera must be to look at it from a height.</summary>
    static Vector3 Back(float height) => new(0, 0, -height / MathF.Tan(float.DegreesToRadians(Pitch)));

    static SceneObject Lens()
    {
        // The line of sight is slanted, so the distance to the point looked at is more than the
        // height: 29 / sin 55° is about 35.4.
        var distance = CameraHeight / MathF.Sin(float.DegreesToRadians(Pitch));
        // Half the view's height at that distance. A 1080 by 1920 screen gives 17.8 and so a field
        // of view of about 53 degrees; a taller one gives more, which keeps 10 units to each side.
        // A screen wider than 9:16 keeps the 17.8 and shows more at the sides instead.
        var halfHeight = HalfViewWidth * MathF.Max(Screen.Height, Screen.Width * 16f / 9) / Screen.Width;
        // The map is drawn just before the UI camera's turn and leaves the UI layer out. The fog
        // ends at the far plane, so distant water fades instead of being cut off.
        return new SceneObject("Map camera").Turned(Pitch, 0, 0).With(new Camera
        {
            order = UIStage.CameraOrder - 1,
            fieldOfView = 2 * float.RadiansToDegrees(MathF.Atan(halfHeight / distance)),
            near = 1,
            far = 300,
            cullingMask = ~Layers.Mask(Layers.UI),
            lighting = new() { FogStart = 120, FogEnd = 300 },
        });
    }

    static SceneObject Surroundings(Material water)
    {
        var cloudMaterial = new Material { Emission = new(0.16f, 0.16f, 0.16f) };
        // The crests lie a hair above the highest wave, or the water would swallow them. Boats sit
        // slightly below zero, in the water, and take two headings in turn.
        return new SceneObject("Surroundings")
            .With(Model(SeaMeshes.Water, water), Model(SeaMeshes.Shore, new(Shading.Unlit)), Model(StateTiles.PlainLand))
            .With(Model(SeaMeshes.Crests, new(Shading.Unlit)).At(0, SeaMeshes.WaveHeight + 0.01f, 0)
                .With(new Sway { distance = new(0.35f, 0, 0.08f), seconds = 4.5f }))
            .With(Boats.Select((place, i) => Model(MapPieces.Boat).At(place.AtHeight(-0.04f)).Turned(0, i % 2 == 0 ? 115 : -70, 0)
                .With(new Sway { degrees = new(4, 0, 9), distance = new(0, 0.04f, 0) })))
            .With(Clouds.Select(place => Model(MapPieces.Cloud, cloudMaterial).At(place.AtHeight(4))
                .With(new Sway { distance = new(1.2f, 0, 0), seconds = 18 })
                .With(new BlobShadow { radius = 1.5f, groundHeight = 0.05f, color = Palette.Navy.WithAlpha(0.22f) })));
    }

    static SceneObject States()
    {
        var shapes = Country.Map.States;
        // Two passes: neighbours point at each other, so all tiles must exist before any can be
        // linked.
        var tiles = Array.ConvertAll(shapes, State);
        // A neighbour's enum value is used as an index, so the map's states must be stored in the
        // order of that enum.
        foreach (var (shape, tile) in shapes.Zip(tiles))
            tile.Get<StateMapPart>().neigbors = [.. shape.Neighbours.Select(other => tiles[(int)other].Get<StateMapPart>())];
        return new SceneObject("States").With(tiles);
    }

    static SceneObject State(StateShape shape)
    {
        // Also indexed by the enum value; the pair holds the won look first, then the locked one.
        var (won, locked) = StateTiles.Looks[(int)shape.State];
        // A state starts out locked: the won tile and the player's flag are hidden, the other two
        // shown.
        var part = new StateMapPart
        {
            stateInfo = new() { stateInfoType = shape.State },
            activePart = Model(won).Hidden(),
            deactivePart = Model(locked),
        };
        var flag = new StateMapFlag
        {
            activePart = Flag(MapPieces.PlayerCloth, StateTiles.WonHeight).Hidden(),
            deActivePart = Flag(MapPieces.InvaderCloth, StateTiles.LockedHeight).Scaled(0.68f),
        };
        // One set of letters serves both looks, at the height of the won tile.
        var letters = new SceneObject("Letters").At(shape.Center.AtHeight(StateTiles.WonHeight + 0.05f)).Turned(Pitch, 0, 0)
            .With(new WorldText(part.StateShortName, Lettering.Title, shape.LetterSize * 0.8f) { onTop = true });
        // The looks are referenced by the part and the flag, but must be added as children as well
        // to be in the scene.
        return new SceneObject($"{shape.State}").With(
            part, part.activePart, part.deactivePart, letters,
            new SceneObject("Flag").At(shape.Flag.AtHeight(0)).With(flag, flag.activePart, flag.deActivePart));
    }

    // It leans back, to show its face to a camera that looks steeply down.
    static SceneObject Flag(Mesh cloth, float ground) => Model(MapPieces.Pole).At(0, ground, 0).Turned(30, 0, 0)
        .With(Model(cloth).At(0, MapPieces.ClothHeight, 0).With(new Sway { degrees = new(0, 16, 0), seconds = 1.7f }));

    static SceneObject Arrow() => new SceneObject("Arrow").With(new ArrowRenderer
    {
        height = 0.6f,
        segmentLength = 0.62f,
        fadeDistance = 0.85f,
        speed = 1.8f,
        arrowTemplate = new("Head", ArrowHead),
        segmentTemplate = new("Dash", () => Model(MapPieces.ArrowDash, ArrowPaint())),
    });

    // It is tilted against the arc's fall, or the camera would see it edge on, and drawn over the dashes that run into it.
    static SceneObject ArrowHead()
    {
        // The head needs a material of its own: raising the queue on one shared with the dashes
        // would raise them too, and the order would be lost.
        var paint = ArrowPaint();
        paint.Queue = paint.State.Queue + 1;
        return new SceneObject("Head").With(Model(MapPieces.ArrowHead, paint).Turned(-22, 0, 0));
    }

    /// <summary>
    /// Makes a new material at each call, so each dash and head can fade by itself.
    /// </summary>
    static Material ArrowPaint() => Material.Faded(Color.White, Shading.Unlit);

    static SceneObject Model(Mesh mesh, Material? material = null) =>
        new SceneObject(mesh.Name).With(new MeshRenderer(mesh, material));
}
