namespace Beltline.Battle;

/// <summary>Lists the moving parts of a gun mesh.</summary>
public sealed class GunMeshController : Component
{
    public ParticleSystem? fireParticle;
    public Transform? rotatingPart;
    public float rotatingAngle = 72;
    public Transform[] firePoints = [];
    public Vector3 originalPosition;
}
