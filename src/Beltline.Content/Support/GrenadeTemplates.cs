namespace Beltline.Content;

/// <summary>The grenade and its blast.</summary>
static class GrenadeTemplates
{
    /// <summary>With the grenade's mass, this brings it down just as its fuse runs out.</summary>
    public static readonly Vector3 Gravity = new(0, -11.5f, 0);

    // A mass of 22 would land it where its target stood. This one falls short by about as far as the target walks meanwhile.
    const float Mass = 26.5f;

    // At the usual range the blast spans the lane and its kerbs.
    const float BlastRadius = 0.64f;

    static readonly Mesh Dome = MeshBuilder.Build("Blast", m => m.Smooth().Sphere(Palette.White, BlastRadius, 24, 12));

    public static SceneObject Grenade() => new SceneObject("Grenade").Scaled(1.4f).With(
        new Grenade(),
        // It passes close by the camera, where its full size would blot out the lane.
        new SceneObject("Looks").With(
            new Looming { farScale = 3 },
            new SceneObject("Model").Scaled(0.45f).With(new MeshRenderer(OrdnanceMeshes.Grenade))),
        new SphereCollider { radius = 0.7f, isTrigger = false, touches = 0 },
        new RigidBody { mass = Mass },
        new BlobShadow(),
        Effects.SmokeTrail(width: 0.6f, seconds: 0.45f));

    public static SceneObject Blast()
    {
        var glow = new MeshRenderer(Dome, Material.Additive(Palette.Orange));
        return new SceneObject("Blast").With(
            new GrenadeExplosive(),
            new SphereCollider { radius = BlastRadius, touches = SupportWeapons.EnemiesOnly },
            glow,
            new BlastGlow { glow = glow });
    }
}
