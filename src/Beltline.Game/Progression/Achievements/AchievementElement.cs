/*
 * Runs one row over a save record that it shares with the data controller. Init fetches or creates
 * the record, subscribes to progress and calls ShowStep, which loads the step for the current
 * level and either shows its progress or finishes the row. Progress raised on the hub goes into
 * the record in place, and the panel-data event has it saved. Claim raises the saved level and
 * then sends off the reward; MoveOn follows when the flight is over, tells the listeners and shows
 * the next step.
 */
namespace Beltline.Progression;

/// <summary>The row of one achievement: it counts progress, and pays each step that has been reached.</summary>
public sealed class AchievementElement : Component
{
    const int EndOfList = 1000;

    public required Image achievementSliderImage;
    public required Image achievementFieldBG;
    public required Image achievementIcon;
    public required Label[] achievementDescriptionTexts;
    public required Label claimGiftText;
    public required Label giftText;
    public required Label currentLevelText;
    public required Button claimButton;

    /// <summary>Shown in the claim button's stead.</summary>
    public required SceneObject achievementFieldsGO;

    public required SceneObject completedTextGO;
    public required SceneObject moneyIconGO;
    public required Transform tutorialHandParentTR;
    public required CanvasGroup elementCanvasGroup;
    public required Sprite completedAchievementBG;

    AchievementElementSaveData saveData = null!;
    AchievementScriptable elementScriptable = null!;
    AchievementElementData currentAchievementElementData;
    int achievementLevel;
    int achievementSliderMaxValue;
    bool isCompleted;
    FB_Init fB_Init = null!;

    public bool IsCollectable { get; private set; }

    /// <summary>Runs after each claim.</summary>
    public Action? OnAchievementElementCollected { get; set; }

    /// <summary>
    /// The value is a float, so 30 of 120 gives 0.25. Nothing caps it: 150 of 120 gives 1.25. The
    /// lower bound of 1 keeps a target of 0 from dividing by zero.
    /// </summary>
    float Progress => saveData.value / Math.Max(1, achievementSliderMaxValue);

    public void Init(AchievementScriptable achievement)
    {
        var kind = achievement.AchievementType;
        elementScriptable = achievement;
        fB_Init = FB_Init.Instance;
        // No answer means that this kind has no record yet, so one is created and saved.
        saveData = ActionManager.GetAchievementElementSaveData.Ask(kind) ?? ActionManager.ActivateAchievement.Ask(kind);
        achievementIcon.Sprite = achievement.icon;
        claimButton.Clicked += Claim;
        ActionManager.UpdateAchievementData.Add(AddProgress);
        // Comes after the subscription, because a ladder that is already finished makes ShowStep
        // remove AddProgress again.
        ShowStep();
    }

    /// <summary>Moves a finished row to the end of the list.</summary>
    public void CheckIsCompleted()
    {
        if (isCompleted)
            Transform.SiblingIndex = EndOfList;
    }

    void ShowStep()
    {
        var ladder = elementScriptable.AchievementElementData;
        achievementLevel = saveData.level;
        // With 3 steps, level 3 means that all are claimed; the index then stays at 2, so a
        // finished row still shows its last step. The ladder needs at least one step.
        currentAchievementElementData = ladder[Math.Min(achievementLevel, ladder.Length - 1)];
        achievementSliderMaxValue = currentAchievementElementData.targetValue;

        foreach (var text in achievementDescriptionTexts)
            text.Text = currentAchievementElementData.achievementDescription;
        claimGiftText.Text = giftText.Text = CalcUtils.FormatNumber(currentAchievementElementData.achievementGiftData.value, ",");
        achievementSliderImage.KillTweens();
        achievementSliderImage.FillAmount = Progress;
        ControlClaimButton(false);

        if (achievementLevel < ladder.Length)
            ShowProgress();
        else
            Finish();
    }

    void AddProgress(AchievementType kind, float increment)
    {
        // Progress of every kind arrives here, so a row must pick out its own.
        if (kind != saveData.achievementType)
            return;

        saveData.value += increment;
        achievementSliderImage.KillTweens();
        achievementSliderImage.FillTo(Progress, 0.2f).Linear().InRealTime();
        ShowProgress();
        ActionManager.OnAchievementPanelDataUpdated.Raise();
    }

    /// <summary>
    /// ShowStep calls this too, so progress beyond the next goal makes that step claimable at once:
    /// with targets 10 and 20 and a value of 25, claiming the first offers the second.
    /// </summary>
    void ShowProgress()
    {
        currentLevelText.Text =
            $"{CalcUtils.FormatNumber(saveData.value, ".")}/{CalcUtils.FormatNumber(achievementSliderMaxValue, ".")}";
        if (saveData.value < achievementSliderMaxValue)
            return;

        ControlClaimButton(true);
        ActionManager.OnAchievementCollectStatusChanged.Raise(this, true);
    }

    void ControlClaimButton(bool shown)
    {
        IsCollectable = shown;
        claimButton.Object.SetActive(shown);
        achievementFieldsGO.SetActive(!shown);
    }

    void Claim()
    {
        OutsideServices.Haptics.Play(HapticImpact.Soft);
        // Blocks a second click while the reward is in the air; MoveOn lifts it.
        elementCanvasGroup.Interactable = false;
        IsCollectable = false;

        // Saved before the flight: money in the air is paid even if the game closes, and must not be claimable again.
        saveData.level = achievementLevel + 1;
        ActionManager.OnAchievementPanelDataUpdated.Raise();

        fB_Init.CustomEvent($"achievement_{saveData.achievementType}_{saveData.level}_collected", PrefManager.GetLevel);
        // MoveOn also runs when the gift is not a currency, but then at once, without a flight.
        currentAchievementElementData.achievementGiftData.Fly(
            claimGiftText.Transform, scale: 1.35f, enemyLevel: -1, "free_rw_gift", itemCount: 6, MoveOn);
    }

    void MoveOn()
    {
        elementCanvasGroup.Interactable = true;
        ControlClaimButton(false);
        OnAchievementElementCollected?.Invoke();
        ActionManager.OnAchievementElementCollected.Raise(this);
        // Must come before ShowStep, which may report the row as claimable again for its next
        // step; in the other order this would wipe out that report.
        ActionManager.OnAchievementCollectStatusChanged.Raise(this, false);
        ShowStep();
    }

    void Finish()
    {
        isCompleted = true;
        (elementCanvasGroup.Interactable, elementCanvasGroup.Alpha) = (false, 1);
        completedTextGO.SetActive(true);
        moneyIconGO.SetActive(false);
        achievementFieldBG.Sprite = completedAchievementBG;
        achievementSliderImage.Transform.Parent?.Object.SetActive(false);
        // A finished row counts no further, so its saved value stands still from here on.
        ActionManager.UpdateAchievementData.Remove(AddProgress);
        CheckIsCompleted();
    }
}
