using static Beltline.Content.Widgets;

namespace Beltline.Content;

/// <summary>The state that was reached, and its prize.</summary>
static class LevelEndScreen
{
    public static SceneObject Build()
    {
        var headline = Label("", Theme.Body with { Size = 60 });
        var prize = PriceTag("", 88, width: 520);
        var video = Button(Theme.Video, 560, 210, Paragraph("", Theme.Heading, width: 300)).Named("Video");
        var claim = Button("CONTINUE", Theme.Confirm, 420, 130);
        var popup = Popup(
            "Level end", "VICTORY!",
            Showcase(Picture(null, 440).With(new StatePicture())),
            headline,
            Surface(Sprites.Inset, 620, 170, prize),
            video,
            claim).WithRibbon(Sprites.Green).Its(out PopupParts parts);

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
        return popup.With(panel, panel.panelCanvasGroup, panel.confettiGO);
    }

    static LevelEndPanelButtonBase Reporting(this LevelEndPanelButtonBase button, LevelEndPanel panel)
    {
        button.onButtonProcessStarted = panel.OnLevelEndPanelButtonProcessStarted;
        button.onButtonProcessCompleted = panel.OnLevelEndPanelButtonProcessCompleted;
        button.onButtonProcessFailed = panel.OnLevelEndPanelButtonProcessFailed;
        return button;
    }
}
