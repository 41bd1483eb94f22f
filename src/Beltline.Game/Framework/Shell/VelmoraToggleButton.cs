namespace Beltline.Framework;

/// <summary>The look of a sliding switch, on an object with a button. It stores no setting itself.</summary>
public sealed class VelmoraToggleButton : Component
{
    const float SlideSeconds = 0.1f;

    public required Image toggleBG;
    public required Image toggleHandle;
    public required ToggleData[] toggleData;
    public ToggleState toggleState = ToggleState.Active;
    public SettingButtonType connectedButtonType;

    public void OnWakeUp(SettingButtonType buttonType, bool active)
    {
        connectedButtonType = buttonType;

        // Woken twice, it must still flip only once a click.
        var button = Object.Get<Button>();
        button.Clicked -= OnToggleButtonClick;
        button.Clicked += OnToggleButtonClick;

        var handle = toggleHandle.RectTransform;
        handle.AnchoredPosition = handle.AnchoredPosition with { X = Show(active).handlePositionX };
    }

    public void OnToggleButtonClick()
    {
        var look = Show(toggleState != ToggleState.Active);
        Tweens.Kill(toggleHandle);
        toggleHandle.RectTransform.MoveAnchoredXTo(look.handlePositionX, SlideSeconds)
            .Eased(Ease.Linear).InRealTime().WithId(toggleHandle);
    }

    ToggleData Show(bool active)
    {
        toggleState = active ? ToggleState.Active : ToggleState.Inactive;
        var look = toggleData.First(data => data.state == toggleState);
        (toggleBG.Sprite, toggleHandle.Sprite) = (look.toggleBG, look.toggleHandle);
        return look;
    }
}
