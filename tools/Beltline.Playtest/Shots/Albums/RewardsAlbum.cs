/*
 * Photographs achievements, free gifts and offline earnings, each in a session of its own whose
 * saves and remote settings bring the reward about. The three methods share only the studio, and
 * each new session ends the one before it.
 */
namespace Beltline.Playtest;

sealed class RewardsAlbum : Album
{
    public override void Take(Studio studio)
    {
        Achievements(studio);
        FreeGifts(studio);
        OfflineEarning(studio);
    }

    static void Achievements(Studio studio)
    {
        var host = studio.Boot(new() { Remote = { ["achievement_tutorial_state"] = "true" }, Saves = SaveAchievements });
        host.Run(0.5);
        host.BeginPlay();
        host.Run(3);
        studio.Shoot("achievements-tutorial");

        host.Tap("Tutorial overlay/Focus");
        host.Run(2);
        studio.Shoot("achievements");

        host.Tap("KillEnemy/Claim");
        host.Run(2);
        // Zero is the far end of the scroll range; the frames run next let the new position reach
        // the picture.
        Scene.Find<AchievementPanelController>()!.scrollRect.VerticalPosition = 0;
        host.RunFrames();
        studio.Shoot("achievements-completed");
    }

    /// <summary>
    /// Replaces the saved achievements rather than adding to them, since append is false. The
    /// progress of KillEnemy has to be enough for a claim, because Achievements taps its Claim
    /// button.
    /// </summary>
    static void SaveAchievements() => new DataManager().WriteJson(
        new AchievementPanelSaveData
        {
            elementSaveData =
            [
                new() { achievementType = AchievementType.Money, level = 2, value = 31_450 },
                new() { achievementType = AchievementType.KillEnemy, level = 1, value = 212 },
                new() { achievementType = AchievementType.BossFight, level = 1, value = 3 },
                new() { achievementType = AchievementType.DroneEnemyKill, level = 1, value = 18 },
                new() { achievementType = AchievementType.SaveState, level = 1, value = 3 },
                new() { achievementType = AchievementType.PurchaseGun, level = 5, value = 3 },
            ],
        },
        append: false);

    /// <summary>
    /// Saves a collected gift index of 2, so that the panel does not open at its very beginning.
    /// </summary>
    static void FreeGifts(Studio studio)
    {
        var host = studio.Boot(new() { Saves = () => PrefManager.SetCollectedGiftIndex(2) });
        host.BeginPlay();
        host.Fight(5);
        studio.Shoot("rewards-buttons");

        host.Tap("GIFTS");
        host.Run(0.5);
        studio.Shoot("free-gifts");
    }

    /// <summary>
    /// Boots once and restarts an hour later, so that the game has an absence to pay for. The daily
    /// gift and the state map are switched off to leave the way to the earnings clear.
    /// </summary>
    static void OfflineEarning(Studio studio)
    {
        var session = studio.Install(new()
        {
            Remote = { ["daily_gift_panel_active"] = "false", ["state_map_status"] = "false" },
            Saves = () =>
            {
                PrefManager.SetTutorial(5);
                PrefManager.SetMoney(12_000);
            },
        });
        session.Boot().Restart(TimeSpan.FromHours(1));
        session.Host.Run(6);
        studio.Shoot("offline-earning");

        session.Host.Tap("Video claim");
        // Claiming plays a video, so the wait ends only when no suspension is active and a
        // MoneyController is in the scene.
        session.Host.RunUntil(() => !Suspension.IsActive && Scene.Find<MoneyController>() is not null, 10);
        session.Host.Run(0.4);
        studio.Shoot("offline-earning-paid");
    }
}
