/*
 * Tests the event hubs of ActionManager and GameManager, and the Singleton base. The hub cases
 * register small handlers that write to a local string, list or counter, raise or ask the hub,
 * then compare what was written. Registration order matters, because handlers run in that order
 * and the last provider supplies the answer.
 */
namespace Beltline.Tests;

public sealed class HubTests : ManagersTest
{
    [Fact]
    public void A_raise_runs_the_handlers_it_began_with()
    {
        var heard = "";
        void Twice() => heard += "t";
        void Once()
        {
            // Removing handlers in mid-raise leaves the current round whole, so it gives t, o, t.
            // One Remove drops a single Twice, so the second raise still adds one t.
            heard += "o";
            ActionManager.Example.Remove(Once);
            ActionManager.Example.Remove(Twice);
        }

        ActionManager.Example.Add(Twice);
        ActionManager.Example.Add(Once);
        ActionManager.Example.Add(Twice);
        ActionManager.Example.Raise();
        ActionManager.Example.Raise();

        Assert.Equal("tot" + "t", heard);
    }

    [Fact]
    public void The_last_provider_answers_and_installing_ousts_the_others()
    {
        var asked = 0;
        ActionManager.ExistEnemyCount.Add(() => ++asked);
        ActionManager.ExistEnemyCount.Add(() => 7);
        // Both providers run, so asked becomes 1, but the 7 of the last one is returned. The tuple
        // reads asked after Ask has finished.
        Assert.Equal((7, 1), (ActionManager.ExistEnemyCount.Ask(), asked));

        ActionManager.ExistEnemyCount.Install(() => 9);
        Assert.Equal((9, 1), (ActionManager.ExistEnemyCount.Ask(), asked));
    }

    [Fact]
    public void A_restart_unpauses_and_leaves_nothing_of_the_old_scene_running()
    {
        Launch();
        var old = GameManager.Instance;
        List<string> ran = [];
        ActionManager.OnRevive.Add(() => ran.Add("handler"));
        ActionManager.IsDebugBuild.Install(() => true);
        Delay.RealSeconds(0, () => ran.Add("delay"));
        Tweens.Value(0f, 1f, 1, _ => ran.Add("tween"));
        old.GameRestart.Add(() =>
        {
            // OnRevive is raised from inside the restart; its old handler must already be gone by
            // then.
            ran.Add("restart");
            ActionManager.OnRevive.Raise();
        });
        old.GameStart.Raise();
        GameTime.Scale = 0;

        ReloadScene();
        Host.Run(2);

        Assert.Equal(["restart"], ran);
        Assert.False(ActionManager.IsDebugBuild.Ask());
        Assert.Equal(1, GameTime.Scale);
        Assert.False(GameManager.Instance.ExecuteGame);
    }

    [Fact]
    public void Listeners_find_the_play_state_already_changed()
    {
        var game = GameManager.Instance;
        List<bool> running = [];
        game.GameStart.Add(() => running.Add(game.ExecuteGame));
        game.GameFail.Add(() => running.Add(game.ExecuteGame));

        game.GameStart.Raise();
        game.GameFail.Raise();

        Assert.Equal([true, false], running);
    }

    [Fact]
    public void Rival_singletons_are_all_destroyed()
    {
        var first = Place(new Lonely());
        Place(new Lonely());
        // While two rivals live, neither is Instance. Both go in the next frames, and only then
        // can a newcomer take the place.
        Assert.Null(Lonely.Instance);

        Host.RunFrames();
        Assert.False(first.IsPresent());
        Assert.Same(Place(new Lonely()), Lonely.Instance);
    }

    sealed class Lonely : Singleton<Lonely>;
}
