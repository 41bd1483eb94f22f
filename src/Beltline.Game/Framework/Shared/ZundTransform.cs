/*
 * Holds plain values of a transform's position, rotation and scale, in world and local terms, for
 * code that needs them apart from a live transform.
 */
namespace Beltline.Framework;

/// <summary>A snapshot of a transform.</summary>
public sealed class ZundTransform()
{
    public Vector3 globalPosition;
    public Vector3 localPosition;
    public Quaternion localRotation;
    public Quaternion globalRotation;
    public Vector3 localScale;
    public Vector3 lossyScale;

    /// <summary>
    /// Fills three fields only; the local position, local rotation and lossy scale keep their
    /// default values.
    /// </summary>
    public ZundTransform(Vector3 position, Quaternion rotation, Vector3 scale) : this() =>
        (globalPosition, globalRotation, localScale) = (position, rotation, scale);

    /// <summary>
    /// Rotations come local first, positions global first; a swapped pair of the same type still
    /// compiles.
    /// </summary>
    public ZundTransform(
        Vector3 globalPosition, Vector3 localPosition, Quaternion localRotation, Quaternion globalRotation,
        Vector3 localScale, Vector3 lossyScale)
        : this(globalPosition, globalRotation, localScale) =>
        (this.localPosition, this.localRotation, this.lossyScale) = (localPosition, localRotation, lossyScale);
}
