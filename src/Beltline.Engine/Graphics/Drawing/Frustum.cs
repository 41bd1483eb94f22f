/*
 * Turns a view-projection matrix into six planes, against which spheres are then tested for
 * culling.
 */
using System.Runtime.CompilerServices;

namespace Beltline.Graphics;

/// <summary>The six planes around what a camera sees, facing inwards.</summary>
[InlineArray(6)]
struct Frustum
{
    Plane first;

    public Frustum(in Matrix4x4 viewProjection)
    {
        // Points are row vectors, so each clip coordinate's weights form a column.
        var clip = Matrix4x4.Transpose(viewProjection);
        for (var axis = 0; axis < 3; axis++)
        {
            // Inside, -w <= x, y, z <= w; unit normals make plane distances comparable to a
            // radius.
            this[2 * axis] = Plane.Normalize(new Plane(clip.W + clip[axis]));
            this[2 * axis + 1] = Plane.Normalize(new Plane(clip.W - clip[axis]));
        }
    }

    public readonly bool Touches(Vector3 center, float radius)
    {
        foreach (var plane in this)
        {
            if (Plane.DotCoordinate(plane, center) < -radius)
                return false;
        }
        // A sphere just outside a corner can pass too.
        return true;
    }
}
