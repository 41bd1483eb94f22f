/*
 * Runs the free gifts as a cycle. Rebuild clears the list and asks for the network time; the
 * answer selects the current group, settles whether earlier claims still count, and starts
 * CreateRows. That builds one row a frame and starts CountDown, which at its end resets the claims
 * and calls Rebuild again. The number of claimed gifts, the end of the claims and the first visit
 * live in PrefManager, so the cycle carries on across sessions.
 */
namespace Beltline.Progression;

/// <summary>The list of free gifts, which starts afresh with its next group whenever the countdown ends.</summary>
public sealed class FreeGiftPanelController : UIPanelBase
{
    public const string GIFT_SCRIPTABLE_PATH = "FreeRWGifts";

    public required Template elementPrefab;
    public required Template elementSeperatorPrefab;
    public required SceneObject endTimerGO;
    public required Transform contentTR;
    public ScrollView? scrollRect;
    public required Label offerEndTimeText;
    public Color offerEndTimeColor = Color.White;
    public required Transform offerGiftBoxTR;

    readonly List<SceneObject> createdElements = [];
    FreeRWGiftScriptable[] giftScriptables = [];
    List<FreeGiftRemoteData> remoteData = [];
    Vector3 offerGiftBoxDefaultScale;

    public void ControlPanel(bool active) => SetOpen(active);

    protected override void OnStart()
    {
        var remote = RemoteManager.Instance;
        offerGiftBoxDefaultScale = offerGiftBoxTR.LocalScale;
        offerGiftBoxTR.Object.SetActive(false);
        ZundEnum.ConvertFreeGiftRemoteData(remote.FreeGiftRWFunnel, out remoteData);
        // Needs at least one group, and a positive interval on the first, whose interval serves
        // for all the groups.
        if (remote.FreeGiftPanelActive && remoteData is [{ timeInterval.Ticks: > 0 }, ..])
            Rebuild();
        else
            Object.SetActive(false);
    }

    // The end of the claims is kept in universal time and moves only once it has come, so that neither another time zone
    // nor a clock set back and forth gives the same gifts twice.
    static void ExpireClaims(DateTime utcNow, TimeSpan remaining)
    {
        // MaxValue means that no end is set, as CountDown leaves it: a new end is then stored
        // without another reset. An end still to come is left alone.
        var expiry = PrefManager.GetFreeGiftExpiry();
        if (utcNow >= expiry)
            PrefManager.SetCollectedGiftIndex(0);
        // The remaining time is compared with the room left before MaxValue, because adding first
        // could overflow DateTime and throw.
        if (utcNow >= expiry || expiry == DateTime.MaxValue)
            PrefManager.SetFreeGiftExpiry(remaining < DateTime.MaxValue - utcNow ? utcNow + remaining : DateTime.MaxValue);
    }

    void Rebuild()
    {
        foreach (var element in createdElements)
            element.Destroy();
        createdElements.Clear();
        endTimerGO.SetActive(false);
        offerGiftBoxTR.Object.SetActive(false);

        // Until an answer comes the list stays empty, with timer and gift box hidden.
        NetworkTime.AskAfresh(this, OnServerTime);
    }

    void OnServerTime(DateTime utcNow)
    {
        var now = WallClock.ToLocal(utcNow);
        // MaxValue marks a player without a first visit. The rotation is counted from this moment,
        // in local time, so the first visit begins at zero elapsed time.
        if (PrefManager.GetFreeGiftFirstTime() == DateTime.MaxValue)
            PrefManager.SetFreeGiftFirstTime(now);

        var (group, remaining) =
            GiftRotation.After(now - PrefManager.GetFreeGiftFirstTime(), remoteData[0].timeInterval, remoteData.Count);
        ExpireClaims(utcNow, remaining);
        // Gifts appear in the order in which the library loads them, not in that of the group. A
        // listed name without an asset adds no row.
        giftScriptables = Array.FindAll(
            AssetLibrary.LoadAll<FreeRWGiftScriptable>(GIFT_SCRIPTABLE_PATH),
            gift => remoteData[group].giftNames.Contains(gift.GiftName));
        StartRoutine(CreateRows(remaining));
    }

    IEnumerable<Wait> CreateRows(TimeSpan remaining)
    {
        yield return Wait.EndOfFrame;
        for (var i = 0; i < giftScriptables.Length; i++)
        {
            var row = elementPrefab.Create(contentTR);
            row.Name = giftScriptables[i].GiftName;
            row.Get<FreeRWGiftElement>().InitGift(giftScriptables[i], i + 1);
            createdElements.Add(row);
            // Separators stand between rows only: 3 gifts give 2 separators, and all 5 objects are
            // kept for Rebuild to destroy.
            if (i < giftScriptables.Length - 1)
                createdElements.Add(elementSeperatorPrefab.Create(contentTR));
            yield return Wait.EndOfFrame;
        }

        endTimerGO.SetActive(true);
        // Rounded up so that the countdown does not end before the group does: 89.2 minutes left
        // counts as 90 and first shows 1h 30m.
        StartRoutine(CountDown((int)Math.Ceiling(remaining.TotalMinutes)));
        yield return Wait.Seconds(2 * GameTime.PhysicsStep);
        ShowGiftBox();
    }

    // Asks for rows rather than gifts: the countdown may have ended since, and found no connection.
    void ShowGiftBox()
    {
        if (createdElements.Count == 0)
            return;

        offerGiftBoxTR.KillTweens();
        offerGiftBoxTR.LocalScale = offerGiftBoxDefaultScale;
        offerGiftBoxTR.ScaleTo(offerGiftBoxDefaultScale * 1.1f, 0.4f).Eased(Ease.InOutSine).Forever(LoopKind.Yoyo).InRealTime();
        offerGiftBoxTR.Object.SetActive(true);
    }

    IEnumerable<Wait> CountDown(int minutes)
    {
        var color = offerEndTimeColor.ToHex();
        for (; minutes > 0; minutes--)
        {
            var left = TimeSpan.FromMinutes(minutes);
            offerEndTimeText.Text = $"Resets  In   <color=#{color}>{left.Hours}h {left.Minutes}m</color>";
            yield return Wait.RealSeconds(TimeSpan.SecondsPerMinute);
        }

        // Both must be reset before Rebuild: new rows read the index to decide which are claimed,
        // and the cleared expiry lets ExpireClaims store the next end.
        PrefManager.SetCollectedGiftIndex(0);
        PrefManager.SetFreeGiftExpiry(DateTime.MaxValue);
        Rebuild();
    }
}
