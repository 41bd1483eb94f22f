/*
 * Turns a transform in local or world space. Start stores the goal, Begin reads the start rotation
 * once any delay is over, and Show writes a rotation between them.
 */
namespace Beltline.Tweening;

/// <summary>Turns a transform: the short way to a rotation, or by relative angles, which may exceed a half turn.</summary>
sealed class TurnPlayback : Playback
{
    Transform transform = null!;
    bool isLocal;
    Quaternion start, end;
    /// <summary>
    /// Null when the goal came as a quaternion, which cannot tell a full turn from none.
    /// </summary>
    Vector3? angles;

    Quaternion Rotation
    {
        get => isLocal ? transform.LocalRotation : transform.Rotation;
        set
        {
            if (isLocal)
                transform.LocalRotation = value;
            else
                transform.Rotation = value;
        }
    }

    public static Tween Start(Transform transform, bool isLocal, Quaternion end, Vector3? angles, float seconds)
    {
        var playback = Spares<TurnPlayback>.Take();
        (playback.transform, playback.isLocal, playback.end, playback.angles) = (transform, isLocal, end, angles);
        return playback.Start(transform, seconds);
    }

    protected override void Begin()
    {
        start = Rotation;
        if (Settings.IsRelative)
            end = start * end;
    }

    /// <summary>
    /// Slerp takes the short way and would lose whole turns, so relative angles are scaled instead:
    /// 720 degrees at progress 0.5 gives 360.
    /// </summary>
    protected override void Show(float progress) => Rotation = Quaternion.Normalize(
        Settings.IsRelative && angles is { } turn
            ? start * Rotations.Euler(turn * progress)
            : Quaternion.Slerp(start, end, progress));

    protected override void Release()
    {
        transform = null!;
        Spares<TurnPlayback>.Return(this);
    }
}
