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
        if (Show(active) is { } look)
            handle.AnchoredPosition = handle.AnchoredPosition with { X = look.handlePositionX };
    }

    public void OnToggleButtonClick()
    {
        var look = Show(toggleState != ToggleState.Active);
        Tweens.Kill(toggleHandle);
        if (look is not null)
        {
            toggleHandle.RectTransform.MoveAnchoredXTo(look.handlePositionX, SlideSeconds)
                .Eased(Ease.Linear).InRealTime().WithId(toggleHandle);
        }
    }

    /// <summary>Takes on the look of a state; with no row for the state nothing is drawn.</summary>
    ToggleData? Show(bool active)
    {
        toggleState = active ? ToggleState.Active : ToggleState.Inactive;
        var look = toggleData.Find(data => data.state == toggleState);
        (toggleBG.Sprite, toggleHandle.Sprite) = (look?.toggleBG, look?.toggleHandle);
        return look;
    }
}
