/*
 * Builds a scene of two roots: the boot object, and a UI with the logo, the connection popup and a
 * toast on separate layers.
 */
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
            Layer(ScreenOrder.NetworkError, NoConnectionPopup.AtStartup()),
            Layer(ScreenOrder.Toast, StartupToast()));
        // No other camera is made for this scene, so this one has to fill the background itself.
        camera.background = CameraBackground.Color;
        return [new SceneObject("Boot").With(new VelmoraCore()), ui];
    }

    static SceneObject StartupToast()
    {
        var plate = Toast.Plate(out var text).Moved(0, -600);
        return Box("Toast", new SDKToastMessage { toastMessageText = text, toastMessageGO = plate }, plate);
    }
}
