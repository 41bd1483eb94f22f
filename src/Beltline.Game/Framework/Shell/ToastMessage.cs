/*
 * Shows one message at a time: a message from the ShowToastMessage hub or a direct call cancels
 * what is left of the previous one, rises from the resting place in real time, and on arrival
 * starts the routine that hides it.
 */
namespace Beltline.Framework;

/// <summary>Shows a short message that rises and goes. A new one replaces it.</summary>
public sealed class ToastMessage : Component
{
    const float Rise = 200;
    const float RiseSeconds = 0.5f;
    const float LingerSeconds = 0.5f;

    public required Label toastMessageText;
    public required SceneObject toastMessageGO;

    Routine? closing;
    Vector2 defaultToastPos;

    public void Message(string toastInfo)
    {
        // The rise carries this object as its id, so the kill finds it. Stopping the close as well
        // keeps the previous message's timer from hiding the new text early.
        Tweens.Kill(toastMessageGO);
        closing?.Stop();

        var toast = toastMessageGO.RectTransform;
        toastMessageText.Text = toastInfo;
        toast.AnchoredPosition = defaultToastPos;
        toastMessageGO.SetActive(true);
        toast.MoveAnchoredYTo(defaultToastPos.Y + Rise, RiseSeconds).Eased(Ease.Linear).InRealTime().WithId(toastMessageGO)
            .OnComplete(() => closing = StartRoutine(Close()));
    }

    protected override void OnCreate()
    {
        defaultToastPos = toastMessageGO.RectTransform.AnchoredPosition;
        ActionManager.ShowToastMessage.Add(Message);
    }

    IEnumerable<Wait> Close()
    {
        yield return Wait.RealSeconds(LingerSeconds);
        toastMessageGO.SetActive(false);
    }
}
