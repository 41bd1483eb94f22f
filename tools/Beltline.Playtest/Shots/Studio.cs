using Beltline.Desktop;

namespace Beltline.Playtest;

/// <summary>Runs the game on a manual clock and photographs it with the real renderer.</summary>
sealed class Studio : IDisposable
{
    const int PictureHeight = 1024;

    readonly Device device;
    readonly DirectoryInfo output;
    readonly GameWindow window;
    readonly FrameRenderer renderer;
    readonly DrawList picture = new();
    GameSession? session;

    public Studio(Device device, DirectoryInfo output)
    {
        (this.device, this.output) = (device, output);
        output.Create();
        window = new(device, PictureHeight);
        renderer = new(window.Gl);
    }

    /// <summary>The names of the pictures taken so far.</summary>
    public List<string> Taken { get; } = [];

    /// <summary>Ends the last session and starts a fresh one, which is still on its logo.</summary>
    public GameSession Install(Installation? installation = null)
    {
        EndSession();
        return session = new((installation ?? new()) with { Device = device });
    }

    /// <summary>A fresh session in its game scene.</summary>
    public HeadlessHost Boot(Installation? installation = null) => Install(installation).Boot().Host;

    public void Shoot(string name)
    {
        picture.Capture();
        renderer.Draw(picture, window.Letterbox);
        Screenshot.Save(window.Gl, window.Letterbox.Viewport, Path.Combine(output.FullName, $"{name}.png"));
        window.Present();
        Taken.Add(name);
    }

    public void EndSession()
    {
        using (session)
            session = null;
    }

    public void Dispose()
    {
        EndSession();
        renderer.Dispose();
        window.Dispose();
    }
}
