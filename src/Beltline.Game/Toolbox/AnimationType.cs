namespace Beltline.Toolbox;

/// <summary>The clips whose end an animation can report.</summary>
public enum AnimationType
{
    Idle = 0,
    Running = 1,
    Walking = 2,
    Attacking = 4,
    GetHit = 5,
    Death = 6,
}
