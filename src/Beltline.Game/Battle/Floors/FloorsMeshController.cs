namespace Beltline.Battle;

/// <summary>
/// Shows on each floor the bullet that it brings, and whether it opens a gun slot. Its last child is the lowest floor.
/// </summary>
public sealed class FloorsMeshController : Component
{
    const float IconScale = 0.6f;
    const float IconOpacity = 0.6f;

    /// <summary>The labels count up to the floor below this one.</summary>
    const int FloorAboveLabels = 9;

    public float startOpacity = 1;
    public float opacityInterval = 0.3f;

    /// <summary>A designer's tool: numbers the floor labels and fades them out, from the last to the first.</summary>
    public void SetOpacities()
    {
        var labels = Object.FindAllInChildren<WorldText>(includeInactive: true);
        labels.Reverse();
        foreach (var (i, label) in labels.Index())
        {
            label.Color = label.Color.WithAlpha(startOpacity);
            label.Text = FormattableString.Invariant($"FLOOR {FloorAboveLabels + i - labels.Count}");
            Fade();
        }
        startOpacity = 1;
    }

    protected override void OnCreate()
    {
        var remoteManager = RemoteManager.Instance;
        if (remoteManager.FloorInfoStatus)
            SetFloorImages(remoteManager);
    }

    void SetFloorImages(RemoteManager remoteManager)
    {
        startOpacity = IconOpacity;
        var slotLevels = new Queue<int>(new[] { GunSlotType.Left, GunSlotType.Right }
            .Select(side => remoteManager.GetSlotRemoteData(side)?.activationLevel).OfType<int>());

        foreach (var (i, bulletIcon) in VelmoraManagers.Instance.SpriteManager.BulletIcons.Index())
        {
            var floor = Transform.Children[^(i + 1)];
            var (bullet, newSlot) = PivotPoints.Of(floor);
            bullet.Sprite = bulletIcon;
            Prepare(bullet);
            Prepare(newSlot);
            if (floor.Object.IsActiveInScene)
                Fade();

            bullet.Object.SetActive(true);
            if (slotLevels.TryPeek(out var level) && level == i + 1)
            {
                newSlot.Object.SetActive(true);
                slotLevels.Dequeue();
            }
        }
    }

    void Prepare(SpriteRenderer icon)
    {
        icon.Transform.LocalScale = new Vector3(IconScale) / icon.Transform.Parent!.WorldScale;
        icon.Color = icon.Color.WithAlpha(startOpacity);
    }

    void Fade() => startOpacity = MathF.Max(startOpacity - opacityInterval, 0);
}
