namespace Beltline.UI;

/// <summary>Glides its rectangle through the poses of a named clip, over and over, on game time.</summary>
public sealed class RectAnimator : Component
{
    /// <summary>Each clip has two poses or more, in order of time from 0.</summary>
    public required IReadOnlyDictionary<string, RectPose[]> clips;

    RectPose[]? playing;
    float time;

    public void Play(string clip) => (playing, time) = (clips[clip], 0);

    protected override void OnUpdate()
    {
        if (playing is null)
            return;

        time = (time + GameTime.Delta) % playing[^1].Time;
        var next = 1;
        while (playing[next].Time < time)
            next++;

        var (from, to) = (playing[next - 1], playing[next]);
        var progress = Scalar.Fraction(from.Time, to.Time, time);
        var blend = progress * progress * (3 - 2 * progress);
        this.RectTransform.AnchoredPosition = Vector2.Lerp(from.Position, to.Position, blend);
        Transform.LocalScale = new(Scalar.Lerp(from.Scale, to.Scale, blend));
        Transform.LocalEulerAngles = new(0, 0, Scalar.Lerp(from.Angle, to.Angle, blend));
    }
}
