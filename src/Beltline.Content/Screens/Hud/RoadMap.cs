/*
 * Builds the row that RoadMapController works on, handing it the empty row and two prefabs: a node
 * made by Node and a stretch of road. ShrunkToParent scales the whole row once it outgrows its
 * parent, which is 720 units wide in the HUD.
 */
using static Beltline.Content.Widgets;

namespace Beltline.Content;

/// <summary>The waves of the level as nodes along a road.</summary>
static class RoadMap
{
    public static SceneObject Build()
    {
        var table = Row().Named("Road").Spaced(-4).With(new ShrunkToParent());
        return table.With(new RoadMapController
        {
            table = table.RectTransform,
            displayPrefab = new("Node", Node),
            roadLinePrefab = new("Line", () => Picture(Sprites.RoadAhead).With(new Canvas { SortingOrder = 2 })),
        });
    }

    static SceneObject Node()
    {
        var number = Label("", Theme.Number with { Size = 46 }).Filling(14);
        // Filling overrides the zero size: the icon stretches with the frame, 12 units in from
        // each edge.
        var icon = Picture(null, 0).Filling(12).Hidden();
        var frame = Picture(Sprites.RoadNodeSmall).With(new Canvas(), number, icon);
        return frame.With(new LevelDisplay
        {
            levelText = number.Get<Label>(),
            levelIconDisplay = icon.Get<Image>(),
            frameDisplay = frame.Get<Image>(),
            levelDisplayCanvas = frame.Get<Canvas>(),
            roadLineSprites = [Sprites.RoadAhead, Sprites.RoadTravelled],
            levelTextFonts = [Lettering.Plain, Lettering.Outlined],
        });
    }
}
