namespace Beltline.Toolbox;

/// <summary>Switches the camera on its object on and off with the Z key.</summary>
public sealed class DebugControlCamera : Component
{
    protected override void OnUpdate()
    {
        if (Keyboard.WentDown(Key.Z) && Object.Find<Camera>() is { } camera)
            camera.Enabled = !camera.Enabled;
    }
}
