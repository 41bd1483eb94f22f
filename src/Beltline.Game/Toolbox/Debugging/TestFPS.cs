namespace Beltline.Toolbox;

/// <summary>Steps the frame-rate target with the keypad's plus and minus. It hides itself, and works once shown again.</summary>
public sealed class TestFPS : Component
{
    const int Step = 10;

    int currentTargetFPS = 60;

    protected override void OnStart() => Object.SetActive(false);

    protected override void OnUpdate()
    {
        if (Keyboard.WentDown(Key.KeypadPlus))
            ChangeTarget(Step);
        if (Keyboard.WentDown(Key.KeypadMinus))
            ChangeTarget(-Step);
    }

    void ChangeTarget(int change)
    {
        GameTime.TargetFrameRate = currentTargetFPS = Math.Max(Step, currentTargetFPS + change);
        Log.Message($"targetFrameRate : {currentTargetFPS}");
    }
}
