namespace Velmora;

// The items may be any scene elements.
public static partial class ArrayExt
{
    public static void SetActiveElements(this SceneElement[] array, bool isActive) => SceneElements.SetActive(array, isActive);

    public static T[] GetComponentsInElements<T>(this SceneElement[] self) where T : class =>
        [.. SceneElements.Components<T>(self)];

    public static T[] FindNearestWithinRadius<T>(this T[] myArray, Transform origin, float radius, bool controlYPosition = false)
        where T : SceneElement => [.. SceneElements.WithinRadius(myArray, origin, radius, controlYPosition)];

    /// <summary>Those inside, or on the faces of, an upright box of this size around the origin.</summary>
    public static T[] FindNearestWithinRectangle<T>(this T[] myList, Transform origin, Vector3 size) where T : SceneElement =>
        myList.FindAll(element =>
            Vector3.LessThanOrEqualAll(Vector3.Abs(SceneElements.PositionOf(element) - origin.Position), size / 2));
}
