using Beltline.Desktop;

namespace Beltline.Playtest;

/// <summary>Times scenarios in a 540 by 960 window.</summary>
sealed class WindowBench : IDisposable
{
    const int Height = 960;
    const int WarmUpFrames = 30;

    /// <summary>Only every fifth frame is drawn, so that a few hundred samples span every weapon's whole cycle.</summary>
    const int UndrawnFrames = 4;

    readonly GameWindow window = new(Device.Phone, Height);
    readonly FrameRenderer renderer;
    readonly ReferenceFrame reference;
    readonly DrawList picture = new();

    public WindowBench()
    {
        WarmUp.Start().Wait();
        GameWindow.SyncToDisplay(false);
        (renderer, reference) = (new(window.Gl), new(window.Gl));
    }

    public Footage Film(Scenario scenario, int frames)
    {
        Record(scenario, WarmUpFrames);
        return Record(scenario, frames);
    }

    public void Dispose()
    {
        reference.Dispose();
        renderer.Dispose();
        window.Dispose();
    }

    // The game's frames and the reference take turns, so that whatever else the machine does slows both alike.
    Footage Record(Scenario scenario, int frames)
    {
        var footage = new Footage();
        (Action capture, Action drawPicture) = (picture.Capture, DrawPicture);
        for (var i = 0; i < frames; i++)
        {
            for (var undrawn = 0; undrawn < UndrawnFrames; undrawn++)
            {
                scenario.RunFrame();
                footage.Pictures.Take(capture);
            }
            scenario.Resume();
            footage.Frames.Take(() =>
            {
                scenario.RunFrame();
                footage.Pictures.Take(drawPicture);
            });
            footage.MostDrawCalls = Math.Max(footage.MostDrawCalls, renderer.DrawCalls);
            footage.References.Take(DrawReference);
        }
        return footage;
    }

    void DrawPicture()
    {
        picture.Capture();
        renderer.Draw(picture, window.Letterbox);
        Show();
    }

    void DrawReference()
    {
        reference.Draw(window.Letterbox.Viewport);
        Show();
    }

    void Show()
    {
        window.Present();
        window.Gl.Finish();
    }
}
