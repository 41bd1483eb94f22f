namespace Beltline.Content;

/// <summary>Enlarges its object the further up the lane it is, which gives back some of what perspective takes away.</summary>
/// <remarks>It goes on what is only seen, never on an object with a collider.</remarks>
sealed class Looming : Component
{
    /// <summary>Its scale where the enemies appear. At the base it is 1.</summary>
    public required float farScale;

    protected override void OnLateUpdate() => Transform.LocalScale =
        new(Scalar.Lerp(1, farScale, Scalar.Fraction(Lane.End, Lane.Start, Transform.Parent!.Position.Z)));
}
