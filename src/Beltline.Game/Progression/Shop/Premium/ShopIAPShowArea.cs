/*
 * Adds a change of pictures to the base preview. On enabling, the crew shrinks away and the
 * member's picture grows after it; on disabling, the crew grows back and the member's picture then
 * shrinks. The base class still chooses which item is shown.
 */
namespace Beltline.Progression;

/// <summary>The preview of the team tab, in which a picture of the whole crew gives way to the picked member.</summary>
public sealed class ShopIAPShowArea : PremiumPreviewArea
{
    const float CrewSeconds = 0.25f;
    const float MemberSeconds = 0.4f;

    public required SceneObject crewIcon;

    Vector3 crewScale;
    Vector3 imagePrevScale;

    protected override void OnCreate()
    {
        base.OnCreate();
        (crewScale, imagePrevScale) = (crewIcon.Transform.LocalScale, imagePrev.Transform.LocalScale);
        // Only after its full size has been noted, or the picture would have zero as the size to
        // grow to.
        imagePrev.Transform.LocalScale = Vector3.Zero;
    }

    protected override void OnEnable()
    {
        Resize(crewIcon, Vector3.Zero, CrewSeconds, Ease.InBack);
        Resize(imagePrev.Object, imagePrevScale, MemberSeconds, Ease.OutBack).After(CrewSeconds);
        base.OnEnable();
    }

    protected override void OnDisable()
    {
        Resize(crewIcon, crewScale, CrewSeconds, Ease.OutBack);
        Resize(imagePrev.Object, Vector3.Zero, MemberSeconds, Ease.InBack).After(CrewSeconds);
    }

    static Tween Resize(SceneObject picture, Vector3 scale, float seconds, Ease ease)
    {
        // A quick close and reopen would otherwise leave two tweens pulling one picture to
        // different sizes.
        Tweens.Kill(picture);
        return picture.Transform.ScaleTo(scale, seconds).Eased(ease).InRealTime().WithId(picture);
    }
}
