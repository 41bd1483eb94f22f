/*
 * Builds the flamethrower as a tree of scene objects: a fixed bastion, a nozzle that carries the
 * flame and its heat box, and a cooldown ring above. SupportWeapons puts its listener at Place and
 * gives it Build as the prefab. The flame and the heat box sit in the tree and are also handed to
 * FlameGun, so both uses must share one instance.
 */
namespace Beltline.Content;

/// <summary>The flamethrower on its bastion before the rampart. It stands to one side, where no gun hides it.</summary>
static class FlameThrowerTemplate
{
    const float BastionHeight = 1.8f;
    const float Reach = 22;
    const float RestAngle = 4, SweepAngle = 86;

    /// <summary>How far up the lane an enemy sets it off.</summary>
    const float Watch = 14;

    public static readonly Vector3 Place = new(-10, 0, PlayerBase.Front + 2.4f);

    static readonly Mesh Bastion = MeshBuilder.Build("Flamethrower bastion", m =>
    {
        m.Block(Palette.Steel, 5, BastionHeight - 0.2f, 3.8f, bevel: 0.2f);
        m.Block(Palette.Yellow, 4.6f, BastionHeight, 3.4f, bevel: 0.1f);
        m.At(0, BastionHeight, 0).Append(FlameThrowerMeshes.Stand);
    });

    public static SceneObject Build()
    {
        // The flame starts at the fire point, ahead of the nozzle's origin, so that offset comes
        // off Reach and the flame ends where the heat box does.
        var flame = Effects.Flame(Reach - FlameThrowerMeshes.FirePoint.Z);
        flame.size = (2.2f, 3.4f);
        var heat = new BoxCollider
        {
            size = new(2.6f, 6, Reach),
            center = new(0, 0, Reach / 2),
            touches = SupportWeapons.EnemiesOnly,
            Enabled = false,
        };
        var gun = new FlameGun { rotateAngle = SweepAngle, flameParticles = [flame], interactCollider = heat };
        var nozzle = new SceneObject("Nozzle").At(FlameThrowerMeshes.NozzlePoint + Vector3.UnitY * BastionHeight).With(
            gun,
            heat,
            new MeshRenderer(FlameThrowerMeshes.Nozzle),
            new SceneObject("Flame").At(FlameThrowerMeshes.FirePoint).With(flame));
        var timer = CooldownRing.Build(3);
        timer.Object.With(new SceneObject("Icon").With(new SpriteRenderer(Sprites.Flame) { size = new(1.7f) }));

        // The watch box takes Place.X back out, so that its width of 28 spans x from -14 to 14 in
        // the lane although the flamethrower stands at -10.
        return new SceneObject("Flamethrower").With(
            new FlameThrower { rotateTime = 0.7f, flameGun = gun, timer = timer },
            new BoxCollider
            {
                size = new(28, 6, Watch),
                center = new(-Place.X, 3, Watch / 2),
                touches = SupportWeapons.EnemiesOnly,
            },
            new MeshRenderer(Bastion),
            nozzle.Turned(0, RestAngle, 0),
            timer.Object.At(0, BastionHeight + 5, 0));
    }
}
