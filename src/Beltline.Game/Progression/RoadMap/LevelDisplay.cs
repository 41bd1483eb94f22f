/*
 * Draws a node from the values that the road map hands over: frame, number or icon, and the road
 * line to the next node. SetDisplay is the way in and may run again on the same node, as after
 * each change of wave.
 */
namespace Beltline.Progression;

/// <summary>One wave's node on the road map.</summary>
public sealed class LevelDisplay : Component
{
    /// <summary>
    /// A higher order is drawn on top, so the road ahead covers ordinary nodes but runs under the
    /// current one, and the travelled road lies over them all.
    /// </summary>
    const int NodeOrder = 1;
    const int RoadAheadOrder = 2;
    const int CurrentNodeOrder = 3;
    const int RoadTravelledOrder = 4;

    public required Label levelText;
    public required Image levelIconDisplay;
    public required Image frameDisplay;
    public required Canvas levelDisplayCanvas;

    /// <summary>The road ahead, then the road travelled.</summary>
    public required Sprite[] roadLineSprites;

    /// <summary>For a wave to come, then for one that has been reached.</summary>
    public required Font[] levelTextFonts;

    public List<FrameBGColor> frameColors = [];

    SpriteManager? spriteManager;

    public void SetDisplay(int number, bool passed, bool current, WaveType kind, Image? nextRoadLine)
    {
        spriteManager ??= ActionManager.SpriteManager.Ask();
        var big = current || kind == WaveType.Boss;
        SetFrame(spriteManager.DisplayFrame(passed, big ? RoadDisplaySpriteType.Big : RoadDisplaySpriteType.Small));
        levelDisplayCanvas.SortingOrder = current ? CurrentNodeOrder : NodeOrder;

        var numbered = kind == WaveType.Default;
        levelText.Text = $"{number}";
        levelText.Font = levelTextFonts[passed ? 1 : 0];
        levelText.Object.SetActive(numbered);
        levelIconDisplay.Object.SetActive(!numbered);
        if (!numbered)
            levelIconDisplay.Sprite = spriteManager.GetWaveIcon(kind);
        else if (nextRoadLine is not null)
            SetRoad(nextRoadLine, travelled: passed && !current);
    }

    void SetFrame(Sprite? sprite)
    {
        frameDisplay.Sprite = sprite;
        if (sprite is null)
            return;

        var frame = frameDisplay.RectTransform;
        // Ends a resize still under way, so that two do not pull at the size when refreshes come
        // within 0.3 seconds.
        frame.KillTweens();
        Tweens.To(frame, static rect => rect.SizeDelta, static (rect, size) => rect.SizeDelta = size, sprite.Size, 0.3f)
            .Eased(Ease.OutBack);
    }

    void SetRoad(Image road, bool travelled)
    {
        road.Sprite = roadLineSprites[travelled ? 1 : 0];
        road.Object.Get<Canvas>().SortingOrder = travelled ? RoadTravelledOrder : RoadAheadOrder;
    }
}
