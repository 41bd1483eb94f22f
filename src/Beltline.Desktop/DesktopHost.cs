/*
 * Opens the window, composes the game and runs the frame loop until a stop signal or a close
 * request. In each turn the pacer gives the elapsed seconds, events go to the app, the app
 * advances, and the resulting picture is captured, drawn and presented. The using declarations
 * dispose in reverse order, so the renderer goes before the window whose Gl it uses.
 */
using Beltline.Content;

namespace Beltline.Desktop;

/// <summary>Runs the game in a window until the player, the game or the system ends it.</summary>
static class DesktopHost
{
    const int MinimisedFrameRate = 10;

    public static void Run(LaunchOptions launch)
    {
        using var signals = new StopSignals();
        WarmUp.Start();
        using var window = new GameWindow(launch.Device);
        using var app = new App(GameApp.Compose(launch, new StandIns { Browser = { Launcher = OpenAddress } }));
        using var sound = new SoundOutput();
        using var renderer = new FrameRenderer(window.Gl);
        var picture = new DrawList();
        var pacer = new FramePacer();

        while (!signals.Received && !window.IsCloseRequested)
        {
            var seconds = pacer.NextFrame(window.IsMinimised ? MinimisedFrameRate : GameTime.TargetFrameRate);
            window.PumpEvents(app);
            // Events are pumped before this check, so a minimised window can still be restored or
            // closed while the game stands still.
            if (window.IsMinimised)
                continue;

            app.Frame(seconds);
            picture.Capture();
            renderer.Draw(picture, window.Letterbox);
            window.Present();
        }
    }

    static void OpenAddress(string address)
    {
        if (!SDL.SDL3.SDL_OpenURL(address))
            AppLog.Warning($"Cannot open {address}: {SDL.SDL3.SDL_GetError()}");
    }
}
