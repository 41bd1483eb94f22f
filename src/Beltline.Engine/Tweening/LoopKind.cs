namespace Beltline.Tweening;

/// <summary>What a looping tween does when a pass ends.</summary>
public enum LoopKind
{
    /// <summary>Jumps back to the start.</summary>
    Restart,

    /// <summary>Plays the pass backwards; there and back is two loops.</summary>
    Yoyo,

    /// <summary>Adds the same change again.</summary>
    Incremental,
}
