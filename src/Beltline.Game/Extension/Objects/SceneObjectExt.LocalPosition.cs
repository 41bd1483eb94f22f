/*
 * Reads, sets and shifts an object's position relative to its parent. The setters narrow down to
 * the one that takes a Vector3 and writes the transform, and the adders likewise to one that adds
 * a Vector3. Setters for fewer than three coordinates read the present position first to fill in
 * the rest.
 */
namespace VelmoraExtension;

// The place under the parent. A form with two coordinates leaves z alone.
public static partial class SceneObjectExt
{
    extension(SceneObject self)
    {
        public void ResetLocalPosition() => self.SetLocalPosition(Vector3.Zero);

        public Vector3 GetLocalPosition() => self.Transform.LocalPosition;
        public float GetLocalPositionX() => self.GetLocalPosition().X;
        public float GetLocalPositionY() => self.GetLocalPosition().Y;
        public float GetLocalPositionZ() => self.GetLocalPosition().Z;

        public void SetLocalPosition(Vector3 value) => self.Transform.LocalPosition = value;
        public void SetLocalPosition(Vector2 value) => self.SetLocalPosition(value.X, value.Y);
        // Takes z from the present position: (1, 2) on an object at (5, 5, 9) gives (1, 2, 9).
        public void SetLocalPosition(float x, float y) => self.SetLocalPosition(x, y, self.GetLocalPositionZ());
        public void SetLocalPosition(float x, float y, float z) => self.SetLocalPosition(new Vector3(x, y, z));
        public void SetLocalPositionX(float x) => self.SetLocalPosition(self.GetLocalPosition() with { X = x });
        public void SetLocalPositionY(float y) => self.SetLocalPosition(self.GetLocalPosition() with { Y = y });
        public void SetLocalPositionZ(float z) => self.SetLocalPosition(self.GetLocalPosition() with { Z = z });

        // Reads the position, adds and writes it back, so repeated calls accumulate.
        public void AddLocalPosition(Vector3 value) => self.Transform.LocalPosition += value;
        public void AddLocalPosition(Vector2 value) => self.AddLocalPosition(value.X, value.Y);
        // The default of 0 for z is what leaves depth unchanged when two offsets are given.
        public void AddLocalPosition(float x, float y, float z = 0) => self.AddLocalPosition(new Vector3(x, y, z));
        // Scaling the unit vector gives (x, 0, 0), so the other two coordinates gain nothing.
        public void AddLocalPositionX(float x) => self.AddLocalPosition(Vector3.UnitX * x);
        public void AddLocalPositionY(float y) => self.AddLocalPosition(Vector3.UnitY * y);
        public void AddLocalPositionZ(float z) => self.AddLocalPosition(Vector3.UnitZ * z);
    }
}
