using static Beltline.Content.UIStage;
using static Beltline.Content.Widgets;

namespace Beltline.Content;

/// <summary>The first scene: the boot, behind the maker's logo.</summary>
public static class StartupScene
{
    public static IEnumerable<SceneObject> Build()
    {
        var ui = Create(
            out var camera,
            Layer(ScreenOrder.Hud, MakerLogo.Build()),
            Layer(ScreenOrder.NetworkError, RetryPopup()),
            Layer(ScreenOrder.Toast, StartupToast()));
        camera.background = CameraBackground.Color;
        return [new SceneObject("Boot").With(new VelmoraCore()), ui];
    }

    static SceneObject RetryPopup() =>
        Popup(
            "No connection",
            "NO CONNECTION",
            Picture(Sprites.NoNetwork, 360),
            Paragraph("The game needs the internet to start. Check your connection and try again.", Theme.Body, lines: 3),
            Button("RETRY", Theme.Confirm).Its(out Button retry))
        .Its(out PopupParts parts)
        .With(new SDKNetworkFailedPanel { dimeBG = parts.dim, panelGO = parts.panel, retryConnectionButton = retry });

    static SceneObject StartupToast()
    {
        var plate = Toast.Plate(out var text).Moved(0, -600);
        return Box("Toast", new SDKToastMessage { toastMessageText = text, toastMessageGO = plate }, plate);
    }
}
