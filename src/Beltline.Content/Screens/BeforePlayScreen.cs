/*
 * Lays out the title, the PLAY button and the store button inside the safe area. One component on
 * that area hides them all together during play, and the PLAY button carries the component that
 * acts on its press.
 */
using static Beltline.Content.Widgets;

namespace Beltline.Content;

/// <summary>The game's name and the PLAY button, over the waiting battlefield.</summary>
static class BeforePlayScreen
{
    /// <summary>
    /// Both buttons use this height, which keeps them level and clear of the room left for the
    /// banner.
    /// </summary>
    const float ButtonLine = Theme.BannerRoom + 150;

    public static SceneObject Build() => UIStage.SafeArea(
        new HiddenInPlay(),
        GameTitle().Pinned(new(0.5f, 0.655f)),
        Play().Pinned(Anchor.Bottom, 0, ButtonLine),
        StoreScreen.OpenButton().Pinned(Anchor.Bottom, -410, ButtonLine));

    static SceneObject GameTitle() => Box(
        "Title",
        Picture(Sprites.Rays, 900).Tinted(Color.White.WithAlpha(0.45f)).Moved(0, 90).Spinning(8),
        Picture(Sprites.Emblem, 340).Moved(0, 130),
        Label("BELTLINE", Theme.Display with { Size = 150, Color = Theme.Highlight }, 760).Moved(0, -70).Turned(0, 0, 3));

    static SceneObject Play() =>
        Button(Theme.Confirm, 580, 200, Picture(Sprites.Play, 120), Label("PLAY", Theme.Display))
            .Named("PLAY").Pulsing(0.035f).With(new PlayButton());
}
