/*
 * Reads, sets and adds to an object's scale relative to its parent. Setters end in the form that
 * takes a Vector3, filling factors that were not given from the present scale, and adders end in a
 * single sum on the transform.
 */
namespace VelmoraExtension;

// The scale under the parent. A form with two factors leaves z alone.
public static partial class SceneObjectExt
{
    extension(SceneObject self)
    {
        // The neutral scale is one on each axis; zero would collapse the object.
        public void ResetLocalScale() => self.SetLocalScale(Vector3.One);

        public Vector3 GetLocalScale() => self.Transform.LocalScale;
        public float GetLocalScaleX() => self.GetLocalScale().X;
        public float GetLocalScaleY() => self.GetLocalScale().Y;
        public float GetLocalScaleZ() => self.GetLocalScale().Z;

        public void SetLocalScale(Vector3 value) => self.Transform.LocalScale = value;
        public void SetLocalScale(Vector2 value) => self.SetLocalScale(value.X, value.Y);
        public void SetLocalScale(float x, float y) => self.SetLocalScale(x, y, self.GetLocalScaleZ());
        public void SetLocalScale(float x, float y, float z) => self.SetLocalScale(new Vector3(x, y, z));
        public void SetLocalScaleX(float x) => self.SetLocalScale(self.GetLocalScale() with { X = x });
        public void SetLocalScaleY(float y) => self.SetLocalScale(self.GetLocalScale() with { Y = y });
        public void SetLocalScaleZ(float z) => self.SetLocalScale(self.GetLocalScale() with { Z = z });

        // Adds to the factors and does not multiply them: (2, 2, 2) plus (1, 1, 1) is (3, 3, 3).
        // TransformExt.SetScale with a single number multiplies.
        public void AddLocalScale(Vector3 value) => self.Transform.LocalScale += value;
        public void AddLocalScale(Vector2 value) => self.AddLocalScale(value.X, value.Y);
        // With z omitted, (2, 2, 2) plus (1, 1) becomes (3, 3, 2).
        public void AddLocalScale(float x, float y, float z = 0) => self.AddLocalScale(new Vector3(x, y, z));
        public void AddLocalScaleX(float x) => self.AddLocalScale(Vector3.UnitX * x);
        public void AddLocalScaleY(float y) => self.AddLocalScale(Vector3.UnitY * y);
        public void AddLocalScaleZ(float z) => self.AddLocalScale(Vector3.UnitZ * z);
    }
}
