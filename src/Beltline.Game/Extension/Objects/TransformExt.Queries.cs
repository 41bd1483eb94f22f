namespace VelmoraExtension;

public static partial class TransformExt
{
    extension(Transform aParent)
    {
        public Transform GetFirstChild() => aParent.GetChild(0);

        public Transform? GetLastChild() => aParent.Children is [.., var last] ? last : null;

        public Transform? GetRandomChild() => aParent.GetChildrenTransforms().ElementAtRandom();

        /// <summary>A descendant by name or path; a direct child comes before anything deeper.</summary>
        public Transform? FindDeepChild(string aName) => aParent.FindChild(aName)
            ?? aParent.GetChildrenTransforms().Select(child => child.FindDeepChild(aName)).FirstOrDefault(Presence.IsPresent);

        public bool CompareTags(CompareType type, params IEnumerable<string> tags) => type switch
        {
            CompareType.And => aParent.Object.Tags.IsSupersetOf(tags),
            CompareType.Or => aParent.Object.Tags.Overlaps(tags),
            _ => false,
        };

        /// <summary>The middle of a face of the upright box that its scale spans.</summary>
        public Vector3 GetFacePosition(FaceType faceType) =>
            Outwards(faceType) is { } direction ? aParent.Position + direction * aParent.LocalScale / 2 : Vector3.Zero;

        /// <summary>Its Euler angles as a designer would write them: signed, in whole degrees.</summary>
        public Vector3 GetInspectorAngle()
        {
            var angles = aParent.EulerAngles;
            var pitch = aParent.Up.Y < 0 ? 180 - angles.X : Signed(angles.X);
            return Vector3.Round(new(pitch, Signed(angles.Y), Signed(angles.Z)));
        }

        /// <summary>The middle of all that is drawn on it and below it; its own position when that is nothing.</summary>
        public Vector3 GetCenter() => aParent.Object.FindAllInChildren<Renderer>() is [_, ..] renderers
            ? renderers.Select(renderer => renderer.Bounds).Aggregate((all, next) => all.Including(next)).Center
            : aParent.Position;

        /// <summary>Shifts its children so that the middle of what they draw lies on it.</summary>
        public void CenterOnChildren()
        {
            var shift = aParent.Position - aParent.GetCenter();
            foreach (var child in aParent.Children)
                child.Position += shift;
        }
    }

    public static IEnumerable<Vector3> ToVector3(this IEnumerable<Transform> transforms) =>
        transforms.Select(each => each.Position);

    public static Vector3 GetMiddlePoint(this Transform first, Transform last) => (first.Position + last.Position) / 2;

    /// <summary>The point that the world camera shows where, and as far away as, the UI camera shows an object.</summary>
    public static Vector3 UIToWorldPoint(this Transform uiObject, Camera orthoCam, Camera worldCam)
    {
        var seen = orthoCam.WorldToScreen(uiObject.Position);
        return worldCam.ScreenToWorld(new(seen.X, seen.Y), seen.Z);
    }

    static float Signed(float degrees) => degrees > 180 ? degrees - 360 : degrees;

    static Vector3? Outwards(FaceType face) => face switch
    {
        FaceType.Up => Vector3.UnitY,
        FaceType.Down => -Vector3.UnitY,
        FaceType.Left => -Vector3.UnitX,
        FaceType.Right => Vector3.UnitX,
        FaceType.Forward => Vector3.UnitZ,
        FaceType.Back => -Vector3.UnitZ,
        _ => null,
    };
}
