namespace Beltline.Content;

/// <summary>The air strike's deadly front, the plane that rides over its shadow, and the rockets.</summary>
static class AirStrikeTemplates
{
    // Behind the camera, and near enough to pass overhead before the first rocket lands.
    const float PlaneStart = -100;

    public static SceneObject Strike()
    {
        var shade = Material.Faded(new(0.07f, 0.09f, 0.22f, 0.35f), Shading.Unlit);
        var shadow = new SceneObject("Plane shadow").At(0, 0.12f, PlaneStart).Scaled(1.4f).With(
            new MeshRenderer(OrdnanceMeshes.PlaneShadow, shade),
            new SceneObject("Plane").With(new MeshRenderer(OrdnanceMeshes.Plane), new BombingRun(), Wake(-8), Wake(8)));

        // It reaches back to the rampart, so that those who are already at the wall are caught too.
        var front = new BoxCollider { size = new(32, 10, 7), center = new(0, 5, -3.5f), touches = SupportWeapons.EnemiesOnly };
        return new SceneObject("Air strike").With(new AirStrike { planeShadow = shadow.Transform }, front, shadow);
    }

    public static SceneObject Rocket() => new SceneObject("Rocket").Scaled(1.5f)
        .With(new MeshRenderer(OrdnanceMeshes.Rocket), Effects.SmokeTrail(width: 1.6f, seconds: 0.12f));

    static SceneObject Wake(float x) => new SceneObject("Wing tip").At(x, 0.4f, -2.4f).With(Effects.SmokeTrail(0.9f, 0.35f));
}
