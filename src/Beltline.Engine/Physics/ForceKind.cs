namespace Beltline.Physics;

/// <summary>How a push acts on a rigid body.</summary>
public enum ForceKind
{
    /// <summary>A force that lasts one physics step.</summary>
    Continuous,

    /// <summary>A change of momentum.</summary>
    Impulse,
}
