using Beltline.Content;

namespace Beltline.Tests;

/// <summary>A test with an empty screen-filling canvas. On the default device one canvas unit is one pixel.</summary>
public abstract class UITest : EngineTest
{
    protected static Vector2 Middle => Screen.Size / 2;

    protected static void Show(params SceneObject[] widgets) => Scene.Add(UIStage.Create(out _, widgets));
}
