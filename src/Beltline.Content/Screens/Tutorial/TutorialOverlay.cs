using static Beltline.Content.Widgets;

namespace Beltline.Content;

/// <summary>Dims the HUD except for one of the buttons in its left column, at which the guide points.</summary>
static class TutorialOverlay
{
    /// <summary>The overlay, hidden, for a parent that fills the safe area.</summary>
    public static SceneObject Build(HudPlace place, Sprite icon, string words, out TutorialFocusPanel focus)
    {
        var spot = IconButton(icon, size: Hud.ButtonSize).Named("Focus").Its(out Button button);
        focus = new() { focusedAreaButton = button };

        // The dimming reaches past the safe area, to the screen's edges.
        return Box("Tutorial overlay", focus, new Canvas { SortingOrder = (int)ScreenOrder.Hud + 50 }).Filling().Hidden()
            .With(Dim().Filling(-300), Guide(words, button), Hud.At(place, Showcase(spot), Pointer()));
    }

    static SceneObject Guide(string words, Button button)
    {
        var pivot = Box("Pivot").Pinned(Anchor.Bottom);
        return Box(
            "Guide",
            pivot,
            Picture(Sprites.Guide).Docked(Anchor.Top),
            Surface(Sprites.Panel, 820, 290, Paragraph(words, Theme.Body, lines: 3, width: 700).Moved(0, 16))
                .Docked(Anchor.Bottom),
            new TutorialGirl { girlPivot = pivot.Transform, connectedTutorialButton = button })
            .Sized(820, 760).Moved(0, -120).WithSizeSetter();
    }

    static SceneObject Pointer()
    {
        var hand = Hints.PointingHand().Turned(0, 0, 50).Moved(130, -110);
        var target = Box("Target").Moved(44, -36);
        return Box("Pointer", target, hand, new TutorialHand { handTR = hand.RectTransform, targetTR = target.RectTransform });
    }
}
