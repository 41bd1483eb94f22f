/*
 * Builds the achievements popup and the HUD button for it, tutorial overlay included. HudButton
 * has to run first, because Build takes the AchievementPanelButton that it hands out and reaches
 * the overlay through it. Build makes the scrolling list and gives the controller the Achievement
 * method for making rows. Close button and overlay both work the popup through the controller's
 * ControlPanel.
 */
using static Beltline.Content.Widgets;

namespace Beltline.Content;

/// <summary>The list of achievements, and the button on the HUD that opens it.</summary>
static class AchievementsScreen
{
    const string TutorialWords = "Well done, commander! A reward is waiting. Tap the trophy to claim it.";
    const float RowHeight = 166;
    /// <summary>
    /// The description, the bar and the completed sign all start at this edge, so they move
    /// together.
    /// </summary>
    const float TextLeft = 164;
    const float TextWidth = 400;

    // How far the list can be pulled past its ends, as a share of its range.
    const float Overscroll = 0.15f;

    /// <summary>The button with its tutorial overlay, for a parent that fills the safe area.</summary>
    public static SceneObject HudButton(out AchievementPanelButton missionButton)
    {
        var overlay = TutorialOverlay.Build(HudPlace.Achievements, Sprites.Trophy, TutorialWords, out var focus);
        var button = IconButton(Sprites.Trophy, "GOALS", size: Hud.ButtonSize)
            .With(Badge().As(out var badge), Box("Hand place").As(out var handPlace));
        // The icon is looked up by child names, so it depends on what IconButton calls them. The
        // exclamation mark only quiets the compiler: a failed lookup would pass on null.
        missionButton = new()
        {
            rewardIconTR = button.Transform.FindChild("Face/Icon")!,
            warningIconTR = badge.Transform,
            tutorialHandParentTR = handPlace.Transform,
            tutorialObjectGO = overlay,
        };
        // Added here, ahead of the handler in Build that opens the panel, so the button component
        // is told of the tap first.
        focus.OnFocusAreaButtonClicked += missionButton.OnTutorialFocusPanelButtonClicked;
        // The overlay comes after the button, and so is drawn over it.
        return Box("Achievements button", Hud.At(HudPlace.Achievements, button.With(missionButton)), overlay).Filling();
    }

    public static SceneObject Build(AchievementPanelButton missionButton)
    {
        var hand = Hand();
        // The limits are shares of the scroll range, where 0 and 1 are the ends, so the list can
        // be pulled from -0.15 to 1.15.
        var rows = PopupList(out var list, 1220)
            .With(new ScrollLimit { scrollMinThreshold = -Overscroll, scrollMaxThreshold = 1 + Overscroll });
        var popup = Popup("Achievements", "ACHIEVEMENTS", rows)
            .WithRibbon(Sprites.Purple).WithWallet().WithClose(out var close).Its(out PopupParts parts);
        // Nothing here fills the list. The controller gets a method that makes a row and the
        // content transform that is to hold the rows.
        var controller = new AchievementPanelController
        {
            elementPrefab = new("Achievement", Achievement),
            dimeBG = parts.dim,
            panelGO = parts.panel,
            contentTR = list.content,
            tutorialHandTR = hand.Transform,
            scrollRect = list,
            missionButton = missionButton,
        };
        close.Clicked += () => controller.ControlPanel(false);

        // The overlay's button stands in for the one under it.
        missionButton.tutorialObjectGO.Get<TutorialFocusPanel>().OnFocusAreaButtonClicked += () => controller.ControlPanel(true);
        return popup.With(controller, hand);
    }

    // On a canvas of its own, or the next row would cover it.
    static SceneObject Hand() =>
        Box("Tutorial hand", new Canvas { SortingOrder = (int)ScreenOrder.Achievements + 10 }, Hints.PointingHand().Pulsing(0.1f))
            .Hidden();

    /// <summary>
    /// Makes a blank row: texts are empty and the icon has no sprite, and AchievementElement
    /// receives the references through which they can be set. It takes no arguments, so whatever
    /// differs between achievements has to come through that component.
    /// </summary>
    static SceneObject Achievement()
    {
        var group = new CanvasGroup();
        // The row exists before its content because AchievementElement needs the row's own image
        // as the background, with a gold card as the sprite for a completed one.
        var row = Surface(Sprites.Cream.Card, Theme.PopupContentWidth, RowHeight, group);
        var claim = Button(Theme.Confirm, 200, 128, Column(
            Label("CLAIM", Theme.Caption, 170),
            PriceTag("", 34, width: 170).Its(out Label claimAmount)).Spaced(-2)).Named("Claim");
        // The claim button and this prize share the right end of the row, and each has an amount
        // label of its own, so the element is given both.
        var prize = Surface(Sprites.Inset, 200, 120, Column(
            Picture(Sprites.Money, 64),
            Label("", Theme.Number with { Size = 38 }, 170).Its(out Label amount)).Spaced(-6)).Named("Prize");
        return row.With(
            Picture(null, 126).Pinned(Anchor.Left, 86, 4).Its(out Image icon),
            Label("", Theme.Body with { Size = 40 }, TextWidth).Aligned(TextAnchor.MiddleLeft).Docked(Anchor.Left, TextLeft, 38)
                .Its(out Label description),
            ProgressBar(out var fill, TextWidth, 60, Sprites.Blue).Docked(Anchor.Left, TextLeft, -22)
                .With(Label("", Theme.Caption with { Size = 36 }, TextWidth - 40).Moved(0, 1).Its(out Label progress)),
            Box("Reward",
                Box("Fields", prize).As(out var fields),
                claim,
                Box("Hand place").Moved(-6, -48).As(out var handPlace)).Pinned(Anchor.Right, -120, 4),
            Completed().As(out var completed),
            new AchievementElement
            {
                achievementSliderImage = fill,
                achievementFieldBG = row.Get<Image>(),
                achievementIcon = icon,
                achievementDescriptionTexts = [description],
                claimGiftText = claimAmount,
                giftText = amount,
                currentLevelText = progress,
                claimButton = claim.Get<Button>(),
                achievementFieldsGO = fields,
                completedTextGO = completed,
                moneyIconGO = prize,
                tutorialHandParentTR = handPlace.Transform,
                elementCanvasGroup = group,
                completedAchievementBG = Sprites.Gold.Card,
            });
    }

    /// <summary>
    /// Lies exactly where the bar and the reward are, at -22 on the left and -120 on the right, so
    /// it can take their place. If those move in Achievement, these offsets must follow. It starts
    /// hidden.
    /// </summary>
    static SceneObject Completed() => Box(
        "Completed",
        Label("COMPLETED", Theme.Number, TextWidth).Aligned(TextAnchor.MiddleLeft).Docked(Anchor.Left, TextLeft, -22),
        Picture(Sprites.Tick, 116).Pinned(Anchor.Right, -120, 4)).Filling().Hidden();
}
