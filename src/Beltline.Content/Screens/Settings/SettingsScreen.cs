/*
 * Builds the settings popup with its sound, music and vibration toggles, its action buttons and
 * the nested page of more settings. The handlers reach SettingPanelController through a property
 * that looks it up at each click. That lets them be attached before Build creates the controller
 * in its last statement, and lets HudButton be built on its own. The page of more settings has its
 * own controller, which the MORE button calls directly.
 */
using static Beltline.Content.Widgets;

namespace Beltline.Content;

/// <summary>The settings popup, and the button on the HUD that opens it.</summary>
static class SettingsScreen
{
    /// <summary>
    /// Two of these and one gap fill the popup's width, so RESTART and EXIT line up with the
    /// full-width buttons above them.
    /// </summary>
    const float HalfWidth = (Theme.PopupContentWidth - Theme.Gap) / 2;

    static SettingPanelController Controller => SettingPanelController.Required;

    public static SceneObject HudButton() =>
        IconButton(Sprites.Gear, size: Hud.ButtonSize).Named("Open settings").OnClick(() => Controller.ActivateSettingPanel());

    public static SceneObject Build()
    {
        // This comes first because the MORE button's handler needs morePanel.
        var more = MoreSettingsPopup.Build(out var morePanel);
        var panel = PopupPanel(
            "SETTINGS",
            Row(
                Toggle("Sound", out var soundIcon, out var soundText).OnClick(() => Controller.SoundButton()),
                Toggle("Music", out var musicIcon, out var musicText).OnClick(() => Controller.MusicButton()),
                Toggle("Vibration", out var vibrationIcon, out var vibrationText).OnClick(() => Controller.VibrateButton())),
            Action("MORE", Sprites.Gear, Theme.Plain).OnClick(() => morePanel.ActivatePanel(true)),
            Action("RATE US", Sprites.Star, Theme.Special).OnClick(() => Controller.RateButton()).As(out var rate),
            Row(
                Action("RESTART", Sprites.Restart, Theme.Plain, HalfWidth).OnClick(() => Controller.RestartButton()),
                Action("EXIT", Sprites.Exit, Theme.Close, HalfWidth).OnClick(() => Controller.ExitButton())))
            .WithClose(out var close).With(new PopsIn());
        close.Clicked += () => Controller.ClosePopUpButton();

        // The same button instance sits on the dim and goes to the controller as
        // settingBackGround; no click handler is attached to it here.
        var backdrop = new Button { pressDepth = 0 };
        // Only the menu is hidden. The controller sits on the outer box, so hiding the menu does
        // not hide the object that has to open it again. The second page follows the menu as a
        // sibling, so it draws above it.
        var menu = Box("Menu", Dim().With(backdrop), panel).Filling().Hidden();
        return Box("Settings", menu, more).Filling().With(new SettingPanelController
        {
            settingMenuPanel = menu,
            settingPanel = menu,
            settingBackGround = backdrop,
            soundButton = soundIcon,
            soundText = soundText,
            soundOnSprite = Sprites.SoundOn,
            soundOffSprite = Sprites.SoundOff,
            musicButton = musicIcon,
            musicText = musicText,
            musicOnSprite = Sprites.MusicOn,
            musicOffSprite = Sprites.MusicOff,
            vibrateButton = vibrationIcon,
            vibrationText = vibrationText,
            vibrateOnSprite = Sprites.VibrationOn,
            vibrateOffSprite = Sprites.VibrationOff,
            rateButton = rate,
            googlePlayURL = AppSettings.Current.storePage,
        });
    }

    /// <summary>
    /// The icon has no picture and the state no text at first; both are handed to the controller,
    /// which also holds the on and off sprites.
    /// </summary>
    static SceneObject Toggle(string name, out SceneObject icon, out Label state) => Column(
        Label(name, Theme.Body, 250),
        Button(
            Theme.Plain, 250, 250,
            Column(Picture(null, 130).As(out icon), Label("", Theme.Number, 180).Its(out state)).Spaced(-4))
            .Named(name))
        .Spaced(8);

    /// <summary>
    /// The with expression copies the look, so the icon does not leak into the shared Theme value.
    /// </summary>
    static SceneObject Action(string text, Sprite icon, ButtonLook look, float width = Theme.PopupContentWidth) =>
        Button(text, look with { Mark = icon }, width, 136);
}
