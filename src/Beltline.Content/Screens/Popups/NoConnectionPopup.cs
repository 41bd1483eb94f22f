/*
 * Builds one popup in two variants, which differ in a phrase of the text and in the component that
 * runs them. Build returns the parts and the retry button through out parameters, for each variant
 * to hand to its own component.
 */
using static Beltline.Content.Widgets;

namespace Beltline.Content;

/// <summary>The popup that waits for the network, at start-up and in play.</summary>
static class NoConnectionPopup
{
    public static SceneObject AtStartup() => Build("start", out var parts, out var retry)
        .With(new SDKNetworkFailedPanel { dimeBG = parts.dim, panelGO = parts.panel, retryConnectionButton = retry });

    public static SceneObject InPlay() => Build("go on", out var parts, out var retry)
        .With(new NetworkErrorPanel { dimeBG = parts.dim, panelGO = parts.panel, retryConnectionButton = retry });

    /// <summary>
    /// The purpose completes "The game needs the internet to", so it must be a verb phrase.
    /// </summary>
    static SceneObject Build(string purpose, out PopupParts parts, out Button retry) => Popup(
        "No connection",
        "NO CONNECTION",
        Picture(Sprites.NoNetwork, 360),
        Paragraph($"The game needs the internet to {purpose}. Check your connection and try again.", Theme.Body, lines: 3),
        Button("RETRY", Theme.Confirm).Its(out retry))
        .Its(out parts);
}
