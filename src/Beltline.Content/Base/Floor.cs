/*
 * Builds one floor of the base as a hidden tree of scene objects and returns the controller that
 * holds its working parts. Build takes the plan and the model for a rank, makes the spline first,
 * derives the tread from it, then places the machines along the model's path and joins it all
 * under one root. The dials are turned last, once they hang in their final place. PlayerBase calls
 * Build once for each rank and passes the same FloorsData every time.
 */
namespace Beltline.Content;

/// <summary>One floor of the base as it stands in the scene, hidden until it becomes the active one.</summary>
static class Floor
{
    /// <summary>Flat things are leant back by this much, which turns them to the camera.</summary>
    public const float Lean = 38;

    const float DialReach = 1.35f;

    /// <summary>
    /// Made once, in the order of the plan, so that Models[rank] belongs to Floors[rank]. Build
    /// reads the plan again for each floor, so both must come from the same BasePlan.Current.
    /// </summary>
    static readonly FloorModel[] Models = [.. BasePlan.Current.Floors.Select((plan, rank) => new FloorModel(plan, rank))];

    /// <summary>
    /// The rank counts from 0 and indexes both the plan and the models. The returned controller
    /// sits on the floor's root, which is how PlayerBase gets from it to the object.
    /// </summary>
    public static FloorController Build(int rank, FloorsData floorsData)
    {
        var (plan, model) = (BasePlan.Current.Floors[rank], Models[rank]);

        // Slots travel against their spline's direction.
        var spline = new SplineComponent { closed = true, points = [.. model.Path.Points.Reverse()] };
        var tread = Tread(spline.points, plan.Cells);
        var lines = new LineRendController { spline = spline, lineRend = tread, pointCount = spline.points.Count };
        // The list is needed, because the stations are used three times: for their upgraders, for
        // the scene and for turning the dials. A lazy query would build new stations each time,
        // and the controller would hold upgraders that are not in the scene.
        var stations = plan.Stations
            .Select((station, i) => model.Path.Place(BeltMachines.Station(station, i), station.At)).ToList();
        var gunPoint = new SceneObject("Gun point").At(0, model.DeckHeight, PlayerBase.GunLine);
        var controller = new FloorController
        {
            splineComponent = spline,
            lineRendController = lines,
            bulletUpgrades = [.. stations.Select(station => station.Get<BulletUpgrader>())],
            floorsData = floorsData,
            gunPoint = gunPoint.Transform,
        };

        new SceneObject($"Floor {rank + 1}").Hidden()
            .With(controller, new MeshRenderer(model.Mesh), gunPoint)
            .With(new SceneObject("Belt").At(model.BeltOrigin)
                .With(new SceneObject("Spline").With(spline, lines, tread, new BeltTread { tread = tread }))
                .With(model.Path.Place(BeltMachines.Loader(), plan.Loader))
                .With(model.Path.Place(BeltMachines.LapTrigger(), plan.Corners[0]))
                .With(stations))
            .With(Sign(rank));
        // After the tree is joined, because the dials' Position and Rotation depend on the parents
        // above them. Placing a station later would carry its dial out of line again.
        foreach (var station in stations)
            FaceCamera(station.GetInChildren<WorldText>().Transform.Parent!);
        return controller;
    }

    // Drawn forwards, the dial covers its own station rather than the run of belt behind it.
    static void FaceCamera(Transform dial)
    {
        // Set rather than added to, so that each dial ends with the same lean whichever way its
        // station faces along the belt.
        dial.Rotation = Rotations.Euler(Lean, 0, 0);
        dial.Position -= Vector3.UnitZ * DialReach;
    }

    /// <summary>
    /// The points are copied, so the tread has a list of its own. The texture repeats once for each
    /// cell of the belt.
    /// </summary>
    static LineRenderer Tread(List<Vector3> points, int cells) => new()
    {
        points = [.. points],
        worldSpace = false,
        flat = true,
        closed = true,
        startWidth = BeltMeshes.TreadWidth,
        endWidth = BeltMeshes.TreadWidth,
        Material = new() { Texture = new(Palette.Navy, Palette.Gunmetal.Darker()), TextureRepeats = cells },
    };

    /// <summary>
    /// The label counts from 1, so rank 0 reads "FLOOR 1". Both icons start hidden, and the bullet
    /// icon is made without a sprite.
    /// </summary>
    static SceneObject[] Sign(int rank)
    {
        return
        [
            Part("Label", 0).With(new WorldText($"FLOOR {rank + 1}", Lettering.Plain, 1) { Color = Palette.Navy }),
            Part(PivotPoints.BulletIconName, -2.75f).Hidden().With(new SpriteRenderer { size = new(1.8f) }),
            Part(PivotPoints.NewSlotIconName, 2.75f).Hidden().With(new SpriteRenderer(Sprites.NewGunSlot) { size = new(1.8f) }),
        ];

        // Only x differs between the parts, so label and icons stay in one row with one lean.
        SceneObject Part(string name, float x) =>
            new SceneObject(name).At(FloorModel.SignCenter + Vector3.UnitX * x).Turned(FloorModel.SignLean, 0, 0);
    }
}
