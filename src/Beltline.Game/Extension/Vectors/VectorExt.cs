namespace Velmora;

/// <summary>Vector arithmetic that reads from left to right. Only members that take a reference change their vector.</summary>
public static partial class VectorExt
{
    /// <summary>Euler angles in whole degrees.</summary>
    public static Vector3 RandomRotation() => new(Dice.Range(0, 360), Dice.Range(0, 360), Dice.Range(0, 360));

    public static void Multiply(this ref Vector3 me, Vector3 other) => me *= other;

    public static void Zero(this ref Vector3 me) => me = Vector3.Zero;

    public static void AngleLerpRef(this ref Vector3 startAngle, Vector3 finishAngle, float t) =>
        startAngle = startAngle.AngleLerpNoRef(finishAngle, t);

    public static void Clamp(ref Vector3 value, Vector3 min, Vector3 max) => value = value.Clamp(min, max);

    extension(Vector3 me)
    {
        /// <summary>Whether the two lie within a hundredth of each other.</summary>
        public bool SafeEqual(Vector3 other) => me.DistanceSqr(other) < 0.0001f;

        public Vector3 Abs() => Vector3.Abs(me);

        /// <summary>Halves go to the even neighbour.</summary>
        public Vector3 Round() => Vector3.Round(me);

        public Vector3 Ceil() => new(MathF.Ceiling(me.X), MathF.Ceiling(me.Y), MathF.Ceiling(me.Z));

        public Vector3 Floor() => new(MathF.Floor(me.X), MathF.Floor(me.Y), MathF.Floor(me.Z));

        /// <summary>The direction of length one, or zero for a vector without length.</summary>
        public Vector3 Normalized() => me.LengthSquared() > 0 ? Vector3.Normalize(me) : Vector3.Zero;

        public Vector3 ReturnMultByCoeffXY(Vector2 coeffXY) => me * new Vector3(coeffXY, 1);

        public Vector3 ReturnMultByCoeffXY(float coeffX, float coeffY) => me * new Vector3(coeffX, coeffY, 1);

        public Vector3 ReturnMultByCoeff2D(float coeff) => me.ReturnMultByCoeffXY(coeff, coeff);

        public Vector3 LerpTo(Vector3 towards, float t) => me + (towards - me) * Scalar.Clamp01(t);

        /// <summary>Turns the direction and changes the length, both evenly.</summary>
        public Vector3 SlerpTo(Vector3 towards, float t)
        {
            if (me == Vector3.Zero || towards == Vector3.Zero)
                return me.LerpTo(towards, t);
            var turn = Quaternion.Slerp(Quaternion.Identity, Rotations.FromTo(me, towards), Scalar.Clamp01(t));
            return turn.Rotate(me.Normalized()) * Scalar.Lerp(me.Length(), towards.Length(), t);
        }

        /// <summary>Moves each angle, in degrees, along the shorter arc.</summary>
        public Vector3 AngleLerpNoRef(Vector3 finishAngle, float t) => me + Scalar.Clamp01(t) * new Vector3(
            Scalar.ShortestTurn(me.X, finishAngle.X),
            Scalar.ShortestTurn(me.Y, finishAngle.Y),
            Scalar.ShortestTurn(me.Z, finishAngle.Z));

        public Vector3 Reflect(Vector3 byNormal) => Vector3.Reflect(me, byNormal);

        public float DistanceSqr(Vector3 other) => Vector3.DistanceSquared(me, other);

        public float Distance(Vector3 other) => Vector3.Distance(me, other);

        public float Dot(Vector3 other) => Vector3.Dot(me, other);

        public Vector3 Cross(Vector3 other) => Vector3.Cross(me, other);

        public Vector3 Towards(Vector3 to) => to - me;

        public Vector3 GetMiddlePoint(Vector3 second) => (me + second) * 0.5f;

        /// <summary>Each pair of bounds may come in either order.</summary>
        public Vector3 Clamp(Vector3 min, Vector3 max) => Vector3.Clamp(me, Vector3.Min(min, max), Vector3.Max(min, max));

        public Vector3 AddXNoRef(float value) => me.SetXNoRef(me.X + value);

        public Vector3 AddYNoRef(float value) => me.SetYNoRef(me.Y + value);

        public Vector3 AddZNoRef(float value) => me.SetZNoRef(me.Z + value);

        public Vector3 SetXNoRef(float value) => me with { X = value };

        public Vector3 SetYNoRef(float value) => me with { Y = value };

        public Vector3 SetZNoRef(float value) => me with { Z = value };

        /// <summary>Tweens a copy of the vector and reports it at each step.</summary>
        public Tween To(Vector3 targetPos, float tweenTime, Action<Vector3>? OnValueUpdated = null) =>
            Tweens.Value(me, targetPos, tweenTime, OnValueUpdated ?? (static _ => { }));
    }
}
