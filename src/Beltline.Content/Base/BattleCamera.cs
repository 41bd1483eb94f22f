namespace Beltline.Content;

/// <summary>
/// The camera behind the base, framed by Data/camera.json so that the base stands just above the upgrade cards.
/// </summary>
public static class BattleCamera
{
    static readonly Framing[] Framings = DataFile.Read<Framing[]>("camera");

    public static SceneObject Build()
    {
        var framing = Framings.MinBy(candidate => MathF.Abs(candidate.Aspect - Screen.Size.X / Screen.Size.Y))!;
        var (heights, pitches) = (framing.Heights, framing.Pitches);
        var pitch = Scalar.Lerp(pitches.X, pitches.Y, Scalar.Fraction(heights.X, heights.Y, framing.StartHeight));
        return new SceneObject("Camera").At(0, framing.StartHeight, framing.Z).Turned(pitch, 0, 0).With(
            new Camera { isMain = true, fieldOfView = framing.FieldOfView, near = 2, cullingMask = ~Layers.Mask(Layers.UI) },
            new CameraMovement { minMaxPosition = heights, minMaxRotationBorder = pitches, shakeStrength = 0.25f });
    }

    /// <summary>The view for screens of about one shape (width over height), and the two ends of its rail.</summary>
    sealed record Framing(float Aspect, float FieldOfView, float Z, float StartHeight, Vector2 Heights, Vector2 Pitches);
}
