/*
 * Builds three-component vectors from a two-component one, the counterpart of the swizzles that go
 * from three to two. Four choices, X, Y, 0 and 1, for each of three places make 64 members, listed
 * in that order by first, then second, then third place. Keeping to this order makes a gap or a
 * swapped argument easy to spot.
 */
namespace Velmora;

// Each letter names the component, or the constant, that goes into that place.
public static partial class VectorExt
{
    extension(Vector2 me)
    {
        public Vector3 ToXXX() => new(me.X, me.X, me.X);
        public Vector3 ToXXY() => new(me.X, me.X, me.Y);
        public Vector3 ToXX0() => new(me.X, me.X, 0);
        public Vector3 ToXX1() => new(me.X, me.X, 1);
        public Vector3 ToXYX() => new(me.X, me.Y, me.X);
        public Vector3 ToXYY() => new(me.X, me.Y, me.Y);
        // Keeps both components in place, so ToXY on the result gives back the same vector.
        public Vector3 ToXY0() => new(me.X, me.Y, 0);
        public Vector3 ToXY1() => new(me.X, me.Y, 1);
        public Vector3 ToX0X() => new(me.X, 0, me.X);
        // Moves the second component to Z, which lays a flat position on the XZ plane: (3, 4)
        // becomes (3, 0, 4). ToXZ reverses it, whereas ToXY would return (3, 0).
        public Vector3 ToX0Y() => new(me.X, 0, me.Y);
        public Vector3 ToX00() => new(me.X, 0, 0);
        public Vector3 ToX01() => new(me.X, 0, 1);
        public Vector3 ToX1X() => new(me.X, 1, me.X);
        public Vector3 ToX1Y() => new(me.X, 1, me.Y);
        public Vector3 ToX10() => new(me.X, 1, 0);
        public Vector3 ToX11() => new(me.X, 1, 1);
        public Vector3 ToYXX() => new(me.Y, me.X, me.X);
        // A component may be used twice: (3, 4) becomes (4, 3, 4).
        public Vector3 ToYXY() => new(me.Y, me.X, me.Y);
        public Vector3 ToYX0() => new(me.Y, me.X, 0);
        public Vector3 ToYX1() => new(me.Y, me.X, 1);
        public Vector3 ToYYX() => new(me.Y, me.Y, me.X);
        public Vector3 ToYYY() => new(me.Y, me.Y, me.Y);
        public Vector3 ToYY0() => new(me.Y, me.Y, 0);
        public Vector3 ToYY1() => new(me.Y, me.Y, 1);
        public Vector3 ToY0X() => new(me.Y, 0, me.X);
        public Vector3 ToY0Y() => new(me.Y, 0, me.Y);
        public Vector3 ToY00() => new(me.Y, 0, 0);
        public Vector3 ToY01() => new(me.Y, 0, 1);
        public Vector3 ToY1X() => new(me.Y, 1, me.X);
        public Vector3 ToY1Y() => new(me.Y, 1, me.Y);
        public Vector3 ToY10() => new(me.Y, 1, 0);
        public Vector3 ToY11() => new(me.Y, 1, 1);
        public Vector3 To0XX() => new(0, me.X, me.X);
        // Shifts both components one place on, so (3, 4) becomes (0, 3, 4) and ToYZ reverses it.
        public Vector3 To0XY() => new(0, me.X, me.Y);
        public Vector3 To0X0() => new(0, me.X, 0);
        public Vector3 To0X1() => new(0, me.X, 1);
        public Vector3 To0YX() => new(0, me.Y, me.X);
        public Vector3 To0YY() => new(0, me.Y, me.Y);
        public Vector3 To0Y0() => new(0, me.Y, 0);
        public Vector3 To0Y1() => new(0, me.Y, 1);
        public Vector3 To00X() => new(0, 0, me.X);
        public Vector3 To00Y() => new(0, 0, me.Y);
        // Names made of digits alone ignore the vector they are called on and give the same
        // constant for any receiver.
        public Vector3 To000() => new(0, 0, 0);
        public Vector3 To001() => new(0, 0, 1);
        public Vector3 To01X() => new(0, 1, me.X);
        public Vector3 To01Y() => new(0, 1, me.Y);
        public Vector3 To010() => new(0, 1, 0);
        public Vector3 To011() => new(0, 1, 1);
        public Vector3 To1XX() => new(1, me.X, me.X);
        // The leading 1 is a literal component, not a factor: (3, 4) becomes (1, 3, 4).
        public Vector3 To1XY() => new(1, me.X, me.Y);
        public Vector3 To1X0() => new(1, me.X, 0);
        public Vector3 To1X1() => new(1, me.X, 1);
        public Vector3 To1YX() => new(1, me.Y, me.X);
        public Vector3 To1YY() => new(1, me.Y, me.Y);
        public Vector3 To1Y0() => new(1, me.Y, 0);
        public Vector3 To1Y1() => new(1, me.Y, 1);
        public Vector3 To10X() => new(1, 0, me.X);
        public Vector3 To10Y() => new(1, 0, me.Y);
        public Vector3 To100() => new(1, 0, 0);
        public Vector3 To101() => new(1, 0, 1);
        public Vector3 To11X() => new(1, 1, me.X);
        public Vector3 To11Y() => new(1, 1, me.Y);
        public Vector3 To110() => new(1, 1, 0);
        public Vector3 To111() => new(1, 1, 1);
    }
}
