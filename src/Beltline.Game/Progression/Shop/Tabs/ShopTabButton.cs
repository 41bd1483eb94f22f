/*
 * Passes a press to the shop controller, which answers by calling ShowActive on every tab button,
 * so a button never lights itself. ShowActive relies on the references and resting values that
 * OnCreate records, and so must not run before it.
 */
namespace Beltline.Progression;

/// <summary>A tab, which rises and lights up while it is the open one.</summary>
public sealed class ShopTabButton : Component
{
    public required ShopTabButtonTypes tabType;
    public required Color activeColor;
    public required Color deActiveColor;
    public required Vector2 activeAnchorPos;

    Vector2 initialPos;
    Vector3 initialScale;
    RectTransform rectTransform = null!;
    Image image = null!;
    ShopController shopController = null!;

    public ShopTabButtonTypes TabType => tabType;

    public void ShowActive(bool active)
    {
        rectTransform.KillTweens();
        rectTransform.LocalScale = initialScale;
        rectTransform.MoveAnchoredTo(active ? activeAnchorPos : initialPos, 0.2f).Linear().InRealTime();

        // The colour tween carries this component as its id, so it is ended by that id, apart from
        // the movement ended above.
        Tweens.Kill(this);
        image.ColorTo(active ? activeColor : deActiveColor, 0.25f).Linear().InRealTime().WithId(this);
    }

    protected override void OnCreate()
    {
        (rectTransform, image) = (Object.RectTransform, Object.Get<Image>());
        (initialPos, initialScale) = (rectTransform.AnchoredPosition, rectTransform.LocalScale);
        shopController = Object.FindInParents<ShopController>()!;
        Object.Get<Button>().Clicked += () => shopController.TabButton(this, isEventable: true);
    }
}
