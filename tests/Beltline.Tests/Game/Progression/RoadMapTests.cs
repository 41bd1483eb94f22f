/*
 * Checks the road map of a level's waves by turning it into a short text. Sketch gives one mark
 * for a piece of the table and Road joins them, so a whole map is compared as one string. The
 * tests change a level's waves by installing other answers in ActionManager before the map is
 * built again.
 */
using Beltline.Content;

namespace Beltline.Tests;

public sealed class RoadMapTests : GameTest
{
    // A node is its number, or B for a boss: in brackets once reached, starred while current. "=" is road travelled.
    static string Road =>
        string.Concat(Scene.Find<RoadMapController>()!.table.Children.ToArray().Select(piece => Sketch(piece.Object)));

    [Fact]
    public void The_road_follows_the_waves_and_is_rebuilt_for_a_level_of_another_length()
    {
        Boot();
        Host.BeginPlay();
        Assert.Equal("[1]*-2-3-B", Road);
        Host.ClearWaves(2);
        Assert.Equal("[1]=[2]=[3]*-B", Road);
        Host.ClearWaves(1);
        Assert.Equal("[1]=[2]=[3]=[B]*", Road);

        ActionManager.GetCurrentLevelWaveCount.Install(() => 3);
        ActionManager.GetCurrentLevelWaveTypes.Install(() => [WaveType.Default, WaveType.Boss, WaveType.Default]);
        Host.ClearWaves(1);
        // Numbers run on across levels: four waves are behind, so this level starts at 5, and its
        // boss takes the place of 6.
        Assert.Equal("[5]*-B-7", Road);
    }

    [Fact]
    public void A_node_whose_picture_has_no_row_is_drawn_without_it()
    {
        Boot();
        Host.BeginPlay();
        var pictures = ActionManager.SpriteManager.Ask();
        // Without the Big row, the current node and the boss lose their frames, while the two
        // small nodes between them keep theirs.
        pictures.roadDisplaySpriteData = pictures.roadDisplaySpriteData.FindAll(row => row.spriteType != RoadDisplaySpriteType.Big);
        ActionManager.GetCurrentLevelWaveTypes.Install(() => [WaveType.Default, WaveType.Default, WaveType.None, WaveType.Boss]);

        Scene.Find<RoadMapController>()!.SetRoadMap();

        // Pieces of road have no LevelDisplay; OfType drops the nulls they leave, so the indexes
        // below count nodes only.
        var nodes = Scene.Find<RoadMapController>()!.table.Children.ToArray()
            .Select(piece => piece.Object.Find<LevelDisplay>()).OfType<LevelDisplay>().ToArray();
        Assert.Equal([null, Sprites.RoadNodeSmall, Sprites.RoadNodeSmall, null], nodes.Select(node => node.frameDisplay.Sprite));
        Assert.Equal([null, Sprites.Boss], nodes[2..].Select(node => node.levelIconDisplay.Sprite));
    }

    static string Sketch(SceneObject piece)
    {
        var sprite = piece.Get<Image>().Sprite;
        if (piece.Find<LevelDisplay>() is not { } node)
            return sprite == Sprites.RoadTravelled ? "=" : "-";

        var mark = node.levelIconDisplay.Object.IsActive ? "B" : node.levelText.Text;
        var reached = sprite == Sprites.RoadNodeSmallPassed || sprite == Sprites.RoadNodeBigPassed;
        // Sorting order 3 is what tells the current node from others already reached, as both
        // carry a passed picture.
        return (reached ? $"[{mark}]" : mark) + (node.levelDisplayCanvas.SortingOrder == 3 ? "*" : "");
    }
}
