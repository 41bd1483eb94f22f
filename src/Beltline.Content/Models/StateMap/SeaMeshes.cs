namespace Beltline.Content;

/// <summary>The sea round the country, and the beach on which its waves run up.</summary>
static class SeaMeshes
{
    public const float WaveHeight = 0.09f;
    public const float WaveLength = 4.4f;

    const float BeachHeight = 0.22f;
    const float Cell = 0.7f;
    const float RippledReach = 50;
    const float ShallowsWidth = 4.5f;

    static readonly Color Deep = Color.Hex(0x1C7FE0);
    static readonly Color Shallow = Color.Hex(0x4FDDEB);
    static readonly Color Spray = Color.Hex(0xA8E4FF);
    static readonly Color Sand = Color.Hex(0xFFE6A3);

    // Every third point of the coast is enough to tell the depth by.
    static readonly Vector2[] Landmarks = [.. Country.Map.Coasts.SelectMany(outline => outline).Where((_, i) => i % 3 == 0)];

    /// <summary>For a water material, which moves and shades its vertices.</summary>
    public static Mesh Water { get; } = MeshBuilder.Build("Sea", sea =>
    {
        var lines = GridLines();
        var rows = Array.ConvertAll(lines, z => Array.ConvertAll(lines, x => Vertex(new(x, z))));
        foreach (var (south, north) in rows.Zip(rows.Skip(1)))
        {
            for (var i = 1; i < lines.Length; i++)
                sea.Triangle(south[i - 1], north[i - 1], north[i]).Triangle(south[i - 1], north[i], south[i]);
        }
    });

    /// <summary>For an unlit material. The foam slopes down into the water, so that each wave moves its edge.</summary>
    public static Mesh Shore { get; } = MeshBuilder.Build("Shore", shore =>
    {
        foreach (var coast in Country.Map.Coasts)
        {
            shore.At(0, BeachHeight + 0.04f, 0).Polygon(Color.Hex(0x55608C), coast);
            Band(shore, coast, Sand, new(0, BeachHeight), new(0.42f, 0.15f));
            Band(shore, coast, Color.Hex(0xF2FDFF), new(0.42f, 0.14f), new(0.95f, -WaveHeight - 0.03f));
        }
    });

    /// <summary>Scattered wave crests, to float just above the water.</summary>
    public static Mesh Crests { get; } = MeshBuilder.Build("Crests", crests =>
    {
        var random = new Random(1);
        Vector3[] wave = [.. Enumerable.Range(-6, 13).Select(i => 0.11f * new Vector3(i, 0, float.CosPi(i / 3f)))];
        for (var z = -44f; z < 60; z += 3.2f)
        {
            for (var x = -52f; x < 52; x += 5.5f)
            {
                var spot = new Vector2(x + 4 * random.NextSingle(), z + 2.4f * random.NextSingle());
                if (DistanceToCoast(spot) > 2.4f)
                    crests.At(spot.AtHeight(0)).Scaled(0.7f + 0.4f * random.NextSingle()).Ribbon(Spray, wave, 0.11f);
            }
        }
    });

    /// <summary>Lines on both sides of zero: evenly spaced as far as the waves reach, then a few out to the horizon.</summary>
    static float[] GridLines()
    {
        const int cells = (int)(RippledReach / Cell), outer = 3;
        return [.. Enumerable.Range(-cells - outer, 2 * (cells + outer) + 1).Select(Line)];

        float Line(int i) => i * Cell + Math.Sign(i) * 6 * MathF.Pow(Math.Max(0, Math.Abs(i) - cells), 3);
    }

    static float DistanceToCoast(Vector2 point)
    {
        var nearest = float.PositiveInfinity;
        foreach (var landmark in Landmarks)
            nearest = MathF.Min(nearest, Vector2.DistanceSquared(point, landmark));
        return MathF.Sqrt(nearest);
    }

    static MeshVertex Vertex(Vector2 point)
    {
        var depth = EasingExtensions.EaseOut(Scalar.Fraction(0.7f, ShallowsWidth, DistanceToCoast(point)));
        var ripple = Scalar.Fraction(RippledReach - Cell, RippledReach - 14, point.Length());
        return new(point.AtHeight(0), Vector3.UnitY, Color.Lerp(Shallow, Deep, depth).WithAlpha(ripple));
    }

    /// <summary>A slope along the coast between two (distance, height) points, rounded at the headlands.</summary>
    static void Band(MeshBuilder shore, Vector2[] coast, Color color, Vector2 inner, Vector2 outer)
    {
        foreach (var (from, to) in coast.Edges)
        {
            var outward = Borders.Outward(from, to);
            shore.Face(color, Off(from, outer), Off(from, inner), Off(to, inner), Off(to, outer));
            shore.At(from.AtHeight(0)).Smooth().Lathe(color, 12, outer, inner);

            Vector3 Off(Vector2 point, Vector2 profile) => (point + outward * profile.X).AtHeight(profile.Y);
        }
    }
}
