/*
 * Builds the objects that act on the slots passing along a belt: bullet loaders, stations and the
 * lap trigger. Each starts from Machine, which puts a named object on the gates layer with a thin
 * box that touches only slots, and then adds its own parts and behaviour. The parts are made first
 * and kept in variables, because the same instances go both into the object tree and into the
 * fields of the behaviour that drives them.
 */
namespace Beltline.Content;

/// <summary>What stands along a belt. Each machine sits on the centre line, with the slots travelling along its z.</summary>
static class BeltMachines
{
    public static SceneObject Loader()
    {
        // The hinge rests a quarter turn back, and its arm is turned upright again.
        var hinge = new SceneObject("Hinge").At(BeltMeshes.LoaderHinge).Turned(-90, 0, 0)
            .With(new SceneObject("Arm").Turned(90, 0, 0).With(new MeshRenderer(BeltMeshes.Lever)));
        // ToArray is needed: Select is lazy, so without it each pass would make new bullets, and
        // the loader would hold others than those on the machine. The queue needs at least two
        // points, as the first bullet is the loaded one and the second its replacement.
        var bullets = BeltMeshes.LoaderQueue.Select(point => new SceneObject("Bullet").At(point).Scaled(BulletTemplates.Scale)
            .With(new MeshRenderer(BulletMeshes.Levels[0].Cartridge, Finishes.Bullet))).ToArray();

        return Machine("Loader").With(bullets).With(hinge, new MeshRenderer(BeltMeshes.Loader), new BulletLoader
        {
            hingeTR = hinge.Transform,
            loadedBullet = bullets[0].Transform,
            replacedBullet = bullets[1].Transform,
            loaderBulletRenderers = [.. bullets.Select(bullet => bullet.Get<Renderer>())],
            materialData = Finishes.Looks(Finishes.Bullet, Finishes.GoldenBullet),
        });
    }

    /// <summary>A station wears the colour of the bullet that it makes when all before it have served.</summary>
    public static SceneObject Station(StationPlan plan, int order)
    {
        // Orders count from 0 and index 0 is the colour of no station, so order 2 takes colour 3.
        // The palette must have at least one more colour than there are stations on the belt.
        var color = Palette.BulletLevels[order + 1];
        var lever = new SceneObject("Lever").At(BeltMeshes.StationHinge).With(new MeshRenderer(BeltMeshes.Lever));
        var count = new WorldText("", Lettering.Outlined, 0.85f);
        var timer = CooldownRing.Build(diameter: 2);
        var sparkle = Sparkle(color);
        var sign = new SceneObject("Sign").At(BeltMeshes.StationSign).Scaled(0.9f).With(
            new SceneObject("Plate").With(new MeshRenderer(BeltMeshes.SignPlate, new Material(Shading.Unlit) { Color = color })),
            timer.Object,
            new SceneObject("Count").At(0, 0, -0.3f).With(count));
        // Everything visible hangs under this one hidden object, so showing it reveals the body,
        // lever, sign and sparkle together.
        var model = new SceneObject("Model").Hidden()
            .With(new MeshRenderer(BeltMeshes.Station, new Material { Color = color }), sparkle, lever, sign);

        var station = Machine("Station");
        // This finds the gate that Machine has just added. It starts disabled, as the model starts
        // hidden, so a station that is not yet shown does not touch slots; BulletUpgrader receives
        // both.
        var trigger = station.Get<Collider>();
        trigger.Enabled = false;
        return station.With(model, new BulletUpgrader
        {
            timerController = timer,
            buffParticle = sparkle,
            coll = trigger,
            mesh = model,
            upgradeCountText = count,
            bingildak = lever.Transform,
            howManyBullet = plan.Capacity,
            startCooldown = BasePlan.Current.StationCooldown,
        });
    }

    /// <summary>
    /// Nothing is drawn for it: it is a bare gate with a SpawnTrigger.
    /// </summary>
    public static SceneObject LapTrigger() => Machine("Lap trigger").With(new SpawnTrigger());

    /// <summary>A thin gate across the belt that only slots can touch.</summary>
    public static BoxCollider Gate(Vector3 size, Vector3 center = default) =>
        new() { size = size, center = center, touches = Layers.Mask(GameLayers.BeltSlots) };

    /// <summary>
    /// The box is 2.2 wide across the belt, 2 high and only 0.2 deep along z, the way the slots
    /// travel, so a slot meets it at a definite point of the lap.
    /// </summary>
    static SceneObject Machine(string name) => new SceneObject(name).OnLayer(GameLayers.BeltGates).With(Gate(new(2.2f, 2, 0.2f)));

    /// <summary>
    /// It does not play when its station appears, because playOnEnable is off; BulletUpgrader holds
    /// it as buffParticle. The sizes end at 0, so the stars shrink away instead of vanishing at
    /// once.
    /// </summary>
    static ParticleSystem Sparkle(Color color) => new()
    {
        playOnEnable = false,
        burst = 4,
        origin = new(0, 1, 0),
        shape = EmitterShape.Dome(0.6f),
        lifetime = (0.2f, 0.35f),
        speed = (3, 6),
        size = (0.7f, 1.2f),
        spot = Spot.Star,
        glow = 0.2f,
        sizeOverLife = [1, 0.8f, 0],
        colors = [color.Lighter(0.3f), Palette.White],
    };
}
