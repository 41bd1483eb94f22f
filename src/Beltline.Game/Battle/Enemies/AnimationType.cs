namespace Beltline.Battle;

/// <summary>What a figure can be seen doing.</summary>
public enum AnimationType
{
    Idle = 0,
    Running = 1,
    Walking = 2,
    Attacking = 4,
    GetHit = 5,
    Death = 6,
}
