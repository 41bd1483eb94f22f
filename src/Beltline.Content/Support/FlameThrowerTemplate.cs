namespace Beltline.Content;

/// <summary>The flamethrower on its bastion before the rampart.</summary>
static class FlameThrowerTemplate
{
    const float BastionHeight = 1.1f;
    const float Reach = 13;
    const float HalfSweep = 58;

    static readonly Mesh Bastion = MeshBuilder.Build("Flamethrower bastion", m =>
    {
        m.Block(Palette.Steel, 5, BastionHeight - 0.2f, 3.8f, bevel: 0.2f);
        m.Block(Palette.Yellow, 4.6f, BastionHeight, 3.4f, bevel: 0.1f);
        m.At(0, BastionHeight, 0).Append(FlameThrowerMeshes.Stand);
    });

    public static SceneObject Build()
    {
        var flame = Effects.Flame(Reach - FlameThrowerMeshes.FirePoint.Z);
        var heat = new BoxCollider
        {
            size = new(2.6f, 6, Reach),
            center = new(0, 0, Reach / 2),
            touches = SupportWeapons.EnemiesOnly,
            Enabled = false,
        };
        var gun = new FlameGun { rotateAngle = HalfSweep, flameParticles = [flame], interactCollider = heat };
        var timer = CooldownRing.Build(3);

        return new SceneObject("Flamethrower").With(
            new FlameThrower { rotateTime = 0.6f, flameGun = gun, timer = timer },
            new BoxCollider { size = new(28, 6, Reach), center = new(0, 3, Reach / 2 - 1), touches = SupportWeapons.EnemiesOnly },
            new MeshRenderer(Bastion),
            new SceneObject("Nozzle").At(FlameThrowerMeshes.NozzlePoint + Vector3.UnitY * BastionHeight).Turned(0, -HalfSweep, 0).With(
                gun,
                heat,
                new MeshRenderer(FlameThrowerMeshes.Nozzle),
                new SceneObject("Flame").At(FlameThrowerMeshes.FirePoint).With(flame)),
            timer.Object.At(4, 3.4f, 0));
    }
}
