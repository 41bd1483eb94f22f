namespace Beltline.Battle;

/// <summary>Lets a drag move the battle camera up and down a rail, and shakes it at heavy blows.</summary>
/// <remarks>Heights are measured from the camera's parent, if it has one.</remarks>
public sealed class CameraMovement : Singleton<CameraMovement>
{
    /// <summary>The lowest and the highest height.</summary>
    public required Vector2 minMaxPosition;

    /// <summary>The pitch at those two heights, in degrees.</summary>
    public required Vector2 minMaxRotationBorder;

    public float lerpTime = 10;
    public float rotationLerpTime = 10;
    public float sensitivity = 1;
    public float cameraSpeed = 3;
    public float shakeDuration = 0.3f;
    public float shakeStrength = 0.1f;
    public int shakeVibrato = 10;

    readonly TouchDrag drag = new();
    Camera ortho = null!;
    Tween camShake;

    protected override void OnStart()
    {
        ortho = ObjectManager.Required.OrthoCamera;
        ActionManager.OnEnemyHitsTheBase.Add(_ => Shake());
        ActionManager.OnRocketDrop.Add(Shake);
    }

    protected override void OnUpdate() => drag.Read(ortho, sensitivity);

    protected override void OnPhysicsStep()
    {
        var (lowest, highest) = (minMaxPosition.X, minMaxPosition.Y);
        var sink = drag.Diff.Y * cameraSpeed * Scalar.Clamp01(lerpTime * GameTime.PhysicsStep);
        var height = Math.Clamp(Transform.LocalPosition.Y - sink, lowest, highest);
        Transform.LocalPosition = Transform.LocalPosition with { Y = height };

        var pitch = Scalar.Lerp(minMaxRotationBorder.X, minMaxRotationBorder.Y, Scalar.Fraction(lowest, highest, height));
        Transform.Rotation = Quaternion.Slerp(Transform.Rotation, Rotations.Euler(pitch, 0, 0), Scalar.Clamp01(rotationLerpTime));
    }

    void Shake()
    {
        if (!camShake.IsAlive)
            camShake = Transform.ShakePosition(shakeDuration, shakeStrength, shakeVibrato);
    }
}
