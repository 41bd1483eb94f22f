/*
 * Tests the interface around the game in a fully booted scene: toast messages, the safe area and
 * banner space, the settings panel and the toggle button. Cases find or build a widget, act
 * through hub events, direct calls or taps, run the host for part of an animation and read the
 * widget's state. Timing matters, since several checks fall just before or just after an animation
 * ends.
 */
using Beltline.Content;
using static Beltline.Content.Widgets;

namespace Beltline.Tests;

public sealed class ShellTests : GameTest
{
    [Theory]
    [InlineData(0.2)]
    [InlineData(0.8)]
    public void A_second_toast_starts_afresh_even_while_paused(double gap)
    {
        Boot();
        var toast = Scene.Find<ToastMessage>()!;
        var plate = toast.toastMessageGO;
        var start = plate.RectTransform.AnchoredPosition;
        // Game time stops here, so the toast can only move and vanish if it runs on real time.
        ActionManager.ChangeTimeScaleStatus.Raise(true);

        ActionManager.ShowToastMessage.Raise("First");
        Host.Run(gap);
        ActionManager.ShowToastMessage.Raise("Second");
        // The second toast has to begin from the rest position, not from wherever the first had
        // carried the plate.
        Assert.Equal(("Second", start), (toast.toastMessageText.Text, plate.RectTransform.AnchoredPosition));

        Host.Run(0.9);
        // A toast lasts between 0.9 and 1.1 seconds. With a gap of 0.8, a timer left over from the
        // first would hide the plate no later than 0.3 seconds into the second, so this check
        // would fail.
        Assert.True(plate.IsActive);
        Assert.Equal(start.Y + 200, plate.RectTransform.AnchoredPosition.Y, 2);
        Host.Run(0.2);
        Assert.False(plate.IsActive);
    }

    /// <summary>
    /// safeTop is the upper anchor as a share of the screen height: the tall phone gives up 90 of
    /// 2340 pixels, which leaves about 0.96. The other two keep the full height.
    /// </summary>
    [Theory]
    [InlineData("phone", 150, 1)]
    [InlineData("tall-phone", 160, 2250f / 2340)]
    [InlineData("tablet", 67, 1)]
    public void The_screen_makes_room_for_the_notch_and_the_banner_until_ads_are_removed(
        string device, float bannerHeight, float safeTop)
    {
        Options = Options with { Device = Device.Named(device) };
        Boot();
        var area = CanvasManager.Required.bannerArea;
        var foot = Box("Foot").Docked(Anchor.Bottom).AboveBanner();
        // The foot goes under the banner area's own parent, so that both are laid out in the same
        // space and their edges can be compared.
        UIStage.Layer(ScreenOrder.Hud, foot).Transform.SetParent(area.Parent, keepWorld: false);
        Assert.Equal(new Vector2(1, safeTop), Scene.Find<SafeAreaController>()!.safeAreaRect.AnchorMax);
        Assert.False(area.Object.IsActive);

        // The banner appears some time after boot, so the test waits up to 10 seconds for it.
        Assert.True(Host.RunUntil(() => area.Object.IsActive, 10));
        Assert.Equal(bannerHeight, area.Size.Y);
        Assert.Equal(area.WorldRect.Max.Y, foot.Transform.Position.Y, 0.001f);

        ActionManager.OnNoADStatusChanged.Raise(true);
        Assert.Equal(0, foot.RectTransform.AnchoredPosition.Y, 0.01f);
        // Asking for a banner again after ads were removed must not bring the area back.
        AppLovinMAXManager.Instance.LoadBanner();
        Host.Run(3);
        Assert.False(area.Object.IsActive);
    }

    [Fact]
    public void The_settings_panel_pauses_and_keeps_haptics_in_step_with_the_preference()
    {
        // The preference is written in the boot callback, so that haptics already start switched
        // off.
        Boot(() => PrefManager.SetVibration(0));
        var panel = new VelmoraSettingsPanel { closeButtonPanel = Dim(), panelTR = Box("Panel").Scaled(0.8f) };
        Scene.Add(Box("Settings", panel, panel.closeButtonPanel, panel.panelTR));
        Assert.False(OutsideServices.Haptics.IsOn);

        panel.ActivatePanel(true);
        Host.Run(0.4);
        panel.VibrationButton();

        // The panel was authored at scale 0.8, and its opening has to end there and not at 1,
        // although game time is stopped by then.
        Assert.Equal((0, 0.8f), (GameTime.Scale, panel.panelTR.Transform.LocalScale.X));
        Assert.Equal((1, true), (PrefManager.GetVibration, OutsideServices.Haptics.IsOn));
    }

    [Fact]
    public void A_toggle_woken_twice_flips_once_a_click_and_a_click_sound_needs_a_row_in_the_table()
    {
        Boot();
        var toggle = CanvasManager.Required.Object.FindInChildren<VelmoraToggleButton>(includeInactive: true)!;
        // Moved under the toast's transform so that the toggle can be tapped without opening the
        // panel that holds it.
        toggle.Object.Docked(Anchor.Center).Transform.SetParent(Scene.Find<ToastMessage>()!.Transform, keepWorld: false);
        var click = toggle.Object.Add(
            new SoundFeedback { audioManager = VelmoraManagers.Instance.AudioManager, audioType = AudioType.Default });
        toggle.OnWakeUp(SettingButtonType.Music, true);
        // The second call also sets the state to off. Had both calls added a click handler, one
        // tap would flip the toggle twice and leave it off.
        toggle.OnWakeUp(SettingButtonType.Music, false);

        Host.Tap<VelmoraToggleButton>();
        Host.Run(0.2);
        Assert.Equal(ToggleState.Active, toggle.toggleState);
        Assert.True(toggle.toggleHandle.RectTransform.AnchoredPosition.X > 0);
        // The Default type has no row in the sound table, so the tap stays silent; after the
        // change to BulletReload exactly one source plays.
        Assert.DoesNotContain(Scene.FindAll<AudioSource>(), source => source.IsPlaying);

        click.audioType = AudioType.BulletReload;
        Host.Tap<VelmoraToggleButton>();
        Assert.Single(Scene.FindAll<AudioSource>(), source => source.IsPlaying);
    }

    [Fact]
    public void A_toggle_draws_nothing_in_a_state_without_a_look()
    {
        Boot();
        var toggle = CanvasManager.Required.Object.FindInChildren<VelmoraToggleButton>(includeInactive: true)!;
        var active = toggle.toggleData.Single(look => look.state == ToggleState.Active);
        // Only the active look remains, which leaves the inactive state with nothing to draw.
        toggle.toggleData = [active];

        toggle.OnWakeUp(SettingButtonType.Music, false);
        Assert.Equal((null, null), (toggle.toggleBG.Sprite, toggle.toggleHandle.Sprite));
        toggle.OnToggleButtonClick();
        Host.Run(0.2);

        // The state flips even from a look that is missing, and the known look is then applied in
        // full.
        Assert.Equal(ToggleState.Active, toggle.toggleState);
        Assert.Equal((active.toggleBG, active.toggleHandle), (toggle.toggleBG.Sprite, toggle.toggleHandle.Sprite));
        Assert.Equal(active.handlePositionX, toggle.toggleHandle.RectTransform.AnchoredPosition.X);
    }
}
