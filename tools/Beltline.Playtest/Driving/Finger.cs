namespace Beltline.Playtest;

/// <summary>
/// Operates the game as a player does: it looks for a thing on screen and taps where it is seen. Things are named by a
/// path such as "Fail/RETRY": an active object of the last name, somewhere below objects of the names before it.
/// </summary>
public static class Finger
{
    /// <summary>Seconds for which a thing may still be on its way, behind an animation or an ad.</summary>
    const double Patience = 8;

    public static IEnumerable<SceneObject> FindAll(string path)
    {
        var names = path.Split('/');
        return Scene.FindAll<Transform>().Where(candidate => Matches(candidate, names)).Select(match => match.Object);
    }

    /// <summary>Whether a tap on its middle would arrive now: it is on screen, uncovered and takes input.</summary>
    public static bool CanReach(SceneObject target)
    {
        if (!target.IsActiveInScene || PointOn(target) is not { } point || !new Rect(default, Screen.Size).Contains(point))
            return false;

        var topmost = PointerRouter.TopmostAt(point);
        return target.Transform is RectTransform
            ? topmost?.Transform.IsWithin(target.Transform) == true && target.Find<Control>()?.AcceptsInput != false
            : topmost is null;
    }

    /// <summary>Its middle on screen, whether it is part of the UI or stands in the world.</summary>
    public static Vector2? PointOn(SceneObject target)
    {
        var (camera, middle) = target.Transform is RectTransform rect
            ? (target.FindInParents<Canvas>()?.ScreenCamera, rect.WorldCenter)
            : (Camera.Main, target.Transform.Position);
        return camera?.WorldToScreen(middle) is { } point ? new(point.X, point.Y) : null;
    }

    /// <summary>Whether a path is that of this object.</summary>
    public static bool IsAt(SceneObject candidate, string path) => Matches(candidate.Transform, path.Split('/'));

    /// <summary>Taps the first of these that can be reached now, and says whether there was one.</summary>
    public static bool TryTap(this HeadlessHost host, params IEnumerable<SceneObject> candidates)
    {
        if (candidates.FirstOrDefault(CanReach) is not { } target)
            return false;

        // The finger stays on a button that moves while it is pressed, as one does whose panel is still popping in.
        var pressed = PointOn(target)!.Value;
        Pointer.ReportButton(pressed, down: true);
        host.RunFrames();
        Pointer.ReportButton(PointOn(target) ?? pressed, down: false);
        host.RunFrames();
        return true;
    }

    /// <summary>Waits until it can be reached and taps it; fails when it stays away or covered.</summary>
    public static void Tap(this HeadlessHost host, string path) => host.TapWhenReachable($"'{path}'", () => FindAll(path));

    public static void Tap(this HeadlessHost host, SceneObject target) =>
        host.TapWhenReachable(target.ToString(), () => [target]);

    /// <summary>The same for the object that carries a component.</summary>
    public static void Tap<T>(this HeadlessHost host, Func<T, bool>? which = null) where T : Component =>
        host.TapWhenReachable(typeof(T).Name, () => Scene.FindAll<T>().Where(which ?? (_ => true)).Select(found => found.Object));

    static void TapWhenReachable(this HeadlessHost host, string name, Func<IEnumerable<SceneObject>> find)
    {
        if (host.RunUntil(() => find().Any(CanReach), Patience) && host.TryTap(find()))
            return;

        var obstacle = find().FirstOrDefault() is { } target && PointOn(target) is { } point
            ? $"at {point} the pointer finds {PathOf(PointerRouter.TopmostAt(point)?.Transform)}"
            : "it is not on screen";
        throw new InvalidOperationException($"Cannot tap {name}: {obstacle}.");
    }

    static bool Matches(Transform candidate, ReadOnlySpan<string> names)
    {
        if (candidate.Object.Name != names[^1])
            return false;

        names = names[..^1];
        for (var above = candidate.Parent; above is not null && !names.IsEmpty; above = above.Parent)
        {
            if (above.Object.Name == names[^1])
                names = names[..^1];
        }
        return names.IsEmpty;
    }

    public static string PathOf(Transform? node) =>
        node is null ? "nothing" : node.Parent is null ? node.Object.Name : $"{PathOf(node.Parent)}/{node.Object.Name}";
}
