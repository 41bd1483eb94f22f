/*
 * Reads, sets and adds to an object's rotation, in the world and under its parent. The setters for
 * one axis read all three angles, replace one and write the whole vector back through the setter
 * for all three. The adders leave Euler angles aside and multiply quaternions, in TurnInWorld for
 * a world axis and in TurnInPlace for the object's own.
 */
namespace VelmoraExtension;

// Euler angles in degrees. Adding turns the object, about a world axis or about its own.
public static partial class SceneObjectExt
{
    extension(SceneObject self)
    {
        public void ResetEulerAngles() => self.SetEulerAngles(Vector3.Zero);

        public Vector3 GetEulerAngles() => self.Transform.EulerAngles;
        public float GetEulerAngleX() => self.GetEulerAngles().X;
        public float GetEulerAngleY() => self.GetEulerAngles().Y;
        public float GetEulerAngleZ() => self.GetEulerAngles().Z;

        public void SetEulerAngles(Vector3 angles) => self.Transform.EulerAngles = angles;
        // The vector is a struct, so the expression edits a copy that must be written back: (10,
        // 20, 30) with x = 90 is stored as (90, 20, 30).
        public void SetEulerAngleX(float x) => self.SetEulerAngles(self.GetEulerAngles() with { X = x });
        public void SetEulerAngleY(float y) => self.SetEulerAngles(self.GetEulerAngles() with { Y = y });
        public void SetEulerAngleZ(float z) => self.SetEulerAngles(self.GetEulerAngles() with { Z = z });

        // Composes a turn with the present rotation, so on a tilted object the result can differ
        // from raising the X angle by the same amount.
        public void AddEulerAngleX(float x) => TurnInWorld(self.Transform, Vector3.UnitX, x);
        public void AddEulerAngleY(float y) => TurnInWorld(self.Transform, Vector3.UnitY, y);
        public void AddEulerAngleZ(float z) => TurnInWorld(self.Transform, Vector3.UnitZ, z);

        public void ResetLocalEulerAngles() => self.SetLocalEulerAngle(Vector3.Zero);

        public Vector3 GetLocalEulerAngles() => self.Transform.LocalEulerAngles;
        public float GetLocalEulerAngleX() => self.GetLocalEulerAngles().X;
        public float GetLocalEulerAngleY() => self.GetLocalEulerAngles().Y;
        public float GetLocalEulerAngleZ() => self.GetLocalEulerAngles().Z;

        public void SetLocalEulerAngle(Vector3 angles) => self.Transform.LocalEulerAngles = angles;
        public void SetLocalEulerAngleX(float x) => self.SetLocalEulerAngle(self.GetLocalEulerAngles() with { X = x });
        public void SetLocalEulerAngleY(float y) => self.SetLocalEulerAngle(self.GetLocalEulerAngles() with { Y = y });
        public void SetLocalEulerAngleZ(float z) => self.SetLocalEulerAngle(self.GetLocalEulerAngles() with { Z = z });

        public void AddLocalEulerAngleX(float x) => TurnInPlace(self.Transform, Vector3.UnitX, x);
        public void AddLocalEulerAngleY(float y) => TurnInPlace(self.Transform, Vector3.UnitY, y);
        public void AddLocalEulerAngleZ(float z) => TurnInPlace(self.Transform, Vector3.UnitZ, z);
    }

    /// <summary>
    /// The new turn stands on the left and so applies after the present rotation, which keeps the
    /// axis fixed in the world. With the operands swapped it would turn about the object's own
    /// axis.
    /// </summary>
    static void TurnInWorld(Transform transform, Vector3 axis, float degrees) =>
        transform.Rotation = Rotations.About(axis, degrees) * transform.Rotation;

    /// <summary>
    /// The compound assignment puts the new turn on the right, so it applies before the present
    /// rotation and the axis is the object's own.
    /// </summary>
    static void TurnInPlace(Transform transform, Vector3 axis, float degrees) =>
        transform.LocalRotation *= Rotations.About(axis, degrees);
}
