namespace Beltline.Content;

/// <summary>The scenery of a level: the road, the land around it and its sky. Its meshes are built once, on first use.</summary>
public abstract class Setting
{
    const int Seed = 7;

    /// <summary>Just beyond the place where enemies appear, so that they seem to have come out of it.</summary>
    static readonly Vector3 SaucerPosition = new(0, 7.5f, 146);

    /// <summary>From behind the camera's shoulder, so that it lights the enemies' faces.</summary>
    static readonly Vector3 Sun = new(0.3f, -0.73f, 0.61f);

    static readonly Vector3 CloudPosition = new(0, 26, Landscape.FarEdge);
    static readonly Color CloudGlow = new(0.24f, 0.25f, 0.28f);
    static readonly Mesh Saucer = MeshBuilder.Build("Saucer", m => m.Scaled(0.8f).Saucer());

    readonly Lazy<(Mesh Land, List<MovingProp> Props)> built;

    private protected Setting() => built = new(Build);

    public static Setting Coast { get; } = new CoastSetting();
    public static Setting Desert { get; } = new DesertSetting();
    public static Setting Forest { get; } = new ForestSetting();
    public static Setting Snow { get; } = new SnowSetting();
    public static Setting City { get; } = new CitySetting();

    private protected abstract Color Sky { get; }
    private protected abstract Color Haze { get; }

    /// <summary>The colour of the ground in the shade of a prop.</summary>
    private protected abstract Color Shadow { get; }

    private protected abstract Road Road { get; }

    /// <param name="mover">Gives the component that plays a prop's motion. The prop starts with a reset local transform.</param>
    public SceneObject Create(Func<PropMotion, Component> mover)
    {
        var (land, props) = built.Value;
        var lighting = new Lighting { SunDirection = Sun, Zenith = Sky, Horizon = Haze, FogStart = 200, FogEnd = 600 };
        return new SceneObject("Scenery")
            .With(new SceneLighting { lighting = lighting }, new MeshRenderer(land))
            .With(props.Select(Anchored));

        SceneObject Anchored(MovingProp prop) =>
            new SceneObject($"{prop.Mesh.Name} anchor").At(prop.Position).Turned(0, prop.Yaw, 0).With(
                new SceneObject(prop.Mesh.Name)
                    .With(new MeshRenderer(prop.Mesh, new Material { Emission = prop.Glow }), mover(prop.Motion)));
    }

    /// <summary>Builds its meshes now, on any thread.</summary>
    public void Prepare() => _ = built.Value;

    private protected abstract void Dress(Landscape land);

    (Mesh, List<MovingProp>) Build()
    {
        var land = new Landscape(Seed, Shadow, Haze);
        Dress(land);
        Road.Build(land);
        land.Model.At(0, 0.1f - Landscape.Level, SaucerPosition.Z).Disc(Road.Surface.Darker(0.3f), 10, 24);
        land.MovingProps.Add(new(Saucer, SaucerPosition, Yaw: 0, PropMotion.Spin(Vector3.UnitY, 14)));

        var clouds = MeshBuilder.Build("Clouds", m =>
        {
            for (var x = -220; x <= 220; x += 55)
                m.At(x, land.Between(-5, 8), land.Between(-30, 0)).Scaled(land.Between(0.8f, 1.3f)).Cloud();
        });
        land.MovingProps.Add(new(clouds, CloudPosition, Yaw: 0, PropMotion.Drift(Vector3.UnitX, 30, 45), CloudGlow));
        return (land.Model.Build("Land"), land.MovingProps);
    }
}
