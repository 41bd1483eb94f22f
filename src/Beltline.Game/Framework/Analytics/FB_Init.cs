/*
 * Passes game events on to Facebook, Firebase, Adjust and GameAnalytics. The first use of Instance
 * starts Facebook and GameAnalytics; the public methods then build their fields, convert them to
 * text where needed and send them. IsOpen guards the sending and is also asked by
 * TransactionHolder before it collects anything. Events that arrive while it is false are not
 * queued.
 */
using System.Globalization;
using static Beltline.Services.OutsideServices;

namespace Beltline.Framework;

/// <summary>Sends each analytics event to all four services. Until the first of them has started, events are dropped.</summary>
public sealed class FB_Init
{
    static FB_Init? instance;

    /// <summary>
    /// After a reset the next access to Instance builds a new object and runs the start calls
    /// again.
    /// </summary>
    static FB_Init() => ProcessState.OnReset(() => instance = null);

    FB_Init()
    {
        Facebook.Start();
        GameAnalytics.Start();
    }

    /// <summary>The first access starts the services.</summary>
    public static FB_Init Instance => instance ??= new();

    /// <summary>
    /// Static, so asking does not create the instance and thereby start the services.
    /// </summary>
    internal static bool IsOpen => Facebook.IsStarted;

    public void StartLevelEvent(int level) => LevelEvent("started", level);

    public void CompletedLevelEvent(int level) => LevelEvent("completed", level);

    public void FailedLevelEvent(int level) => LevelEvent("failed", level);

    /// <param name="removeSpaceForFB">Takes the blanks out of the name for the two services that refuse them.</param>
    public void CustomEvent(
        string customEventType, int level, Dictionary<string, object>? parameters = null, bool removeSpaceForFB = false)
    {
        if (!IsOpen)
            return;

        // Facebook and Firebase get this name, Adjust and GameAnalytics the unchanged one: "Level
        // Up" becomes "LevelUp" for the first two if the flag is set.
        var strictName = removeSpaceForFB ? customEventType.Replace(" ", "") : customEventType;
        var levelFields = LevelFields(level);
        // Without parameters the event still carries the level fields.
        var ownFields = parameters?.Select(entry => new EventParameter(entry.Key, entry.Value)) ?? [];
        EventParameter[] fields = [.. ownFields, .. levelFields];
        Facebook.Send(strictName, fields);
        Firebase.Send(strictName, AsText(fields));
        Adjust.Send(customEventType, AsText([.. levelFields, .. fields]));
        GameAnalytics.Send(customEventType, fields);
    }

    /// <summary>Reports one flow of currency.</summary>
    public void TransactionEvent(int changeAmount, int finalAmount, int level, string source)
    {
        if (!IsOpen)
            return;

        // A change of zero counts as earned. The sign stays in the field, so spending 50 is sent
        // as cash_spent with a change_amount of "-50".
        var name = changeAmount < 0 ? "cash_spent" : "cash_earned";
        var fields = AsText(
            [new("change_amount", changeAmount), new("final_amount", finalAmount), new("source", source), .. LevelFields(level)]);
        Adjust.Send(name, fields);
        Firebase.Send(name, fields);
        GameAnalytics.Send(name, fields);
        Facebook.Send(name, fields);
    }

    /// <summary>Reports the gold and the gems among a set of rewards.</summary>
    public void TransactionEvent(GiftData[] giftData, string source)
    {
        foreach (var gift in giftData.Where(gift => gift.giftType is GiftType.Gold or GiftType.Diamond))
        {
            // The balance is read now, not computed from the gift, so it includes the reward only
            // if that has already been credited.
            var balance = ZundUtil.GetCurrency(ZundUtil.GetCurrencyType(gift.giftType));
            TransactionEvent((int)gift.value, balance, PrefManager.GetLevel, source);
        }
    }

    public void AppOpenEvent()
    {
        const string name = "app_open";
        if (!IsOpen)
            return;

        // Adjust identifies this event by a token from the remote configuration, the others by
        // name. Without the token none of the four gets the event.
        var token = RemoteManager.Instance.AppOpenToken;
        if (string.IsNullOrEmpty(token))
        {
            AppLog.Error("app open token empty!");
            return;
        }
        Adjust.Send(token);
        Firebase.Send(name, new EventParameter(name, null));
        GameAnalytics.Send(name, new EventParameter(name, ""));
        Facebook.Send(name, new EventParameter(name, ""));
    }

    static void LevelEvent(string outcome, int level)
    {
        if (!IsOpen)
            return;

        var fields = LevelFields(level);
        // Level 12 with the id 7 gives "level_started_12_id7". The invariant format keeps the name
        // the same under every culture.
        var name = FormattableString.Invariant($"level_{outcome}_{level}_id{fields[1].Value}");
        Facebook.Send(name, fields);
        Firebase.Send(name, fields);
        Adjust.Send(name, AsText(fields));
        GameAnalytics.Send(name, fields);
    }

    /// <summary>
    /// LevelEvent reads the id by its position, so level_id must stay second.
    /// </summary>
    static EventParameter[] LevelFields(int level) => [new("level", level), new("level_id", ActionManager.ActiveLevelID.Ask())];

    /// <summary>
    /// Works on copies, so the caller can still send the typed values elsewhere. The invariant
    /// culture keeps 1.5 as "1.5" on every device, and null becomes an empty text.
    /// </summary>
    static EventParameter[] AsText(EventParameter[] fields) =>
        Array.ConvertAll(fields, field => field with { Value = Convert.ToString(field.Value, CultureInfo.InvariantCulture) });
}
