namespace Beltline.Content;

/// <summary>Flies the plane over its shadow: low over the base and the lane, then up over the saucer and out of sight.</summary>
sealed class BombingRun : Component
{
    const float ClimbFrom = 60, Height = 7;
    const float Curve = 0.0024f;

    protected override void OnLateUpdate()
    {
        var past = MathF.Max(0, Transform.Parent!.Position.Z - ClimbFrom);
        Transform.LocalPosition = Vector3.UnitY * (Height + Curve * past * past);
        Transform.LocalRotation = Rotations.Look(new(0, 2 * Curve * past, 1));
    }
}
