/*
 * Shows one short text at a time and hides it again after ShownSeconds. OnCreate records the
 * resting position and installs Message, which later puts the toast back there for each text.
 */
namespace Beltline.Framework;

/// <summary>The toast of the start-up scene.</summary>
public sealed class SDKToastMessage : Component
{
    const float ShownSeconds = 0.5f;

    public required Label toastMessageText;
    public required SceneObject toastMessageGO;

    Routine? closing;
    Vector3 defaultToastPos;

    public void Message(string toastInfo)
    {
        // Otherwise the previous toast's countdown would hide this one too early.
        closing?.Stop();
        toastMessageText.Text = toastInfo;
        toastMessageGO.Transform.LocalPosition = defaultToastPos;
        toastMessageGO.SetActive(true);
        closing = StartRoutine(Close());
    }

    protected override void OnCreate()
    {
        defaultToastPos = toastMessageGO.Transform.LocalPosition;
        SDKActions.SDKToastMessage.Install(Message);
    }

    IEnumerable<Wait> Close()
    {
        yield return Wait.RealSeconds(ShownSeconds);
        toastMessageGO.SetActive(false);
    }
}
