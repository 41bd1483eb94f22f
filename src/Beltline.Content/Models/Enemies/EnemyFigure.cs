namespace Beltline.Content;

/// <summary>An enemy's baked animations. It stands on the origin and faces -z; its skin takes the renderer's tint.</summary>
/// <remarks>Every distinct mesh on screen is a draw call, so a frame that is held repeats the same mesh.</remarks>
public sealed class EnemyFigure
{
    const int RunFrameCount = 8;

    /// <summary>Seen from the base, one that fell straight backwards would seem to be still standing.</summary>
    const float FallYaw = 55;

    /// <summary>From this far, a figure is less than a twentieth of the screen tall.</summary>
    const float DistantDiameters = 10;

    /// <summary>The corners of the space, about a figure, from which the camera sees it in the distance.</summary>
    static readonly Vector3[] DistantViewpoints = [new(-15, 8, -70), new(15, 8, -70), new(-15, 35, -50), new(15, 35, -50)];

    EnemyFigure(string name, Action<MeshBuilder, EnemyPose> model, float runSeconds)
    {
        Standing = Bake("standing", new());
        var strides = Enumerable.Range(0, RunFrameCount)
            .Select(i => Stride($"run {i}", EnemyPose.Running((float)i / RunFrameCount)));
        Run = new("Run", [.. strides], runSeconds, Loops: true);

        var startled = new EnemyPose { Mood = EnemyMood.Startled };
        var jolt = Bake("jolt", startled with { Lean = -20, Spread = 88, Kick = 22, Hop = 0.2f, Squash = 1.08f });
        var cringe = Bake("cringe", startled with { Lean = -8, Spread = 75, Reach = 30, Squash = 0.9f });
        Flinch = new("Flinch", [jolt, jolt, cringe, cringe, Run.Frames[0]], Seconds: 0.5f, Loops: false);

        var limp = new EnemyPose { Mood = EnemyMood.KnockedOut, Spread = 80, Topple = 78, Lean = 12, Hop = 0.3f };
        var flying = Bake("flying", limp with { Topple = 40, Lean = 0, Hop = 0.8f, Kick = 35, Spread = 95 }, FallYaw / 2);
        var landing = Bake("landing", limp with { Kick = 55, Reach = 40, Squash = 0.88f }, FallYaw);
        var lying = Bake("lying", limp, FallYaw);
        Fall = new("Fall",
        [
            jolt, flying, flying, landing, landing, .. Enumerable.Repeat(lying, 10),
            Bake("fading", limp with { Size = 0.7f, Hop = 0.2f }, FallYaw),
            Bake("gone", limp with { Size = 0.3f, Hop = 0.1f }, FallYaw),
        ], Seconds: 1.5f, Loops: false);

        // For speed: nearly all of a crowd is running, far off, and seen from the front.
        Mesh Stride(string frame, EnemyPose pose)
        {
            var full = Bake(frame, pose);
            var coarse = MeshBuilder.Build($"{full.Name} distant", m => model(m.Coarse().SeenFrom(DistantViewpoints), pose));
            return new(full.Name, full.Vertices, full.Indices) { Distant = new(coarse, DistantDiameters) };
        }

        Mesh Bake(string frame, EnemyPose pose, float yaw = 0) =>
            MeshBuilder.Build($"{name} {frame}", m => model(m.Turned(0, yaw, 0), pose));
    }

    /// <summary>About 3 units tall.</summary>
    public static EnemyFigure Invader { get; } = new("Invader", InvaderModel.Build, runSeconds: 1.8f);

    /// <summary>About 9 units tall.</summary>
    public static EnemyFigure Giant { get; } = new("Giant", GiantModel.Build, runSeconds: 2.6f);

    public Mesh Standing { get; }

    /// <summary>Two steps, timed for 2 units a second: play it faster as the enemy goes faster.</summary>
    public MeshClip Run { get; }

    public MeshClip Flinch { get; }

    /// <summary>Knocked over, out cold, and shrinking away.</summary>
    public MeshClip Fall { get; }

    public float Height => Standing.Bounds.Max.Y;
}
