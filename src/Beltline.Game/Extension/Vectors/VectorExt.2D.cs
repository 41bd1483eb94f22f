/*
 * Lets two-component vectors be rounded, measured, blended and changed in one component through
 * calls chained on the vector. The receiver is passed by value, so the caller's vector stays as it
 * was and the result must be used.
 */
namespace Velmora;

public static partial class VectorExt
{
    extension(Vector2 me)
    {
        public Vector2 Abs() => Vector2.Abs(me);

        /// <summary>Halves go to the even neighbour.</summary>
        public Vector2 Round() => Vector2.Round(me);

        public Vector2 Ceil() => new(MathF.Ceiling(me.X), MathF.Ceiling(me.Y));

        public Vector2 Floor() => new(MathF.Floor(me.X), MathF.Floor(me.Y));

        // The clamp on t keeps the result between the two ends: t = 1.5 gives towards, not a point
        // beyond it.
        public Vector2 LerpTo(Vector2 towards, float t) => me + (towards - me) * Scalar.Clamp01(t);

        public float DistanceSqr(Vector2 other) => Vector2.DistanceSquared(me, other);

        public float Distance(Vector2 other) => Vector2.Distance(me, other);

        public float Dot(Vector2 other) => Vector2.Dot(me, other);

        /// <summary>Unsigned, in degrees; 0 when either vector has no length.</summary>
        public float Angle(Vector2 other)
        {
            var lengths = MathF.Sqrt(me.LengthSquared() * other.LengthSquared());
            // Rounding can push the quotient slightly past 1, where Acos returns NaN, hence the
            // clamp. For (1, 0) and (0, 2) it is 0 / 2, which gives 90.
            return lengths < 1e-15f ? 0 : MathF.Acos(Math.Clamp(me.Dot(other) / lengths, -1, 1)) * Scalar.RadiansToDegrees;
        }

        // Works per component; a zero in other gives infinity, or NaN where me is zero too.
        public Vector2 Divide(Vector2 other) => me * (Vector2.One / other);

        public Vector2 Multiply(Vector2 other) => me * other;

        public Vector2 Towards(Vector2 to) => to - me;

        public Vector2 SetX(float newX) => me with { X = newX };

        public Vector2 SetY(float newY) => me with { Y = newY };

        public Vector2 ReturnX(float xValue) => me.SetX(xValue);

        public Vector2 AddX(float addX) => me.SetX(me.X + addX);

        public Vector2 AddY(float addY) => me.SetY(me.Y + addY);
    }
}
