namespace Beltline.Content;

/// <summary>Flies the plane over its shadow: lowest just past the base, then up over the saucer and out of sight.</summary>
sealed class BombingDive : Component
{
    const float LowestZ = 10, LowestHeight = 8;
    const float Curve = 0.0013f;

    protected override void OnLateUpdate()
    {
        var past = Transform.Parent!.Position.Z - LowestZ;
        Transform.LocalPosition = Vector3.UnitY * (LowestHeight + Curve * past * past);
        Transform.LocalRotation = Rotations.Look(new(0, 2 * Curve * past, 1));
    }
}
