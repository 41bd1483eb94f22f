namespace Beltline.Playtest;

/// <summary>Checks that a patient player gets back to a running battle from wherever the game is.</summary>
public static class Recovery
{
    const double Patience = 120;

    /// <summary>Closes whatever is open. Answers null once the guns fire at an enemy again, or else what is in the way.</summary>
    public static string? FindObstacle(this HeadlessHost host)
    {
        const double glance = 0.5;
        var start = GameTime.Now;
        for (var left = Patience; left > 0; left -= glance)
        {
            if (IsBattleRunning())
                return null;
            if (!host.TryDismiss())
                host.TryTap([.. Scene.FindAll<PlayButton>().Select(play => play.Object), .. FreeOffers()]);
            host.RunUntil(IsBattleRunning, glance);
        }
        return $"after {GameTime.Now - start:0} s of game time, {Describe()}";
    }

    // An offer that costs no video may be set to have no other way out.
    static IEnumerable<SceneObject> FreeOffers() =>
        Scene.Find<OfferPanelController>()?.freeIconGO.IsActive == true ? Finger.FindAll("Offer/Take") : [];

    static bool IsBattleRunning() =>
        Scene.Index > 0 && GameTime.Scale == 1 && !Suspension.IsActive && Scene.Find<PlayButton>() is null
        && ActionManager.ExistEnemyCount.Ask() > 0 && Scene.Find<BulletShootable>() is not null
        && Scene.FindAll<UpgradePanelSlot>().All(card => Finger.CanReach(card.Object));

    static string Describe()
    {
        var buttons = Scene.FindAll<Button>().Where(button => Finger.CanReach(button.Object));
        return $"level {PrefManager.GetLevel}, wave {PrefManager.GetLevelWaveIndex() + 1}, time scale {GameTime.Scale}, "
            + $"{ActionManager.ExistEnemyCount.Ask()} enemies; in the middle of the screen is "
            + $"{Finger.PathOf(PointerRouter.TopmostAt(Screen.Size / 2)?.Transform)}; "
            + $"within reach are [{string.Join(", ", buttons.Select(button => button.Object.Name))}].";
    }
}
