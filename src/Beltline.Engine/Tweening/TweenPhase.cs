namespace Beltline.Tweening;

/// <summary>The part of the frame in which a tween advances.</summary>
public enum TweenPhase
{
    Frame,

    /// <summary>There are no physics steps while the game is paused, so even a real-time tween then stands still.</summary>
    PhysicsStep,
}
