namespace Beltline.Battle;

/// <summary>The marks of the drone's loop, in the order in which it passes them.</summary>
public sealed class DroneMovementPathController : Component
{
    public required List<Transform> pathPoints;

    public Vector3[] GetPathPoints() => [.. pathPoints.Select(point => point.Position)];
}
