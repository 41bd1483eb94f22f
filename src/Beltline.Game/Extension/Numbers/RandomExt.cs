namespace Velmora;

public static class RandomExt
{
    public static Color GetRandomColor() => ColorExt.MyColors.GetRandomColor();

    /// <summary>Three Euler angles in whole degrees.</summary>
    public static Vector3 GetRandomRotation() => new(Dice.Range(0, 360), Dice.Range(0, 360), Dice.Range(0, 360));

    public static Quaternion GetRandomQuaternion() => Rotations.Euler(GetRandomRotation());
}
