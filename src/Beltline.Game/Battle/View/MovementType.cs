namespace Beltline.Battle;

/// <summary>The ways in which a <see cref="TweenController"/> moves its object.</summary>
public enum MovementType
{
    /// <summary>To and fro along an axis.</summary>
    BasicMovement = 0,

    /// <summary>Round and round.</summary>
    Circular = 1,

    /// <summary>Swinging to both sides.</summary>
    Oscillation = 2,

    /// <summary>Swinging to one side and back.</summary>
    Slice = 3,
}
