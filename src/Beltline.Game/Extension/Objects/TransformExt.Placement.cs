/*
 * Sets a transform's position, angles and scale by a single axis or in the plane. Most methods
 * hand on to the matching SceneObjectExt setter, which reads the coordinates that were not given
 * and writes all three back. SetScale works on the transform itself and can undo the effect on the
 * children.
 */
namespace VelmoraExtension;

// The 2D forms leave z alone.
public static partial class TransformExt
{
    extension(Transform tr)
    {
        // Accepts a Vector3 for convenience, but its z is dropped.
        public void SetPos2D(Vector3 pos) => tr.SetPos2D(pos.X, pos.Y);
        public void SetPos2D(float xPos, float yPos) => tr.Object.SetPosition(xPos, yPos);
        public void SetPosX(float x) => tr.Object.SetPositionX(x);
        public void SetPosY(float y) => tr.Object.SetPositionY(y);
        public void SetPosZ(float z) => tr.Object.SetPositionZ(z);

        public void SetLocalPos2D(Vector2 pos) => tr.Object.SetLocalPosition(pos);
        public void SetLocalPos2D(float xPos, float yPos) => tr.Object.SetLocalPosition(xPos, yPos);
        public void SetLocalPosX(float x) => tr.Object.SetLocalPositionX(x);
        public void SetLocalPosY(float y) => tr.Object.SetLocalPositionY(y);
        public void SetLocalPosZ(float z) => tr.Object.SetLocalPositionZ(z);

        public void SetAngleX(float angle) => tr.Object.SetEulerAngleX(angle);
        public void SetAngleY(float angle) => tr.Object.SetEulerAngleY(angle);
        public void SetAngleZ(float angle) => tr.Object.SetEulerAngleZ(angle);
        public void SetLocalAngleZ(float angle) => tr.Object.SetLocalEulerAngleZ(angle);

        // Gives x and y the same factor; z keeps its own.
        public void SetScaleOneValue(float value) => tr.SetLocalScale2D(value, value);
        public void SetLocalScale2D(Vector2 scale) => tr.Object.SetLocalScale(scale);
        public void SetLocalScale2D(float xScale, float yScale) => tr.Object.SetLocalScale(xScale, yScale);

        /// <summary>Multiplies its scale.</summary>
        public void SetScale(float scale, bool effectChildrenScale = false) =>
            tr.SetScale(tr.LocalScale * scale, !effectChildrenScale);

        /// <summary>Sets its scale and, unless told otherwise, scales its children back to the size they had.</summary>
        public void SetScale(Vector3 scale, bool keepChildScale = true)
        {
            // Must be taken before the scale is overwritten, or the ratio would be 1. Going from 2
            // to 6 gives 3, so a child at 1 becomes 1/3 and its product with the parent stays 2.
            // Only direct children are divided, since deeper ones inherit the correction. It holds
            // only while no component of either scale is zero.
            var growth = scale / tr.LocalScale;
            tr.LocalScale = scale;
            foreach (var child in keepChildScale ? tr.Children : [])
                child.LocalScale /= growth;
        }
    }
}
