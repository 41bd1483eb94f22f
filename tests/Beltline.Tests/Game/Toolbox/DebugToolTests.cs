/*
 * Tries the developer tools: wiping the saved progress, changing the frame rate and switching the
 * camera by key. Each tool is placed alone on an object, and Press reports a key and runs frames
 * so that the tool gets to see it.
 */
using Beltline.Toolbox;

namespace Beltline.Tests;

public sealed class DebugToolTests : ManagersTest
{
    [Theory]
    [InlineData(false, 500)]
    [InlineData(true, 0)]
    public void Progress_is_wiped_only_in_a_debug_build(bool isDebugBuild, int moneyLeft)
    {
        Launch();
        PrefManager.SetMoney(500);
        DataFolder.Write("GameData.json", "{}");
        ActionManager.IsDebugBuild.Install(() => isDebugBuild);
        var tool = Place(new DebugClearData());

        tool.ClearData();
        Host.RunFrames();

        Assert.Equal(moneyLeft, PrefManager.GetMoney);
        // In a debug build the wipe takes the save file and the tool itself along. Otherwise both
        // stay.
        Assert.Equal((!isDebugBuild, !isDebugBuild), (DataFolder.Exists("GameData.json"), tool.IsPresent()));
    }

    [Fact]
    public void The_frame_rate_keys_work_once_the_tool_is_shown_again_and_never_stop_the_game()
    {
        var tool = Place(new TestFPS());
        // The tool hides itself in its first frames, so it has to be shown again before it hears
        // any key.
        Host.RunFrames();
        Assert.False(tool.Object.IsActive);

        tool.Object.SetActive(true);
        Press(Key.KeypadPlus);
        Assert.Equal(70, GameTime.TargetFrameRate);
        // Ten presses must end at 10 and not at zero or below.
        10.Times(() => Press(Key.KeypadMinus));
        Assert.Equal(10, GameTime.TargetFrameRate);
    }

    [Fact]
    public void A_camera_switched_off_by_its_key_can_be_switched_on_again()
    {
        var camera = new Camera();
        // Both components share one object, so the key may switch off only the camera: on an
        // inactive object the control would not hear the second press.
        Scene.Add(new SceneObject("Camera").With(camera, new DebugControlCamera()));

        Press(Key.Z);
        Assert.False(camera.Enabled);
        Press(Key.Z);
        Assert.True(camera.Enabled);
    }

    void Press(Key key)
    {
        Keyboard.ReportPress(key);
        Host.RunFrames();
    }
}
