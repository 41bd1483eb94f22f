/*
 * Keeps a row of nodes joined by road lines in step with the level. A new level rebuilds the row
 * only if its wave count differs, and then redraws it; a change of wave within the level just
 * redraws it.
 */
namespace Beltline.Progression;

/// <summary>The strip of this level's waves, numbered on from the waves of all earlier levels.</summary>
public sealed class RoadMapController : Component
{
    public required Template displayPrefab;
    public required Template roadLinePrefab;
    public required RectTransform table;

    readonly List<LevelDisplay> levelDisplays = [];

    /// <summary>Each leads on from the node of the same index.</summary>
    readonly List<Image> roadLines = [];

    /// <summary>
    /// No level has this count, so the first load builds the row.
    /// </summary>
    int sectionPartCount = -1;

    public void SetRoadMap()
    {
        var currentLevel = ActionManager.GetPassedWaveCount.Ask();
        // With 12 waves passed and index 2 within the level, the strip starts at 10, and the third
        // node, number 12, is the current one.
        var currentSectionStartingLevel = currentLevel - PrefManager.GetLevelWaveIndex();
        var kinds = ActionManager.GetCurrentLevelWaveTypes.Ask();
        foreach (var (i, node) in levelDisplays.Index())
        {
            var number = currentSectionStartingLevel + i;
            // The last node has no road line and gets null. The kinds need an entry for each node.
            node.SetDisplay(number, currentLevel >= number, currentLevel == number, kinds[i], roadLines.ElementAtOrDefault(i));
        }
    }

    protected override void OnStart()
    {
        OnNewLevelLoaded();
        ActionManager.OnCurrentLevelWaveChanged.Add(SetRoadMap);
        ActionManager.OnNewLevelLoaded.Add(OnNewLevelLoaded);
    }

    void OnNewLevelLoaded()
    {
        var waves = ActionManager.GetCurrentLevelWaveCount.Ask();
        if (waves != sectionPartCount)
            Rebuild(waves);
        SetRoadMap();
    }

    void Rebuild(int waves)
    {
        foreach (var piece in levelDisplays.Concat<Component>(roadLines))
            piece.Object.DestroyNow();
        levelDisplays.Clear();
        roadLines.Clear();

        for (var i = 0; i < waves; i++)
        {
            levelDisplays.Add(displayPrefab.Create(table).Get<LevelDisplay>());
            if (i < waves - 1)
                roadLines.Add(roadLinePrefab.Create(table).Get<Image>());
        }
        sectionPartCount = waves;
    }
}
