namespace Beltline.Content;

/// <summary>The drone and its loop over the near half of the lane.</summary>
static class DroneTemplate
{
    // Over the invaders' heads, and still within range of the ground.
    const float Height = 7;
    const float Size = 1.15f;

    /// <summary>As x and z. The last point is where it starts, in the middle of a straight, so that laps join smoothly.</summary>
    static readonly Vector2[] Loop =
    [
        new(7, 40), new(6.4f, 47), new(0, 52), new(-6.4f, 47), new(-7, 40), new(-7, 33),
        new(-7, 26), new(-6, 21), new(0, 18), new(6, 21), new(7, 26), new(7, 33),
    ];

    public static SceneObject Build()
    {
        SceneObject[] marks = [.. Loop.Select(point => new SceneObject("Mark").At(point.X, Height, point.Y))];
        var path = new DroneMovementPathController { pathPoints = [.. marks.Select(mark => mark.Transform)] };
        var start = marks[^1].Transform.LocalPosition;

        var body = new SceneObject("Body").With(new SceneObject("Hull").Scaled(Size)
            .With(new MeshRenderer(DroneMeshes.Body), new Gimbal()).With(DroneMeshes.RotorPoints.Select(Rotor)));
        var flash = Effects.MuzzleFlash(Palette.Cyan, 1.3f).At(DroneMeshes.FirePoint);
        var nozzle = new SceneObject("Nozzle").Scaled(Size)
            .With(new SceneObject("Gun").At(DroneMeshes.NozzlePoint).With(new MeshRenderer(DroneMeshes.Nozzle), flash));
        var shadow = new DroneShadowController();
        var drone = shadow.droneController = new DroneController
        {
            shootParticle = flash.Get<ParticleSystem>(),
            nozzle = nozzle.Transform,
            droneBody = body.Transform,
            droneShadowController = shadow,
        };

        return new SceneObject("Drone system").With(
            new DroneSystem { droneController = drone, droneMovementPathController = path },
            new SceneObject("Path").With(path).With(marks),
            new SceneObject("Drone").At(start)
                .With(drone, new SphereCollider { touches = SupportWeapons.EnemiesOnly }, body, nozzle),
            new SceneObject("Drone shadow").At(start with { Y = 0 }).With(shadow, new BlobShadow { radius = 2.4f }));
    }

    // Neighbours turn opposite ways.
    static SceneObject Rotor(Vector3 point) => new SceneObject("Rotor").At(point).With(
        new MeshRenderer(DroneMeshes.Rotor),
        new TweenController { rotationSpeed = 120 * MathF.Sign(point.X * point.Z), tweenTime = 0.09f });
}
