using static Beltline.Content.Widgets;

namespace Beltline.Content;

/// <summary>What lies over the battle: a top bar, a column of buttons on each side, and the foot above the banner.</summary>
static class Hud
{
    const float TopBarHeight = 250;

    /// <summary>The HUD, and the pieces of it that the canvas manager looks after.</summary>
    public static SceneObject Build(out Label levelText, out SceneObject moneyArea) => UIStage.SafeArea(
        Box(
            "Top bar",
            Counter("", Sprites.Star, 230).Named("Level").Docked(Anchor.TopLeft, 190, -40).Its(out levelText),
            Counter("0", Sprites.Money, 290).Named("Money").Docked(Anchor.TopRight, -Theme.Margin, -40).As(out moneyArea))
            .Sized(0, TopBarHeight).Docked(Anchor.Top).FillingWidth(),
        Column(LeftButtons()).Named("Left").Docked(Anchor.TopLeft, Theme.Margin, -TopBarHeight),
        Column(RightButtons()).Named("Right").Docked(Anchor.TopRight, -Theme.Margin, -TopBarHeight),
        Column(Foot()).Named("Foot").Docked(Anchor.Bottom, 0, Theme.Margin).AboveBanner());

    static SceneObject[] LeftButtons() =>
    [
    ];

    static SceneObject[] RightButtons() =>
    [
    ];

    static SceneObject[] Foot() =>
    [
    ];
}
