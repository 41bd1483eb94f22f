namespace Beltline.Content;

/// <summary>Leaves a damage number unseen if it would pop up on top of another, so that a barrage stays readable.</summary>
sealed class NumberSpacing : Component
{
    /// <summary>Numbers go on growing after they are placed.</summary>
    const float Room = 1.45f;

    public required WorldText text;

    /// <summary>The numbers that can be seen, shared by all of a pool.</summary>
    public required List<NumberSpacing> shown;

    bool isPlaced;
    Rect claim;

    protected override void OnEnable() => (isPlaced, text.Enabled) = (false, true);

    // Its text and its place are set only after it has left the pool.
    protected override void OnLateUpdate()
    {
        if (isPlaced || Camera.Main is not { } camera)
            return;

        isPlaced = true;
        claim = ScreenArea(camera);
        foreach (var other in shown)
            text.Enabled &= other.claim.Intersect(claim) is not { Width: > 0, Height: > 0 };
        if (text.Enabled)
            shown.Add(this);
    }

    protected override void OnDisable() => shown.Remove(this);

    Rect ScreenArea(Camera camera)
    {
        var bounds = text.Bounds;
        var center = camera.WorldToScreen(bounds.Center).AsVector2();
        var reach = Room * Vector2.Abs(camera.WorldToScreen(bounds.Max with { Z = bounds.Center.Z }).AsVector2() - center);
        return new(center - reach, 2 * reach);
    }
}
