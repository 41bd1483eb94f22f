namespace Beltline.Progression;

/// <summary>A hand that keeps moving towards a target and back.</summary>
public sealed class TutorialHand : Component
{
    public required RectTransform handTR;
    public required RectTransform targetTR;

    protected override void OnStart() =>
        handTR.MoveAnchoredTo(targetTR.AnchoredPosition, 1).Eased(Ease.InOutSine).Forever(LoopKind.Yoyo).InRealTime();
}
