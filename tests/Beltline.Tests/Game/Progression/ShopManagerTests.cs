/*
 * Checks that shop tiles take their text and visibility from remote values, and that a visit shows
 * the one layout made for the device. Remote values and the device are set before Boot; the visit
 * itself is played by raising the shop's start and complete signals.
 */
namespace Beltline.Tests;

public sealed class ShopManagerTests : GameTest
{
    [Fact]
    public void Tiles_follow_the_remote_values()
    {
        (Remote["spy_money_multiplier"], Remote["president_shop_button_active"]) = ("3", "false");
        Boot();
        var label = new Label { Text = "2X money, 2X fun" };
        var tile = new SceneObject("Tile", new RectTransform()).With(label, new AgentRemoteText());
        var (president, pack) = (new SceneObject("President"), new SceneObject("Pack"));
        Scene.Add(tile.With(president.With(new PresidentActiveRemote()), pack.With(new AmmopackActiveRemote())));
        Host.RunFrames();
        // Both 2X in the label change, not just the first. The test sets no value for the pack,
        // and it stays visible.
        Assert.Equal(("3X money, 3X fun", false, true), (label.Text, president.IsActive, pack.IsActive));
    }

    [Theory]
    [InlineData("phone", PhonePanelType.LowPhone)]
    [InlineData("tall-phone", PhonePanelType.HighPhone)]
    [InlineData("tablet", PhonePanelType.Ipad)]
    public void A_visit_shows_the_layout_of_the_device_and_pauses_only_while_it_lasts(string device, PhonePanelType expected)
    {
        Options = Options with { Device = Device.Named(device) };
        Boot();
        Host.RunFrames(2);
        Host.ReachPlayButton();
        // Layouts for other devices are gone by now, not merely hidden, so exactly one is left to
        // open.
        var kept = Assert.Single(ShopManager.Required.panels, layout => layout.panel.IsPresent());
        Assert.Equal(expected, kept.phonePanelType);

        ActionManager.OnShopStatusChanged.Raise(CallbackStatus.Start);
        Assert.Equal((true, 0f), (kept.panel.IsActive, GameTime.Scale));
        ActionManager.OnShopStatusChanged.Raise(CallbackStatus.Complete);
        Assert.Equal((false, 1f), (kept.panel.IsActive, GameTime.Scale));
        Assert.Equal(["shop_active_event", "shop_deactive_event"], EventNames.Where(name => name.StartsWith("shop_")));
    }
}
