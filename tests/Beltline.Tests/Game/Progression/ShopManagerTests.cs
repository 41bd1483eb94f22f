namespace Beltline.Tests;

public sealed class ShopManagerTests : GameTest
{
    [Theory]
    [InlineData("phone", PhonePanelType.LowPhone)]
    [InlineData("tall-phone", PhonePanelType.HighPhone)]
    [InlineData("tablet", PhonePanelType.Ipad)]
    public void AVisitShowsTheLayoutOfTheDeviceAndPausesOnlyWhileItLasts(string device, PhonePanelType expected)
    {
        Options = Options with { Device = Device.Named(device) };
        Boot();
        Host.RunFrames(2);
        Host.ReachPlayButton();
        var kept = Assert.Single(ShopManager.Required.panels, layout => layout.panel.IsPresent());
        Assert.Equal(expected, kept.phonePanelType);

        ActionManager.OnShopStatusChanged.Raise(CallbackStatus.Start);
        Assert.Equal((true, 0f), (kept.panel.IsActive, GameTime.Scale));
        ActionManager.OnShopStatusChanged.Raise(CallbackStatus.Complete);
        Assert.Equal((false, 1f), (kept.panel.IsActive, GameTime.Scale));
        Assert.Equal(["shop_active_event", "shop_deactive_event"], EventNames.Where(name => name.StartsWith("shop_")));
    }
}
