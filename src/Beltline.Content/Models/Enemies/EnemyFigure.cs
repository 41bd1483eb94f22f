namespace Beltline.Content;

/// <summary>An enemy's baked frames. It stands on the origin and faces -z; its skin takes the renderer's tint.</summary>
/// <remarks>Every distinct mesh on screen is a draw call, so a frame that is held repeats the same mesh.</remarks>
public sealed class EnemyFigure
{
    const int RunFrameCount = 8;

    EnemyFigure(string name, Action<MeshBuilder, EnemyPose> model)
    {
        Standing = Bake("standing", new());
        Run = [.. Enumerable.Range(0, RunFrameCount).Select(i => Bake($"run {i}", EnemyPose.Running((float)i / RunFrameCount)))];

        var startled = new EnemyPose { Mood = EnemyMood.Startled };
        var jolt = Bake("jolt", startled with { Lean = -20, Spread = 115, Kick = 22, Hop = 0.2f, Squash = 1.08f });
        var cringe = Bake("cringe", startled with { Lean = -8, Spread = 75, Reach = 30, Squash = 0.9f });
        Flinch = [jolt, jolt, cringe, cringe, Run[0]];

        var limp = new EnemyPose { Mood = EnemyMood.KnockedOut, Spread = 100, Topple = 78, Hop = 0.3f };
        var flying = Bake("flying", limp with { Topple = 40, Hop = 0.8f, Kick = 35, Spread = 135 });
        var landing = Bake("landing", limp with { Kick = 55, Reach = 40, Squash = 0.88f });
        var lying = Bake("lying", limp);
        Fall =
        [
            jolt, flying, flying, landing, landing, .. Enumerable.Repeat(lying, 10),
            Bake("fading", limp with { Size = 0.7f, Hop = 0.2f }),
            Bake("gone", limp with { Size = 0.3f, Hop = 0.1f }),
        ];

        Mesh Bake(string frame, EnemyPose pose) => MeshBuilder.Build($"{name} {frame}", m => model(m, pose));
    }

    /// <summary>About 3 units tall.</summary>
    public static EnemyFigure Invader { get; } = new("Invader", InvaderModel.Build);

    /// <summary>About 9 units tall.</summary>
    public static EnemyFigure Giant { get; } = new("Giant", GiantModel.Build);

    public Mesh Standing { get; }

    /// <summary>A loop of two steps.</summary>
    public Mesh[] Run { get; }

    /// <summary>Drawn to last half a second.</summary>
    public Mesh[] Flinch { get; }

    /// <summary>Drawn to last a second and a half: knocked over, out cold, and shrinking away.</summary>
    public Mesh[] Fall { get; }

    public float Height => Standing.Bounds.Max.Y;
}
