/*
 * Assembles each support weapon's button and hands its controller the timer, fill or object it
 * drives.
 */
using static Beltline.Content.Widgets;

namespace Beltline.Content;

/// <summary>The support weapons' places on the HUD.</summary>
static class SupportButtons
{
    public static SceneObject Drone() => IconButton(Sprites.Drone, "DRONE", size: Hud.ButtonSize)
        .With(Cooldown(out var rentTimer), new DronePanelButton { timerController = rentTimer });

    /// <summary>
    /// IconButton takes only the face of Theme.Video and drops its mark, so the video badge is
    /// added here by hand.
    /// </summary>
    public static SceneObject AirStrike() => IconButton(Sprites.AirStrike, "STRIKE", Theme.Video, Hud.ButtonSize)
        .With(Picture(Sprites.Video, 54).Pinned(Anchor.TopLeft, -2, -28).Floating(), new CanvasGroup(), new AirStrikeRWButton());

    public static SceneObject GrenadeRing()
    {
        // The dial is 0.94 of 116, about 109 units, so the ring around it stands out some 3.5 on
        // each side.
        var dial = Picture(Sprites.Circle, Hud.ButtonSize * 0.94f).Tinted(Theme.Dim).With(
            ProgressRing(out var fill, Hud.ButtonSize, Theme.Cash),
            Picture(Sprites.Grenade, Hud.ButtonSize * 0.6f));
        return Box("Grenade ring", dial, new GrenadeCooldownPanel { fillArea = fill, panelObj = dial });
    }
}
