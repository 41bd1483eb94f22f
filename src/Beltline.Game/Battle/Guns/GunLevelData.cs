namespace Beltline.Battle;

/// <summary>The parts of a gun at one level.</summary>
public struct GunLevelData
{
    /// <summary>Holds the other parts; it aims and recoils.</summary>
    public required Transform gunMeshParent;

    public required Transform shellThrowPoint;
    public required List<Renderer> gunRenderers;
    public required Transform[] rotatingPart;
    public required Transform[] firePoints;
    public required ParticleSystem[] fireParticles;
}
