/*
 * Builds three hidden panels, for a last chance, a loss and a win, over one shared dim.
 * GameEndPanel holds a table from panel type to panel, by which it can find the right one. The
 * revive button and its counter live on the last-chance panel and know nothing of GameEndPanel, so
 * Build joins them to it with events.
 */
using static Beltline.Content.Widgets;
using ButtonType = Beltline.Progression.GameEndButtonController.ButtonType;
using PanelType = Beltline.Progression.GameEndPanel.PanelType;

namespace Beltline.Content;

/// <summary>The three faces that end a run, over one dimmed battle.</summary>
static class GameEndScreen
{
    public static SceneObject Build()
    {
        var dim = Dim().Hidden();
        var (lastChance, fail, win) = (LastChance(out var counter, out var video), Fail(), Win());
        var panel = new GameEndPanel
        {
            dimeBG = dim,
            panelGO = lastChance,
            gameEndPanelData =
            [
                new() { panelType = PanelType.LastChance, panelGO = lastChance },
                new() { panelType = PanelType.GameFail, panelGO = fail },
                new() { panelType = PanelType.GameWin, panelGO = win },
            ],
        };
        // Handlers run in the order they are added, so the counter hears of the revive before the
        // panel that carries it is closed.
        video.onReviveActivated += counter.OnReviveActivated;
        video.onReviveActivated += panel.ClosePanels;
        counter.onReviveComplete += panel.OnReviveComplete;
        return Box("Game end", panel, dim, lastChance, fail, win).Filling();
    }

    /// <summary>
    /// The out parameters are assigned inside the last With, because both components need the ring,
    /// number and button that the content before it creates.
    /// </summary>
    static SceneObject LastChance(out ReviveCounter counter, out RevivePanelController video) => Face(
        "Last chance", "LAST CHANCE", Sprites.Orange,
        Showcase(Picture(Sprites.Revive, 340)),
        Paragraph("Repair your base and call in\nan air strike!", Theme.Body),
        Picture(Sprites.Circle, 220).Tinted(Sprites.Navy.Color).With(
            ProgressRing(out var ring, 250, Theme.Danger),
            Label("", Theme.Display, 150).Its(out Label number)).Sized(250),
        Button("REVIVE", Theme.Video).Its(out Button revive))
        .With(
            counter = new() { fillArea = ring, reviveCounterText = number },
            video = new() { reviveRWButton = revive });

    /// <summary>
    /// This button and the one in Win use the same controller class, and only the type tells it
    /// whether to retry or to go on.
    /// </summary>
    static SceneObject Fail() => Face(
        "Fail", "BASE LOST", Sprites.Red,
        Picture(Sprites.BrokenBase, 440),
        Paragraph("You keep your money and upgrades.\nGrow stronger and try again!", Theme.Body),
        Button("RETRY", Theme.Confirm).With(new GameEndButtonController { type = ButtonType.RetryButton }));

    static SceneObject Win() => Face(
        "Win", "VICTORY!", Sprites.Green,
        Showcase(Picture(Sprites.Victory, 400)),
        Label("The base stands!", Theme.Body),
        Button("NEXT", Theme.Confirm).With(new GameEndButtonController { type = ButtonType.NextButton }));

    /// <summary>
    /// Uses PopupPanel, not Popup, which would add a dim to every face. There are no PopupParts
    /// here, so WithRibbon falls back to the panel itself.
    /// </summary>
    static SceneObject Face(string name, string title, PaintedSprites ribbon, params IEnumerable<SceneElement> content) =>
        PopupPanel(title, content).WithRibbon(ribbon).Named(name).Hidden();
}
