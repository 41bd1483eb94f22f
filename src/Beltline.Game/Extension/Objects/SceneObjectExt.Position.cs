/*
 * Reads, sets and shifts an object's world position. Every setter ends in the Vector3 form and
 * every adder in the Vector3 sum, so the transform is written in just those two places. The world
 * placement shortcuts in TransformExt also come through here.
 */
namespace VelmoraExtension;

// The place in the world. A form with two coordinates leaves z alone.
public static partial class SceneObjectExt
{
    extension(SceneObject self)
    {
        public void ResetPosition() => self.SetPosition(Vector3.Zero);

        public Vector3 GetPosition() => self.Transform.Position;
        public float GetPositionX() => self.GetPosition().X;
        public float GetPositionY() => self.GetPosition().Y;
        public float GetPositionZ() => self.GetPosition().Z;

        public void SetPosition(Vector3 value) => self.Transform.Position = value;
        public void SetPosition(Vector2 value) => self.SetPosition(value.X, value.Y);
        // Reads the present z and passes it on: (1, 2) on an object at (0, 0, 7) gives (1, 2, 7).
        public void SetPosition(float x, float y) => self.SetPosition(x, y, self.GetPositionZ());
        public void SetPosition(float x, float y, float z) => self.SetPosition(new Vector3(x, y, z));
        // Replaces x in a copy of the position, then writes the whole vector back.
        public void SetPositionX(float x) => self.SetPosition(self.GetPosition() with { X = x });
        public void SetPositionY(float y) => self.SetPosition(self.GetPosition() with { Y = y });
        public void SetPositionZ(float z) => self.SetPosition(self.GetPosition() with { Z = z });

        public void AddPosition(Vector3 value) => self.Transform.Position += value;
        public void AddPosition(Vector2 value) => self.AddPosition(value.X, value.Y);
        // An omitted z adds 0, so the depth stays.
        public void AddPosition(float x, float y, float z = 0) => self.AddPosition(new Vector3(x, y, z));
        public void AddPositionX(float x) => self.AddPosition(Vector3.UnitX * x);
        public void AddPositionY(float y) => self.AddPosition(Vector3.UnitY * y);
        public void AddPositionZ(float z) => self.AddPosition(Vector3.UnitZ * z);
    }
}
