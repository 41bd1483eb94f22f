/*
 * Checks tweens on a single mover: loops, delays, clocks, identifiers, sequences, paths, shakes
 * and their end. Tests start a tween, let the host run for part of its length and compare the
 * position with the value worked out for that moment. Callbacks write into the shared calls list,
 * which shows their order or that they stayed silent.
 */
namespace Beltline.Tests;

public sealed class TweenTests : EngineTest
{
    readonly Transform mover;
    readonly List<string> calls = [];

    public TweenTests() => mover = Spawn();

    [Theory]
    [InlineData(LoopKind.Restart, 2.5f, 10)]
    [InlineData(LoopKind.Yoyo, 7.5f, 0)]
    [InlineData(LoopKind.Incremental, 12.5f, 20)]
    public void Loops_repeat_in_their_own_way(LoopKind kind, float inSecondPass, float atEnd)
    {
        mover.MoveZTo(10, 1).Linear().Loop(2, kind);
        Host.Run(1.25);
        // A quarter into the second pass: Restart begins again at 0, Yoyo comes back from 10, and
        // Incremental goes on from 10.
        Assert.Equal(inSecondPass, mover.Position.Z, 0.001);
        Host.Run(1);
        Assert.Equal(atEnd, mover.Position.Z);
    }

    [Fact]
    public void Start_value_is_read_when_the_delay_ends_and_eases_out_by_default()
    {
        var tween = mover.MoveBy(new(0, 0, 4), 1).After(0.5f).OnKill(() => calls.Add("kill")).OnComplete(() => calls.Add("done"));
        Host.Run(0.25);
        mover.Position = new(0, 0, 100);
        Host.Run(0.75);
        // The delay ends at 0.5 s with Z at 100, so this is halfway. Easing out has covered 1 -
        // 0.5² = 0.75 of the 4 by then; linear motion would give 102.
        Assert.Equal(103, mover.Position.Z, 0.001);
        Host.Run(0.5);
        // Completion is reported before the kill, whatever the order in which the callbacks were
        // attached.
        Assert.Equal(["done", "kill"], calls);
        Assert.False(tween.IsAlive);
    }

    [Fact]
    public void Only_real_time_frame_tweens_run_while_paused()
    {
        Vector3 shown = default;
        Tweens.Value(0, 1, 1, x => shown.X = x);
        Tweens.Value(0, 1, 1, y => shown.Y = y).InRealTime().InPhysicsStep();
        Tweens.Value(0, 1, 1, z => shown.Z = z).InRealTime().AtSpeed(2);
        GameTime.Scale = 0;
        Host.Run(0.5);
        // X waits for game time and Y for physics steps, which stop with it; Z needs only 0.5 s at
        // its speed of 2.
        Assert.Equal(Vector3.UnitZ, shown);
        GameTime.Scale = 1;
        Host.Run(1.1);
        Assert.Equal(Vector3.One, shown);
    }

    [Fact]
    public void Killing_by_identifier_spares_other_tweens_and_those_that_its_callbacks_start()
    {
        var id = new TweenId("Recoil", mover);
        Tween restarted = default;
        // The callback starts a tween under the identifier that is just being killed; the kill
        // must cover only those that existed when it was called.
        var first = mover.MoveZTo(1, 1).WithId(id).OnKill(() => restarted = mover.MoveZTo(2, 1).WithId(id));
        var second = mover.MoveLocalYTo(1, 1).WithId(id).OnComplete(() => calls.Add("done"));
        var other = mover.ScaleTo(2, 1).WithId(mover);
        Tweens.Kill(id);
        Assert.Equal((false, false, true, true), (first.IsAlive, second.IsAlive, other.IsAlive, restarted.IsAlive));
        mover.KillTweens();
        Assert.False(Tweens.Exists(id) || Tweens.Exists(mover.GetHashCode()));
        Assert.Empty(calls);
    }

    [Fact]
    public void An_old_handle_cannot_reach_the_tween_that_reuses_its_memory()
    {
        var old = mover.MoveZTo(1, 0.1f);
        Host.Run(0.2);
        var fresh = mover.MoveZTo(2, 1);
        // The first tween has ended, so its handle must do nothing, even if the new tween took
        // over its storage.
        old.Kill();
        Assert.True(fresh.IsAlive);
    }

    [Fact]
    public void Tweens_end_quietly_with_their_target_and_their_scene()
    {
        mover.MoveZTo(1, 1).OnKill(() => calls.Add("target"));
        // This tween has no target and lasts 9 s, so only the scene change can end it.
        var loose = Tweens.Value(0, 1, 9, _ => { }).OnKill(() => calls.Add("scene"));
        mover.Object.Destroy();
        Host.Run(2);
        Scene.Load(0);
        Host.RunFrames();
        Assert.False(loose.IsAlive);
        Assert.Empty(calls);
    }

    [Fact]
    public void A_yoyo_sequence_plays_its_steps_forwards_then_backwards_and_can_be_paused()
    {
        Tweens.Sequence(mover.MoveBy(new(0, 4, 0), 1).Linear(), mover.MoveBy(new(2, 0, 0), 0.5f).Linear())
            .Forever(LoopKind.Yoyo).WithId("Bob").OnPause(() => calls.Add("pause"));
        // Each entry gives the seconds to run further, then the place. One pass takes 1.5 s: at
        // 1.75 s the way back has run 0.25 s and is again at (1, 4), and at 3.5 s the next pass
        // forwards has reached (0, 2).
        foreach (var (seconds, x, y) in new[] { (0.5, 0, 2), (0.75, 1, 4), (0.5, 1, 4), (1, 0, 1), (0.75, 0, 2) })
        {
            Host.Run(seconds);
            Assert.True(Vector3.Distance(new(x, y, 0), mover.Position) < 0.001f, $"At {mover.Position}, not at {x}, {y}");
        }

        Tweens.Pause("Bob");
        Host.Run(0.25);
        Assert.Equal(2, mover.Position.Y, 0.001);
        Assert.Equal(["pause"], calls);
    }

    [Theory]
    [InlineData(PathKind.Linear)]
    [InlineData(PathKind.CatmullRom)]
    public void A_path_is_travelled_evenly_and_facing_ahead(PathKind kind)
    {
        mover.FollowPath([new(3, 0, 0), new(10, 0, 0)], 1, kind, lookAhead: 0.02f).Linear();
        Host.Run(0.5);
        // Half the time is half the length, 5 of 10; equal time for each leg would give 3.
        Assert.Equal(5, mover.Position.X, 0.05);
        Host.Run(0.5);
        Assert.Equal(new(10, 0, 0), mover.Position);
        Assert.Equal(1, mover.Forward.X, 0.001);
    }

    [Fact]
    public void A_relative_turn_may_go_the_long_way_round()
    {
        mover.TurnLocalBy(new(0, 360, 0), 1).Linear();
        Host.Run(0.25);
        // A quarter of the full turn faces X. Taken by the shortest way, 360 degrees would be no
        // turn at all.
        Assert.Equal(1, mover.Forward.X, 0.001);
    }

    [Fact]
    public void A_shake_leaves_only_the_movement_that_others_made()
    {
        mover.ShakePosition(0.3f, 1);
        Host.Run(0.1);
        Assert.InRange(mover.Position.Length(), 0.01f, 1);
        mover.Position += Vector3.UnitY;
        Host.Run(0.3);
        // The shake takes back its own offset instead of restoring the starting position, which
        // would lose the added Y.
        Assert.True(Vector3.Distance(Vector3.UnitY, mover.Position) < 1e-5f);
    }

    [Fact]
    public void Starting_running_and_killing_thousands_of_tweens_allocates_nothing_once_warm()
    {
        var crowd = Enumerable.Range(0, 3000).Select(_ => Spawn()).ToArray();
        var before = 0L;
        for (var frame = 0; frame < 20; frame++)
        {
            // The first ten frames let storage grow to its full size; only the last ten are
            // measured.
            if (frame == 10)
                before = GC.GetAllocatedBytesForCurrentThread();
            foreach (var member in crowd)
            {
                Tweens.Kill(new TweenId("Walk", member));
                member.MoveZTo(frame, 1).WithId(new("Walk", member));
            }

            Host.RunFrames();
        }

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    static Transform Spawn() => Scene.Add(new SceneObject("Mover")).Transform;
}
