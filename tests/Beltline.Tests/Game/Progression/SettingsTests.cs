namespace Beltline.Tests;

public sealed class SettingsTests : GameTest
{
    [Fact]
    public void ChoicesTakeEffectAtOnceAndHoldFromTheNextStart()
    {
        Boot();
        Open();
        foreach (var toggle in (string[])["Sound", "Music", "Vibration"])
            Host.Tap($"Settings/{toggle}");
        AssertAllOff();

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
    public void TheSecondPageStoresItsSettingsAndPlayResumesWhenBothPagesHaveClosed()
    {
        Boot();
        Open();
        Host.Tap("Settings/MORE");
        Host.Run(0.4);
        Host.Tap("Notifications/Switch");
        Host.Tap("Effects/Slider");
        Finger.FindAll("More/Music/Slider").Single().Get<Slider>().Value = 0.04f;
        Assert.Equal(0.5f, PrefManager.GetSoundFXVolume, 0.02f);
        Assert.True(PrefManager.IsPushNotificationActive);
        Assert.Equal((false, 0f), (PrefManager.IsMusicActive, PrefManager.GetMusicVolume));

        Host.Tap("More/Close");
        Assert.Equal(0, GameTime.Scale);
        Host.Tap(Screen.Size * new Vector2(0.5f, 0.95f));
        Assert.Equal(1, GameTime.Scale);
    }

    [Theory]
    [InlineData("RESTART", true)]
    [InlineData("EXIT", false)]
    public void LeavingTheBattleReloadsAPlayableScene(string button, bool bypass)
    {
        Boot();
        Open();
        Host.Tap($"Settings/{button}");
        Assert.Equal(bypass, PrefManager.IsByPass);
        Host.BeginPlay();
        Host.Tap<SpeedUpgradeButton>();
    }

    [Theory]
    [InlineData("", false)]
    [InlineData("file:///bin/sh", false)]
    [InlineData("https://store.example/beltline", true)]
    public void TheRateButtonNeedsAWebAddress(string address, bool shown)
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
