using static Beltline.Content.Widgets;

namespace Beltline.Content;

/// <summary>What lies over the state map, in place of the screens behind it: the count of states won, and the way on.</summary>
static class StateMapScreen
{
    public static SceneObject Build(Camera uiCamera, out SceneObject controls, out SceneObject button, out Label counter)
    {
        button = Button("GO", Theme.Confirm, 620, 190).Pinned(Anchor.Bottom, 0, Theme.BannerRoom + 140);
        var title = Hud.TopBar(Counter("", Sprites.Flag, 440).Docked(Anchor.Left, 3 * Theme.Margin).Its(out counter));
        controls = Box("Controls", new Canvas { SortingOrder = (int)ScreenOrder.StateMap + 1 }, UIStage.SafeArea(title), button)
            .Filling().Hidden();
        return Box(
            "Map screen",
            new Canvas { camera = uiCamera },
            UIStage.Layer(ScreenOrder.StateMap, UIStage.Curtain(ScreenOrder.StateMap), Backdrop(Color.Clear), controls)
                .With(Wallet.Build()));
    }
}
