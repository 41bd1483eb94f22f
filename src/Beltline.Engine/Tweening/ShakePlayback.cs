/*
 * Plans a row of random offsets that starts and ends at zero, then slides from one to the next.
 * Each Show takes back the offset it applied last and applies the new one, which lets other
 * movement of the transform survive.
 */
namespace Beltline.Tweening;

/// <summary>
/// Jolts a transform's position or rotation to and fro, fading out. The jolt is laid on top of
/// whatever else moves the transform meanwhile, and is gone at the end.
/// </summary>
sealed class ShakePlayback : Playback
{
    const int MostJolts = 1000;

    readonly List<Vector3> jolts = [];
    Transform transform = null!;
    bool turns;
    Vector3 applied;

    public static Tween Start(Transform transform, bool turns, float seconds, float strength, int vibrato, float randomness)
    {
        var playback = Spares<ShakePlayback>.Take();
        (playback.transform, playback.turns) = (transform, turns);
        // Half a second at a vibrato of 10 gives 5 jolts.
        playback.Plan(Math.Clamp((int)(vibrato * seconds), 2, MostJolts), strength, randomness);
        return playback.Start(transform, seconds).Linear();
    }

    protected override void Begin() => applied = Vector3.Zero;

    protected override void Show(float progress)
    {
        // Five jolts and two zeros make seven points, so progress 0.25 gives 1.5, halfway between
        // the second and third.
        var position = Math.Clamp(progress, 0, 1) * (jolts.Count - 1);
        // At progress 1 this keeps i + 1 inside the list.
        var i = Math.Min((int)position, jolts.Count - 2);
        var jolt = Vector3.Lerp(jolts[i], jolts[i + 1], position - i);
        if (turns)
            transform.LocalRotation *= Quaternion.Conjugate(Rotations.Euler(applied)) * Rotations.Euler(jolt);
        else
            transform.LocalPosition += jolt - applied;
        applied = jolt;
    }

    protected override void Release()
    {
        transform = null!;
        Spares<ShakePlayback>.Return(this);
    }

    void Plan(int count, float strength, float randomness)
    {
        jolts.Clear();
        jolts.Add(Vector3.Zero);
        var roll = Dice.Range(0f, 360f);
        for (var i = 0; i < count; i++)
        {
            // A half turn plus some randomness sends each jolt roughly opposite the last.
            roll += 180 + Dice.Range(-randomness, randomness);
            var direction = Rotations.Euler(new Vector3(0, Dice.Range(-randomness, randomness), roll));
            // The strength fades evenly: of five jolts the first has all of it, the last a fifth.
            jolts.Add(Vector3.Transform(Vector3.UnitX, direction) * (strength * (count - i) / count));
        }

        jolts.Add(Vector3.Zero);
    }
}
