/*
 * Builds two-component vectors from a three-component one by picking, repeating or reordering its
 * components and filling places with 0 or 1. The set is complete: five choices for each of two
 * places make 25 members, so a name that follows the pattern exists.
 */
namespace Velmora;

// Each letter names the component, or the constant, that goes into that place.
public static partial class VectorExt
{
    extension(Vector3 me)
    {
        public Vector2 ToXX() => new(me.X, me.X);
        public Vector2 ToXY() => new(me.X, me.Y);
        // Drops the height when Y points up; ToX0Y on the result puts the vector back with Y at 0.
        public Vector2 ToXZ() => new(me.X, me.Z);
        public Vector2 ToX0() => new(me.X, 0);
        public Vector2 ToX1() => new(me.X, 1);
        public Vector2 ToYX() => new(me.Y, me.X);
        public Vector2 ToYY() => new(me.Y, me.Y);
        public Vector2 ToYZ() => new(me.Y, me.Z);
        public Vector2 ToY0() => new(me.Y, 0);
        public Vector2 ToY1() => new(me.Y, 1);
        // Order matters: (1, 2, 3) gives (3, 1) here and (1, 3) from ToXZ.
        public Vector2 ToZX() => new(me.Z, me.X);
        public Vector2 ToZY() => new(me.Z, me.Y);
        public Vector2 ToZZ() => new(me.Z, me.Z);
        public Vector2 ToZ0() => new(me.Z, 0);
        public Vector2 ToZ1() => new(me.Z, 1);
        public Vector2 To0X() => new(0, me.X);
        public Vector2 To0Y() => new(0, me.Y);
        public Vector2 To0Z() => new(0, me.Z);
        public Vector2 To00() => new(0, 0);
        public Vector2 To01() => new(0, 1);
        public Vector2 To1X() => new(1, me.X);
        public Vector2 To1Y() => new(1, me.Y);
        public Vector2 To1Z() => new(1, me.Z);
        public Vector2 To10() => new(1, 0);
        public Vector2 To11() => new(1, 1);
    }
}
