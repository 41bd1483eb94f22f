namespace Beltline.Tweening;

/// <summary>Tweens of a transform, which is their target. Angles are Euler degrees.</summary>
public static class TransformTweens
{
    extension(Transform transform)
    {
        public Tween MoveTo(Vector3 position, float seconds) =>
            Tweens.To(transform, static t => t.Position, static (t, value) => t.Position = value, position, seconds);

        public Tween MoveBy(Vector3 offset, float seconds) => transform.MoveTo(offset, seconds).Relative();

        /// <summary>Moves along world z only, leaving the other axes to others.</summary>
        public Tween MoveZTo(float z, float seconds) =>
            Tweens.To(transform, static t => t.Position.Z, static (t, v) => t.Position = t.Position with { Z = v }, z, seconds);

        public Tween MoveLocalTo(Vector3 position, float seconds) =>
            Tweens.To(transform, static t => t.LocalPosition, static (t, value) => t.LocalPosition = value, position, seconds);

        public Tween MoveLocalBy(Vector3 offset, float seconds) => transform.MoveLocalTo(offset, seconds).Relative();

        public Tween MoveLocalYTo(float y, float seconds) => Tweens.To(transform,
            static t => t.LocalPosition.Y, static (t, v) => t.LocalPosition = t.LocalPosition with { Y = v }, y, seconds);

        public Tween ScaleTo(Vector3 scale, float seconds) =>
            Tweens.To(transform, static t => t.LocalScale, static (t, value) => t.LocalScale = value, scale, seconds);

        public Tween ScaleTo(float scale, float seconds) => transform.ScaleTo(new Vector3(scale), seconds);

        public Tween TurnTo(Quaternion rotation, float seconds) => TurnPlayback.Start(transform, false, rotation, null, seconds);

        public Tween TurnTo(Vector3 angles, float seconds) =>
            TurnPlayback.Start(transform, false, Rotations.Euler(angles), angles, seconds);

        public Tween TurnLocalTo(Quaternion rotation, float seconds) =>
            TurnPlayback.Start(transform, true, rotation, null, seconds);

        public Tween TurnLocalTo(Vector3 angles, float seconds) =>
            TurnPlayback.Start(transform, true, Rotations.Euler(angles), angles, seconds);

        /// <summary>Turns about the transform's own axes, by any number of degrees.</summary>
        public Tween TurnLocalBy(Vector3 angles, float seconds) => transform.TurnLocalTo(angles, seconds).Relative();

        /// <summary>Turns to face a world point as seen from where the transform stands now.</summary>
        public Tween TurnToFace(Vector3 point, float seconds) => transform.TurnTo(
            point == transform.Position ? transform.Rotation : Rotations.Look(point - transform.Position), seconds);

        /// <summary>
        /// Moves from where it stands through world points, evenly by distance. With <paramref name="lookAhead"/> it faces,
        /// upright, the point that fraction of the path further on.
        /// </summary>
        public Tween FollowPath(
            ReadOnlySpan<Vector3> points, float seconds, PathKind kind, int resolution = 10, float lookAhead = 0) =>
            PathPlayback.Start(transform, points, seconds, kind, resolution, lookAhead);

        /// <summary>Jolts <paramref name="vibrato"/> times a second, each way off by some random degrees.</summary>
        public Tween ShakePosition(float seconds, float strength, int vibrato = 10, float randomness = 90) =>
            ShakePlayback.Start(transform, false, seconds, strength, vibrato, randomness);

        /// <summary>Shakes the rotation by up to <paramref name="strength"/> degrees.</summary>
        public Tween ShakeRotation(float seconds, float strength, int vibrato = 10, float randomness = 90) =>
            ShakePlayback.Start(transform, true, seconds, strength, vibrato, randomness);
    }

    /// <summary>Kills the tweens whose target is this element; those that merely carry it as identifier go on.</summary>
    public static void KillTweens(this SceneElement target) => Tweens.KillFor(target);
}
