/*
 * Builds the drone popup with its icon, a readout of level, damage and rate, and two buttons in
 * one place: unlock at first, upgrade afterwards. The buttons are made before the popup, and the
 * popup before the panel component, which needs parts of each. The HUD button and the close button
 * then open and close it through that panel.
 */
using static Beltline.Content.Widgets;

namespace Beltline.Content;

/// <summary>The popup in which the drone is upgraded.</summary>
static class DroneScreen
{
    /// <param name="hudButton">The button that opens it.</param>
    public static SceneObject Build(DronePanelButton hudButton)
    {
        var icon = Picture(Sprites.Drone, 380);
        // Made before the unlock button, whose callback shows it.
        var upgrade = Button("UPGRADE", Theme.Video).Its(out Button upgradeButton)
            .With(new DroneUpgradeButton { upgradeButton = upgradeButton });
        var unlock = Button("UNLOCK", Theme.Video).Its(out Button unlockButton)
            .With(Counter("", width: 150, height: 64).Pinned(Anchor.TopRight, -40, -4).Floating().Its(out Label watched))
            .With(new DronePurchaseRWButton
            {
                adCountText = watched,
                rwButton = unlockButton,
                onRWButtonRestored = () => upgrade.SetActive(true),
            });

        // The upgrade button starts hidden; the unlock button's onRWButtonRestored callback
        // reveals it.
        var popup = Popup("Drone panel", "DRONE", Showcase(icon), Readout(), upgrade.Hidden(), unlock)
            .WithClose(out var close).Its(out PopupParts parts);
        // The panel gets the same icon and buttons that the popup displays, so it acts on what the
        // player sees.
        var panel = popup.Add(new DroneUpgradePanel
        {
            dimeBG = parts.dim,
            panelGO = parts.panel,
            dronePanelActivationButton = hudButton,
            purchaseButtons = [unlock],
            upgradeButton = upgrade,
            droneIcon = icon.RectTransform,
            floatingAmount = 24,
            floatingTime = 0.7f,
        });
        // Opening and closing both go through ActivatePanel. They are wired last, as the handlers
        // need the panel.
        hudButton.Object.OnClick(() => panel.ActivatePanel(true));
        close.Clicked += () => panel.ActivatePanel(false);
        return popup;
    }

    /// <summary>
    /// The labels start empty and are handed to the readout component, which stands in the same
    /// column.
    /// </summary>
    static SceneObject Readout() => Column(
        Counter("", Sprites.Star, 260, 88).Its(out Label level),
        Figure("Damage", out var damage, out var nextDamage),
        Figure("Shots a second", out var rate, out var nextRate),
        new DroneReadout
        {
            levelText = level,
            damageText = damage,
            nextDamageText = nextDamage,
            rateText = rate,
            nextRateText = nextRate,
        }).Spaced(18);

    /// <summary>
    /// The current value, the arrow and the next value are pinned 95 units apart, at -280, -185 and
    /// -90 from the right edge, so the figures of both rows line up.
    /// </summary>
    static SceneObject Figure(string name, out Label now, out Label next) => Surface(
        Sprites.Inset, Theme.PopupContentWidth, 110,
        Label(name, Theme.Body, 400).Sized(400, 70).Aligned(TextAnchor.MiddleLeft).Docked(Anchor.Left, 36),
        Label("", Theme.Number).Sized(130, 70).Pinned(Anchor.Right, -280).Its(out now),
        Picture(Sprites.Play, 40).Tinted(Sprites.Green.Color).Pinned(Anchor.Right, -185),
        Label("", Theme.Number with { Color = Theme.Cash }).Sized(130, 70).Pinned(Anchor.Right, -90).Its(out next));
}
