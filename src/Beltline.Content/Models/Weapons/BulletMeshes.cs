using static Beltline.Content.Palette;

namespace Beltline.Content;

/// <summary>The seven bullet levels, about 0.7 wide. Each is taller than the last, with its own colour and nose.</summary>
public static class BulletMeshes
{
    const int Sides = 8;
    const float CaseHeight = 1.75f;

    /// <summary>A cartridge's unit of height. Any taller, and the top levels would hide the run of belt behind them.</summary>
    const float Rise = 0.28f;

    /// <summary>Noses as (radius, height), where the case's radius is 1.</summary>
    static readonly Vector2[][] Noses =
    [
        [new(0.9f, 0), new(0.85f, 0.7f), new(0.5f, 1.35f), new(0, 1.55f)],
        [new(0.92f, 0), new(0.85f, 0.8f), new(0.5f, 1.6f), new(0, 2.2f)],
        [new(0.95f, 0), new(0.95f, 0.9f), new(0, 2.7f)],
        [new(0.7f, 0), new(1.12f, 0.7f), new(0.9f, 1.6f), new(0, 2.7f)],
        [new(1.1f, 0), new(1.1f, 1), new(0.7f, 2), new(0.25f, 2.3f), new(0, 3.1f)],
        [new(1.15f, 0), new(0.6f, 1.1f), new(1, 1.1f), new(0.4f, 2.1f), new(0.7f, 2.1f), new(0, 3.3f)],
        [new(0.55f, 0), new(1.2f, 1.2f), new(0, 3.5f)],
    ];

    static readonly Color[] Cases = [Brass, Brass, Silver, Silver, Gunmetal, White, Navy];

    /// <summary>Weakest first.</summary>
    public static IReadOnlyList<BulletLook> Levels { get; } = [.. Enumerable.Range(0, Noses.Length).Select(Build)];

    static BulletLook Build(int level)
    {
        var color = BulletLevels[level];
        var radius = 0.3f + level * 0.01f;
        var name = $"Bullet {level + 1}";
        return new(color,
            MeshBuilder.Build(name, m => Nose(Case(m.Scaled(radius, Rise, radius), Cases[level]).At(0, CaseHeight, 0))),
            MeshBuilder.Build($"{name} shot", m => Nose(m.Coarse().AlongZ().Scaled(radius * 1.15f))
                .Smooth().Lathe(color.Lighter(0.35f), Sides, new(0, -3), Noses[level][0])),
            MeshBuilder.Build($"{name} shell", m =>
                Case(m.Coarse().AlongZ().Scaled(radius * 0.85f).At(0, -CaseHeight / 2, 0), Brass)
                    .At(0, CaseHeight + 0.02f, 0).Disc(Ink, 0.75f, Sides)));

        // The top level is a cut crystal, so it keeps its facets.
        MeshBuilder Nose(MeshBuilder m) => m.Smooth(level < Noses.Length - 1).Lathe(color, Sides, Noses[level]);

        MeshBuilder Case(MeshBuilder m, Color metal)
        {
            m.Smooth()
                .Lathe(metal.Darker(), Sides, new(0, 0), new(1.15f, 0), new(1.15f, 0.3f), new(1, 0.32f))
                .Lathe(metal, Sides, new(1, 0.3f), new(1, CaseHeight), new(0, CaseHeight));
            for (var band = 0; band < (level + 1) / 2; band++)
                m.Smooth().At(0, CaseHeight - 0.45f - band * 0.45f, 0).Lathe(color, Sides, new(1.05f, 0), new(1.05f, 0.26f));
            return m;
        }
    }
}
