namespace Beltline.Progression;

/// <summary>
/// A made-up ranking by the kills of all time, which the player climbs each time it is shown. Its first child is the list.
/// </summary>
public sealed class LeaderBoard : Component
{
    public const string PKEY_LEADER_BOARD_TOTAL_KILL_COUNT = "LeaderBoardTotalKillCount";

    // Far beyond any game: more is a damaged save.
    const int MostKills = 1_000_000_000;

    /// <summary>From one row to the next: the list slides this far for every place gained.</summary>
    public const float RowPitch = 177;

    const float LiftSeconds = 0.25f;

    /// <summary>The kills at the two ends of the rank curve.</summary>
    public Vector2 killCount;

    /// <summary>The ranks at the two ends of the rank curve.</summary>
    public Vector2 rankCount;

    List<LeaderBoardArea> leaderBoardAreas = [];
    UserName userNames = new();
    int startKillCount;
    int previusKillCount;
    Action? onCompletedAction;

    int TotalKills => startKillCount.SaturatingAdd(ActionManager.TotalKillCount.Ask());

    /// <summary>Sets an absurd kill count right. Preferences.Mend runs it on the file as it is read.</summary>
    public static void BringIntoRange() => Preferences.ClampInt(PKEY_LEADER_BOARD_TOTAL_KILL_COUNT, 0, MostKills);

    public void Init()
    {
        ActionManager.OnEnemyDie.Add(OnEnemyDie);
        GameManager.Instance.GameRestart.Add(OnGameRestart);

        leaderBoardAreas = Object.FindAllInChildren<LeaderBoardArea>(includeInactive: true);
        var namesAsset = AssetLibrary.Load<TextAsset>(UserName.AssetPath)
            ?? throw new InvalidOperationException("The leaderboard has no names.");
        userNames = RecordJson.Read<UserName>(namesAsset.Text);
        userNames.names.Shuffle();
        startKillCount = previusKillCount = Preferences.GetInt(PKEY_LEADER_BOARD_TOTAL_KILL_COUNT);
    }

    /// <summary>Sets what is to happen after the climb, which begins by itself when the leaderboard is shown.</summary>
    public void OpenLeaderBoard(Action onCompleted) => onCompletedAction = onCompleted;

    protected override void OnEnable() => StartRoutine(Climb());

    protected override void OnDestroy() => ActionManager.OnEnemyDie.Remove(OnEnemyDie);

    void OnEnemyDie(EnemyBase enemy, int money) => SaveKills();

    void OnGameRestart()
    {
        StopRoutines();
        ActionManager.OnEnemyDie.Remove(OnEnemyDie);
        GameManager.Instance.GameRestart.Remove(OnGameRestart);
    }

    void SaveKills() => Preferences.SetInt(PKEY_LEADER_BOARD_TOTAL_KILL_COUNT, TotalKills);

    float RankFor(float kills) =>
        kills.RemapWithEasing(killCount.X, killCount.Y, rankCount.X, rankCount.Y, EasingExtensions.EaseOut);

    IEnumerable<Wait> Climb()
    {
        var climb = new LeaderBoardPlayerInfo(RankFor(previusKillCount), RankFor(TotalKills), previusKillCount, TotalKills);
        previusKillCount = TotalKills;
        var youIndex = leaderBoardAreas.FindIndex(static row => row.IsYou());
        foreach (var (i, row) in leaderBoardAreas.Index())
            row.SetUserName(climb, climb.currentRank + (i - youIndex), userNames.names[i]);
        yield return Wait.RealSeconds(1);

        // The player's row is lifted out of the list, so that it holds still while the others rush by.
        var list = Transform.GetChild(0).RectTransform;
        var you = leaderBoardAreas[youIndex].Transform;
        var restingScale = you.LocalScale;
        you.ScaleTo(restingScale * 1.1f, LiftSeconds).Eased(Ease.OutBack).InRealTime().OnComplete(() => Seat(you, Transform, 1));

        var places = Math.Max(1, (int)(climb.currentRank - climb.moveRank));
        var seconds = ((float)places).Remap(1, 100, 0.5f, 2);
        list.MoveAnchoredYTo(-RowPitch, seconds / places).Linear().InRealTime().After(LiftSeconds).Loop(places)
            .OnComplete(() => list.AnchoredPosition3D = Vector3.Zero);
        foreach (var row in leaderBoardAreas)
            row.StartAnimation(seconds + LiftSeconds, userNames);
        yield return Wait.RealSeconds(seconds + LiftSeconds);

        you.ScaleTo(restingScale, 0.4f).Linear().InRealTime().OnComplete(() => Seat(you, list, youIndex));
        yield return Wait.RealSeconds(1.5f);

        SaveKills();
        var completed = onCompletedAction;
        onCompletedAction = null;
        completed?.Invoke();
    }

    static void Seat(Transform row, Transform parent, int index)
    {
        row.SetParent(parent);
        row.SiblingIndex = index;
    }
}
