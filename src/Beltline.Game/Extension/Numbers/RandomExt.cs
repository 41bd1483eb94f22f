namespace Velmora;

/// <summary>Random colours and rotations.</summary>
public static class RandomExt
{
    public static Color GetRandomColor() => ColorExt.MyColors.GetRandomColor();

    /// <summary>Three Euler angles in whole degrees.</summary>
    public static Vector3 GetRandomRotation() => VectorExt.RandomRotation();

    public static Quaternion GetRandomQuaternion() => Rotations.Euler(GetRandomRotation());
}
