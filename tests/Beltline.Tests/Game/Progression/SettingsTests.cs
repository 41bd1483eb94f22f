/*
 * Works both settings pages by touch and checks that choices act at once, are stored, and release
 * the pause only at the end. Open starts a battle and brings up the first page, from which the
 * tests go on.
 */
namespace Beltline.Tests;

public sealed class SettingsTests : GameTest
{
    [Fact]
    public void Choices_take_effect_at_once_and_hold_from_the_next_start()
    {
        Boot();
        Open();
        foreach (var toggle in (string[])["Sound", "Music", "Vibration"])
            Host.Tap($"Settings/{toggle}");
        AssertAllOff();

        // The second start has just the stored choices to go by, so it shows that they were saved.
        Boot();
        AssertAllOff();

        static void AssertAllOff()
        {
            var settings = SettingPanelController.Required;
            Assert.Equal((0f, false), (Mixer.Main.Volume, OutsideServices.Haptics.IsOn));
            Assert.All([settings.soundText, settings.musicText, settings.vibrationText], it => Assert.Equal("OFF", it.Text));
        }
    }

    [Fact]
    public void The_second_page_stores_its_settings_and_play_resumes_when_both_pages_have_closed()
    {
        Boot();
        Open();
        Host.Tap("Settings/MORE");
        Host.Run(0.4);
        Host.Tap("Notifications/Switch");
        Host.Tap("Effects/Slider");
        // A value this close to the left end counts as off: the stored volume becomes 0, not 0.04,
        // and music is switched off.
        Finger.FindAll("More/Music/Slider").Single().Get<Slider>().Value = 0.04f;
        Assert.Equal(0.5f, PrefManager.GetSoundFXVolume, 0.02f);
        Assert.True(PrefManager.IsPushNotificationActive);
        Assert.Equal((false, 0f), (PrefManager.IsMusicActive, PrefManager.GetMusicVolume));

        Host.Tap("More/Close");
        Assert.Equal(0, GameTime.Scale);
        // A tap near the edge of the screen, outside the page, closes the first page too, and only
        // then does time run again.
        Host.Tap(Screen.Size * new Vector2(0.5f, 0.95f));
        Assert.Equal(1, GameTime.Scale);
    }

    [Theory]
    [InlineData("RESTART", true)]
    [InlineData("EXIT", false)]
    public void Leaving_the_battle_reloads_a_playable_scene(string button, bool bypass)
    {
        Boot();
        Open();
        Host.Tap($"Settings/{button}");
        Assert.Equal(bypass, PrefManager.IsByPass);
        Host.BeginPlay();
        // Reaching an upgrade button shows that the reloaded battle can really be played.
        Host.Tap<SpeedUpgradeButton>();
    }

    /// <summary>
    /// An address is not enough on its own: a file address hides the button just as a missing one
    /// does.
    /// </summary>
    [Theory]
    [InlineData("", false)]
    [InlineData("file:///bin/sh", false)]
    [InlineData("https://store.example/beltline", true)]
    public void The_rate_button_needs_a_web_address(string address, bool shown)
    {
        Boot(() => AppSettings.Current.storePage = address);
        Assert.Equal(shown, SettingPanelController.Required.rateButton.IsActive);
    }

    void Open()
    {
        Host.BeginPlay();
        Host.Tap("Open settings");
        Host.Run(0.4);
    }
}
