/*
 * Builds the popup for a finished level: a picture of the state with its flag, a headline, a prize
 * beside a video button, and a button to go on. Build makes the pieces first, because the
 * LevelEndPanel needs references to the labels and transforms inside them. Both buttons are then
 * tied to that panel through Reporting.
 */
using static Beltline.Content.Widgets;

namespace Beltline.Content;

/// <summary>The state that was reached, and its prize.</summary>
static class LevelEndScreen
{
    static readonly Vector2 FootOfPole = new(0.22f, 0.07f);

    public static SceneObject Build()
    {
        var headline = Label("", Theme.Body with { Size = 60 });
        // The pivot moves to the foot of the pole, so the position that StatePicture sets is where
        // the pole stands, not the middle of the flag.
        var flag = Picture(Sprites.Flag, 190).Set<RectTransform>(rect => rect.Pivot = FootOfPole);
        var prize = PriceTag("", 72, width: 340);
        var video = Button(Theme.Video, 400, 180, Paragraph("", Theme.Heading with { Size = 54 }, width: 220)).Named("Video");
        var claim = Button("CONTINUE", Theme.Confirm);
        var popup = Popup(
            "Level end", "VICTORY!",
            Showcase(Picture(null, StatePicture.Size).With(flag, new StatePicture { flag = flag.RectTransform })),
            headline,
            Bonus(prize, video),
            claim).WithRibbon(Sprites.Green).WithWallet().Its(out PopupParts parts);

        var panel = new LevelEndPanel
        {
            dimeBG = parts.dim,
            panelGO = parts.panel,
            stateCompleteInfoText = headline.Get<Label>(),
            giftAmountText = prize.GetInChildren<Label>(),
            claimButtonTR = claim.Transform,
            panelCanvasGroup = new(),
            completeInfoSuffix = "You saved ",
            confettiGO = Effects.Confetti().Hidden(),
        };
        video.With(new LevelEndPanelDoubleClaimButton { giftMultiplierText = video.GetInChildren<Label>() }.Reporting(panel));
        claim.With(new LevelEndPanelClaimButton().Reporting(panel));
        // The canvas group and the confetti were created inside the panel's initialiser, so they
        // must join the popup here, or the panel would act on things outside the tree.
        return popup.With(panel, panel.panelCanvasGroup, panel.confettiGO);
    }

    // Only the video pays, so the prize shares a hollow with that button and stands apart from the way on.
    static SceneObject Bonus(SceneObject prize, SceneObject video) => Surface(
        Sprites.Inset, Theme.PopupContentWidth, 320,
        Label("Watch a video for a bonus!", Theme.Body).Pinned(Anchor.Top, 0, -62),
        prize.Moved(-205, -34),
        video.Moved(172, -44));

    /// <summary>
    /// Needs a finished panel. The handlers are assigned, not added, so a second call would replace
    /// the first.
    /// </summary>
    static LevelEndPanelButtonBase Reporting(this LevelEndPanelButtonBase button, LevelEndPanel panel)
    {
        button.onButtonProcessStarted = panel.OnLevelEndPanelButtonProcessStarted;
        button.onButtonProcessCompleted = panel.OnLevelEndPanelButtonProcessCompleted;
        button.onButtonProcessFailed = panel.OnLevelEndPanelButtonProcessFailed;
        return button;
    }
}
