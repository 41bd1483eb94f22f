namespace Beltline.Framework;

/// <summary>A data asset that serves the game scene, and may have to set itself up each time that scene loads.</summary>
public abstract class ScriptableBase : DataAsset
{
    public virtual void Initialize() { }
}
