/*
 * Gives lists of scene objects bulk activation, component lookup, filtering by distance and
 * sorting, largely by handing the work to SceneElements. The sorts all pass through Ordered and
 * leave the given list untouched, so callers must use the returned one.
 */
namespace Velmora;

public static partial class ListExt
{
    public static void SetActiveElements(this List<SceneObject>? list, bool isActive) =>
        SceneElements.SetActive(list ?? [], isActive);

    public static List<T> GetComponentsInElements<T>(this IReadOnlyList<SceneElement> self) where T : class =>
        [.. SceneElements.Components<T>(self)];

    /// <summary>
    /// With controlYPosition set, an object 3 units away needs a radius of at least 9; without it,
    /// height is ignored.
    /// </summary>
    public static List<T> FindNearestWithinRadius<T>(
        this List<T> myList, Transform origin, float radius, bool controlYPosition = false)
        where T : SceneElement => [.. SceneElements.WithinRadius(myList, origin, radius, controlYPosition)];

    public static List<SceneObject> SortByDistance(this List<SceneObject> objects, Vector3 mesureFrom) =>
        Ordered(objects, position => Vector3.DistanceSquared(position, mesureFrom));

    public static List<SceneObject> SortByXValue(this List<SceneObject> objects) => Ordered(objects, position => position.X);

    public static List<SceneObject> SortByYValue(this List<SceneObject> objects) => Ordered(objects, position => position.Y);

    public static List<SceneObject> SortByZValue(this List<SceneObject> objects) => Ordered(objects, position => position.Z);

    /// <summary>A new list of those that are neither null nor destroyed.</summary>
    public static List<SceneObject> RemoveNull(this List<SceneObject> objects) => objects.FindAll(Presence.IsPresent);

    /// <summary>
    /// Preferred over the generic GetLast for this element type; an empty list throws here instead
    /// of logging.
    /// </summary>
    public static SceneObject GetLast(this List<SceneObject> objects) => objects[^1];

    /// <summary>
    /// OrderBy is stable, so objects with equal keys keep their relative order.
    /// </summary>
    static List<SceneObject> Ordered(List<SceneObject> objects, Func<Vector3, float> key) =>
        [.. objects.OrderBy(sceneObject => key(sceneObject.Transform.Position))];
}
