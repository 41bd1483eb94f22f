namespace VelmoraExtension;

/// <summary>Shortcuts on transforms.</summary>
public static partial class TransformExt
{
    public static void Reset(this Transform aParent) =>
        (aParent.LocalPosition, aParent.LocalRotation, aParent.LocalScale) = (Vector3.Zero, Quaternion.Identity, Vector3.One);
}
