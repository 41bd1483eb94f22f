namespace Beltline.Battle;

/// <summary>Tints an enemy's figure, and flashes it white when it is hit.</summary>
public sealed class EnemyMeshController : Component
{
    const float FlashSeconds = 0.08f;

    public required MeshRenderer enemyRenderer;

    readonly PropertyBlock tint = new();
    readonly Action endFlash;
    Tween flash;

    public EnemyMeshController() => endFlash = EndFlash;

    static MaterialManager Materials => VelmoraManagers.Instance.MaterialManager;

    public void SetTint(Color color, Texture? atlas)
    {
        tint.SetColor(ShaderNames.BaseColor, color);
        tint.SetTexture(ShaderNames.BaseMap, atlas);
        enemyRenderer.SetPropertyBlock(tint);
    }

    /// <summary>A flash that is under way is not prolonged.</summary>
    public void Flash()
    {
        if (flash.IsAlive)
            return;

        enemyRenderer.Material = Materials.flashMatWhite;
        flash = Tweens.Timer(FlashSeconds, endFlash).For(this);
    }

    void EndFlash() => enemyRenderer.Material = Materials.chibiMat;
}
