namespace Beltline.Content;

/// <summary>Rocks an object about where it was placed, in real time, since the game is paused while the map shows.</summary>
sealed class Sway : Component
{
    public Vector3 degrees;
    public Vector3 distance;
    public float seconds = 3;

    Vector3 restingPlace;
    Quaternion restingTurn;

    protected override void OnCreate() => (restingPlace, restingTurn) = (Transform.LocalPosition, Transform.LocalRotation);

    protected override void OnUpdate()
    {
        // The id keeps neighbours out of step.
        var swing = (float)Math.Sin(GameTime.RealNow / seconds * Math.Tau + Id);
        var turn = degrees * swing;
        Transform.LocalPosition = restingPlace + distance * swing;
        Transform.LocalRotation = restingTurn * Rotations.Euler(turn.X, turn.Y, turn.Z);
    }
}
