namespace Beltline.Content;

/// <summary>One frame of an enemy's body. Angles are degrees, positive forwards.</summary>
readonly record struct EnemyPose()
{
    public float Hop { get; init; }
    public float Lean { get; init; }
    public float Sway { get; init; }

    /// <summary>How far the whole figure has tipped over backwards about its heels.</summary>
    public float Topple { get; init; }

    /// <summary>How far the right leg is ahead of the left. The arms swing against it.</summary>
    public float Stride { get; init; }
    public float Kick { get; init; }
    public float Reach { get; init; }
    public float Spread { get; init; } = 28;
    public float Squash { get; init; } = 1;
    public float Size { get; init; } = 1;
    public EnemyMood Mood { get; init; }

    /// <summary>The run at a phase from 0 to 1, which covers two steps.</summary>
    public static EnemyPose Running(float phase)
    {
        var swing = float.SinPi(phase * 2);
        var flight = Math.Abs(swing);
        return new()
        {
            Stride = swing * 48,
            Hop = flight * 0.22f,
            Lean = 6,
            Sway = swing * 6,
            Reach = 22,
            Spread = 38,
            Squash = 0.95f + flight * 0.08f,
        };
    }

    /// <summary>The frame of the legs, in which +z is forwards. It stands on the ground.</summary>
    public MeshBuilder Root(MeshBuilder model) =>
        model.Turned(0, 180, 0).At(0, Hop, 0).Scaled(Size / Squash, Size * Squash, Size / Squash).Turned(-Topple, 0, 0);

    /// <summary>The frame of the upper body, at the hips.</summary>
    public MeshBuilder Torso(MeshBuilder hips) => hips.Turned(Lean, -Stride * 0.2f, Sway);

    /// <summary>The camera looks down on the lane, so the face is tipped up to meet it, and tucked in when lying.</summary>
    public MeshBuilder Head(MeshBuilder neck) => neck.Turned(Topple * 0.6f - 16, 0, Sway);

    /// <summary>The frame of a leg that hangs along -y; <paramref name="side"/> is 1 or -1.</summary>
    public MeshBuilder Leg(MeshBuilder hips, int side, float offset) =>
        hips.Scaled(side, 1, 1).At(offset, 0, 0).Turned(-Kick - side * Stride, 0, Kick * 0.4f);

    /// <summary>The frame of an arm that hangs along -y; <paramref name="side"/> is 1 or -1.</summary>
    public MeshBuilder Arm(MeshBuilder torso, int side, Vector3 shoulder) =>
        torso.Scaled(side, 1, 1).At(shoulder).Turned(side * Stride - Reach, 0, Spread);
}
