/*
 * Builds the second settings popup, with a row each for effects, music and notifications, and
 * returns its controller to the caller through an out parameter. Setting makes a row around
 * whatever control it is given, a slider or the switch. The notifications row is the one wired by
 * hand, since its button, its toggle and the panel controller are three separate components.
 */
using static Beltline.Content.Widgets;

namespace Beltline.Content;

/// <summary>The second page of the settings: volumes and notifications.</summary>
static class MoreSettingsPopup
{
    /// <summary>
    /// A state's handle position is its enum number times this: 0 leaves the handle in the middle
    /// and 1 puts it at 42. Renumbering ToggleState would move the handle.
    /// </summary>
    const float HandleTravel = 42;

    public static SceneObject Build(out VelmoraSettingsPanel controller)
    {
        var popup = Popup(
            "More",
            "MORE SETTINGS",
            Setting("Effects", SettingButtonType.SoundFX, Sprites.SoundOn, Sprites.SoundOff, Slider(out _, 340)),
            Setting("Music", SettingButtonType.Music, Sprites.MusicOn, Sprites.MusicOff, Slider(out _, 340)),
            Setting("Notifications", SettingButtonType.PushNotification, Sprites.Bell, Sprites.BellOff, Switch(out var toggle))
                .Its(out SettingsPanelButton notifications))
            .WithClose(out var close).Its(out PopupParts parts);

        // The local copy is needed because C# does not let a local function such as Close capture
        // an out parameter.
        var panel = controller = new() { closeButtonPanel = parts.dim, panelTR = parts.panel };
        notifications.OnButtonWakeUp = toggle.OnWakeUp;
        notifications.onButtonClick = panel.PushNotificationButton;
        close.Clicked += Close;
        // A tap on the dimmed backdrop closes the popup just as the close button does; pressDepth
        // is 0 on this full backdrop.
        parts.dim.With(new Button { pressDepth = 0 }).OnClick(Close);
        return popup.With(panel);

        void Close() => panel.ActivatePanel(false);
    }

    /// <summary>
    /// The order of iconStates is on first, then off, and the icon starts with the on picture.
    /// </summary>
    static SceneObject Setting(string name, SettingButtonType type, Sprite on, Sprite off, SceneObject control) => Surface(
        Sprites.Inset, Theme.PopupContentWidth, 190,
        Picture(on, 110).Docked(Anchor.Left, 30).Its(out Image icon),
        Label(name, Theme.Body, 340).Aligned(TextAnchor.MiddleLeft).Docked(Anchor.Left, 170),
        control.Docked(Anchor.Right, -64),
        new SettingsPanelButton { buttonType = type, buttonIcon = icon, iconStates = [on, off] })
        .Named(name);

    static SceneObject Switch(out VelmoraToggleButton toggle)
    {
        var track = Surface(Sprites.Grey.Button, 170, 84, new Button()).Named("Switch")
            .Set<Image>(image => image.BorderScale = 0.75f);
        // The disc is 100 across on a track 84 high, so it overhangs by 8 above and below.
        var handle = Picture(Sprites.Cream.Disc, 100);
        toggle = new()
        {
            toggleBG = track.Get<Image>(),
            toggleHandle = handle.Get<Image>(),
            toggleData = [Look(ToggleState.Active, Sprites.Green), Look(ToggleState.Inactive, Sprites.Grey)],
        };
        return track.With(toggle, handle);
    }

    static ToggleData Look(ToggleState state, PaintedSprites paint) => new()
    {
        state = state,
        toggleBG = paint.Button,
        toggleHandle = Sprites.Cream.Disc,
        handlePositionX = (int)state * HandleTravel,
    };
}
