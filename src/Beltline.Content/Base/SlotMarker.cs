namespace Beltline.Content;

/// <summary>The sign that stands in a gun's place while its slot is on sale.</summary>
static class SlotMarker
{
    const float Height = 2.2f;

    public static SceneObject Build(GunSlotType slot) => new SceneObject("Free slot").At(0, Height, 0).With(
        new GunSlotButton { slotType = slot },
        new SphereCollider { radius = 2.4f, touches = 0 },
        new SceneObject("Sign").Turned(Floor.Lean, 0, 0).Pulsing(0.08f).With(
            new SceneObject("Disc").With(new SpriteRenderer(Sprites.Gold.Disc) { size = new(4.2f) }),
            new SceneObject("Gun").At(0, 0.15f, -0.1f)
                .With(new SpriteRenderer(Sprites.NewGunSlot) { size = new(3), sortingOrder = 1 })))
        .OnLayer(GameLayers.Markers);
}
