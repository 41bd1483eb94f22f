namespace Velmora;

/// <summary>What arrays and lists of scene objects, transforms and components have in common.</summary>
static class SceneElements
{
    public static SceneObject ObjectOf(SceneElement element) => element as SceneObject ?? ((Component)element).Object;

    public static Vector3 PositionOf(SceneElement element) => ObjectOf(element).Transform.Position;

    public static void SetActive(IEnumerable<SceneElement> elements, bool isActive) =>
        elements.ForEach(element => ObjectOf(element).SetActive(isActive));

    public static IEnumerable<T> Components<T>(IEnumerable<SceneElement> elements) where T : class =>
        elements.Select(element => ObjectOf(element).Find<T>()).NotNull();

    // With height counted, the limit applies to the squared distance.
    public static IEnumerable<T> WithinRadius<T>(IEnumerable<T> elements, Transform origin, float radius, bool countHeight)
        where T : SceneElement => elements.Where(element =>
        {
            var offset = PositionOf(element) - origin.Position;
            return (countHeight ? offset.LengthSquared() : (offset with { Y = 0 }).Length()) <= radius;
        });
}
