using static Beltline.Content.Widgets;

namespace Beltline.Content;

/// <summary>The weapon shop, once for each class of device; its manager keeps the one that fits.</summary>
static class ShopScreen
{
    public static SceneObject Build()
    {
        var panels = Array.ConvertAll(
            Enum.GetValues<PhonePanelType>(), device => new PhonePanelInfo { phonePanelType = device, panel = Page(device) });
        return Box("Shop", new ShopManager { shopDataManager = ShopAssets.Arsenal, panels = panels }).Filling()
            .With(panels.Select(layout => layout.panel));
    }

    static SceneObject Page(PhonePanelType device) => Box(device.ToString()).Filling().Hidden();
}
