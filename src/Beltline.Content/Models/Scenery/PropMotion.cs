namespace Beltline.Content;

/// <summary>The endless loop that a piece of scenery is meant to play, along or about one of its own axes.</summary>
/// <param name="Amount">Degrees for a spin or a swing; distance either way for a drift.</param>
public sealed record PropMotion(PropMotion.Kinds Kind, Vector3 Axis, float Amount, float Seconds)
{
    public enum Kinds
    {
        Spin,
        Swing,
        Drift,
    }

    public static PropMotion Spin(Vector3 axis, float secondsPerTurn) => new(Kinds.Spin, axis, 360, secondsPerTurn);

    public static PropMotion Swing(Vector3 axis, float degrees, float seconds) => new(Kinds.Swing, axis, degrees, seconds);

    public static PropMotion Drift(Vector3 axis, float distance, float seconds) => new(Kinds.Drift, axis, distance, seconds);
}
