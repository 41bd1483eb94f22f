namespace Beltline.Framework;

/// <summary>The places in the game scene that pooled objects need and cannot be wired to.</summary>
public sealed class ObjectManager : Singleton<ObjectManager>
{
    /// <summary>The camera that draws the UI.</summary>
    public required Camera OrthoCamera;

    /// <summary>The parent of bullets in flight.</summary>
    public required Transform physicsParent;

    public required Transform enemyParent;
}
