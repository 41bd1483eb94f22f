namespace Beltline.Extension;

/// <summary>Angles in the plane, counted from the x axis, and lengths of paths.</summary>
public static class MathExt
{
    public static float VectorToRad(this Vector2 thisVec) => MathF.Atan2(thisVec.Y, thisVec.X);

    public static float VectorToDeg(this Vector2 thisVec) => thisVec.VectorToRad() * Scalar.RadiansToDegrees;

    public static Vector2 RadToVector(this float thisFloat) => new(MathF.Cos(thisFloat), MathF.Sin(thisFloat));

    public static Vector2 DegToVector(this float thisFloat) => (thisFloat * Scalar.DegreesToRadians).RadToVector();

    public static float TotalDistance(this IEnumerable<Vector3>? points, bool isLoop = false)
    {
        Vector3[] path = [.. points ?? []];
        return path.Zip(path.Skip(1).Concat(path.Take(isLoop ? 1 : 0)), Vector3.Distance).Sum();
    }
}
