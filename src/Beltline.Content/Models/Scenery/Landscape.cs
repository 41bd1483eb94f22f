namespace Beltline.Content;

/// <summary>The land on both sides of the road while a setting lays it out. All that stands still becomes one mesh.</summary>
/// <param name="seed">Its own generator: scenery is built once and cached, so it must not draw from the game's dice.</param>
/// <param name="shadow">The colour of the ground in the shade of a prop.</param>
/// <param name="haze">The colour of the horizon, into which the far edge of the land melts.</param>
sealed class Landscape(int seed, Color shadow, Color haze)
{
    public const float NearEdge = -120;
    public const float FarEdge = 400;

    /// <summary>The land lies a little below the road, which leaves room for flat layers that must not flicker.</summary>
    public const float Level = -0.3f;

    const float PatchLift = 0.08f;
    const float ShadowLift = 0.18f;
    const float SideEdge = 340;
    const float RowDepth = 10;
    const int TriesPerProp = 12;
    const float MistStart = 270;
    const float MistHeight = 14;

    /// <summary>The corners of the space that the camera stays in. A third of all faces cannot be seen from there.</summary>
    static readonly Vector3[] Viewpoints = [new(0, 8, 5), new(0, 90, 5), new(0, 8, NearEdge), new(0, 90, NearEdge)];

    readonly Random random = new(seed);
    readonly List<(Vector2 Centre, float Radius)> taken = [];

    public MeshBuilder Model { get; } = new MeshBuilder().SeenFrom(Viewpoints).At(0, Level, 0).Recolored((at, color) =>
        Color.Lerp(color, haze, Scalar.Fraction(MistStart, FarEdge, at.Z) * Scalar.Fraction(MistHeight, 0, at.Y)));

    public List<MovingProp> MovingProps { get; } = [];

    public float Between(float min, float max) => float.Lerp(min, max, random.NextSingle());

    public T OneOf<T>(params ReadOnlySpan<T> choices) => choices[random.Next(choices.Length)];

    /// <summary>Covers a side with bands that blend from one (distance from the centre line, colour) to the next.</summary>
    public void Ground(Side sides, params (float X, Color Color)[] bands)
    {
        bands = [(Road.OuterEdge, bands[0].Color), .. bands, (SideEdge, bands[^1].Color)];
        foreach (var sign in sides.Signs())
        {
            var side = Model.Scaled(sign, 1, 1);
            for (var z = NearEdge; z < FarEdge; z += RowDepth)
                for (var band = 1; band < bands.Length; band++)
                {
                    MeshVertex near = Corner(band - 1, z), far = Corner(band, z + RowDepth);
                    side.Triangle(near, Corner(band - 1, z + RowDepth), far).Triangle(near, far, Corner(band, z));
                }
        }

        MeshVertex Corner(int band, float z)
        {
            var meander = band == 0 ? 0 : (MathF.Sin(z * 0.07f) + MathF.Sin(z * 0.16f + 1) * 0.5f) * bands[band].X * 0.06f;
            return new(new(bands[band].X + meander, 0, z), Vector3.UnitY, bands[band].Color);
        }
    }

    /// <summary>Flat blots of colour that break up the ground.</summary>
    public void Patches(Color color, int count, Area area, float radius)
    {
        for (var i = 0; i < count; i++)
        {
            var spot = RandomSpot(area);
            var size = Math.Min(radius * Between(0.5f, 1.3f), Math.Abs(spot.X) - area.Inner + 1);
            Model.At(spot.X, PatchLift, spot.Y).Scaled(1, 1, Between(1, 1.8f)).Disc(color, size, 9);
        }
    }

    /// <summary>Claims the ground for a prop, shades it, and gives the view to build the prop in.</summary>
    public MeshBuilder Place(float x, float z, float radius, float yaw = 0, bool shaded = true)
    {
        taken.Add((new(x, z), radius));
        if (shaded)
            Model.At(x + radius * 0.3f, ShadowLift, z + radius * 0.1f).Disc(shadow, radius, 8);
        return Model.At(x, 0, z).Turned(0, yaw, 0);
    }

    /// <summary>Strews copies of a prop, turned and sized at random, wherever there is still room.</summary>
    public void Scatter(int count, Area area, float radius, Action<MeshBuilder> prop, bool shaded = true, bool turned = true)
    {
        for (var tries = count * TriesPerProp; tries > 0 && count > 0; tries--)
        {
            var spot = RandomSpot(area);
            var scale = Between(0.8f, 1.25f);
            var reach = radius * scale;
            if (Math.Abs(spot.X) - reach < area.Inner
                || taken.Exists(other => Vector2.Distance(other.Centre, spot) < (other.Radius + reach) * 0.85f))
                continue;

            prop(Place(spot.X, spot.Y, reach, turned ? Between(0, 360) : 0, shaded).Scaled(scale));
            count--;
        }
    }

    /// <summary>Repeats a prop along the road. In its view the road is towards -x, on either side.</summary>
    public void Line(Side sides, float x, float spacing, Action<MeshBuilder> prop, float far = 200)
    {
        foreach (var sign in sides.Signs())
            for (var z = Area.NearestSeen; z < far; z += spacing)
                prop(Place(sign * x, z, 1, shaded: false).Scaled(sign, 1, 1));
    }

    /// <summary>Lines the far edge with large shapes, and leaves a gap of <paramref name="inner"/> for the road.</summary>
    public void Skyline(Side sides, float inner, float spacing, Action<MeshBuilder> prop)
    {
        foreach (var sign in sides.Signs())
            for (var x = inner; x < SideEdge - 80; x += spacing * Between(0.8f, 1.2f))
                prop(Model.At(sign * x, 0, FarEdge - Between(15, 70)).Scaled(Between(0.6f, 0.95f)));
    }

    public void Moving(string name, Vector3 position, PropMotion motion, Action<MeshBuilder> model, float yaw = 0) =>
        MovingProps.Add(new(MeshBuilder.Build(name, model), position + new Vector3(0, Level, 0), yaw, motion));

    /// <summary>Spots crowd towards the camera, where a prop covers more of the screen.</summary>
    Vector2 RandomSpot(Area area)
    {
        var z = float.Lerp(area.Near, area.Far, MathF.Pow(random.NextSingle(), 1.15f));
        var outer = Math.Max(area.Inner, Math.Min(area.Outer, Area.WidestSeen(z)));
        return new(OneOf(area.Sides.Signs()) * Between(area.Inner, outer), z);
    }
}
