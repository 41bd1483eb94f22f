/*
 * Builds achievement rows from a remote list and brings the claimable ones into view. OnStart
 * picks and scales the assets, or switches the panel off when there are none; CreateRows then
 * builds one row a frame and afterwards hands the button its click action. Opening the panel, or a
 * claim, runs CenterScroll, which moves to the first claimable row. While the tutorial is due,
 * that scroll also puts the hand on the row and leaves scrolling locked until a claim ends the
 * tutorial.
 */
namespace Beltline.Progression;

/// <summary>The list of achievements, which scrolls to whatever can be claimed.</summary>
public sealed class AchievementPanelController : UIPanelBase
{
    public const string ACHIEVEMENT_SCRIPTABLE_PATH = "Achievements";

    public required Template elementPrefab;
    public required Transform contentTR;
    public required Transform tutorialHandTR;
    public required ScrollView scrollRect;
    public required AchievementPanelButton missionButton;

    readonly List<AchievementElement> createdElements = [];
    AchievementScriptable[] achievementScriptables = [];
    AchievementRemoteData remoteData = new();
    FB_Init fB_Init = null!;
    RemoteManager remoteManager = null!;

    public void ControlPanel(bool active)
    {
        SetOpen(active).OnComplete(CenterScroll);
        ActionManager.OnUIElementStatusChanged.Raise(active);
        fB_Init.CustomEvent(active ? "achievement_panel_activated" : "achievement_panel_deactivated", PrefManager.GetLevel);
    }

    protected override void OnStart()
    {
        remoteManager = RemoteManager.Instance;
        // Hidden until CreateRows calls its Init; with no achievements to show it stays hidden.
        missionButton.ControlButton(false);
        ZundEnum.ConvertAchievementRemoteData(remoteManager.AchievementFunnel, out remoteData);
        achievementScriptables = remoteManager.AchievementPanelActive ? CopyListedAssets() : [];
        if (achievementScriptables.Length == 0)
        {
            Object.SetActive(false);
            return;
        }

        ActionManager.OnAchievementTutorialHandRequested.Add(ControlHand);
        fB_Init = FB_Init.Instance;
        StartRoutine(CreateRows());
    }

    // The first gun and the ground floor are given, and count.
    static void CountTheFirst(AchievementType kind)
    {
        // Matches only an existing record that still stands at 0, so later starts add nothing, and
        // a kind that has no record is passed over.
        if (ActionManager.GetAchievementElementSaveData.Ask(kind) is { value: 0 })
            ActionManager.UpdateAchievementData.Raise(kind, 1);
    }

    // One row a kind, however often it is listed: two would share a record, and count and pay twice.
    AchievementScriptable[] CopyListedAssets()
    {
        var assets = AssetLibrary.LoadAll<AchievementScriptable>(ACHIEVEMENT_SCRIPTABLE_PATH);
        // Rows follow the order of the remote list. A kind without an asset yields null, which
        // OfType drops. Copies are needed because Init multiplies in place: a reward of 100 at
        // multiplier 2 becomes 200, and a second run on the same data would make it 400.
        var copies = remoteData.achievements.Distinct()
            .Select(kind => Array.Find(assets, asset => asset.AchievementType == kind))
            .OfType<AchievementScriptable>().Select(DataAsset.Copy).ToArray();
        foreach (var copy in copies)
            copy.Init(remoteManager.AchievementGiftMultiplier);
        return copies;
    }

    IEnumerable<Wait> CreateRows()
    {
        yield return Wait.EndOfFrame;
        foreach (var achievement in achievementScriptables)
        {
            var row = elementPrefab.Create(contentTR).Get<AchievementElement>();
            row.Object.Name = achievement.AchievementType.ToString();
            createdElements.Add(row);
            row.OnAchievementElementCollected += CenterScroll;
            row.Init(achievement);
            yield return Wait.EndOfFrame;
        }

        // Waits for the rows, since it is a row's own AddProgress that writes the count into the
        // record.
        CountTheFirst(AchievementType.PurchaseGun);
        CountTheFirst(AchievementType.UnlockFloor);
        missionButton.Init(() => ControlPanel(true));
        // Finished rows moved to the end while later rows were still being added behind them, so
        // they are moved once more now that the list is complete.
        foreach (var row in createdElements)
            row.CheckIsCompleted();
    }

    void CenterScroll()
    {
        // Takes the first claimable row in order of creation. With none, the list stays where it
        // is.
        if (createdElements.Find(element => element.IsCollectable) is not { } row)
            return;

        scrollRect.KillTweens();
        // Keeps the player from dragging against the tween. It is released on arrival or, in the
        // tutorial, by EndTutorial.
        scrollRect.Enabled = false;
        var position = scrollRect.ScrollToCenterPosition(row.RectTransform);
        scrollRect.ScrollTo(position, 0.4f).Eased(Ease.InSine).InRealTime().OnComplete(() =>
        {
            scrollRect.VerticalPosition = position;
            if (missionButton.IsTutorialDue)
                PointAt(row);
            else
                scrollRect.Enabled = true;
        });
    }

    void PointAt(AchievementElement row)
    {
        ActionManager.OnAchievementTutorialHandRequested.Raise(row.tutorialHandParentTR, true);

        // The panel may have been closed and opened again under the hand.
        ActionManager.OnAchievementElementCollected.Remove(EndTutorial);
        ActionManager.OnAchievementElementCollected.Add(EndTutorial);
    }

    void EndTutorial(AchievementElement row)
    {
        ActionManager.OnAchievementElementCollected.Remove(EndTutorial);
        // The same claim may have started another scroll. That one asks whether the tutorial is
        // due only on arrival, finds this flag set and does not bring the hand back.
        PrefManager.SetAchievementTutorialCompleted(true);
        ActionManager.OnAchievementTutorialHandRequested.Raise(row.tutorialHandParentTR, false);
        scrollRect.Enabled = true;
    }

    void ControlHand(Transform parent, bool show)
    {
        tutorialHandTR.Object.SetActive(show);
        // When hidden, the hand returns to the panel instead of staying inside a row.
        tutorialHandTR.SetParentAndResetTransform(show ? parent : Transform);
    }
}
