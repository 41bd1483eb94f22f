namespace Beltline.Toolbox;

/// <summary>How a steered character moves.</summary>
public sealed class PlayerMovementSettings : DataAsset
{
    public float forwardSpeed;
    public float sensitivity;
    public float speedMultiplier;

    /// <summary>How far the joystick must be pushed to count.</summary>
    public float movementThreshold;

    /// <summary>The share of a turn that is made in one physics step.</summary>
    public float rotationLerp;

    public float rotateSpeed;

    /// <summary>The least and the greatest x.</summary>
    public Vector2 horizontalBounds;
}
