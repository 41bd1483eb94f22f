/*
 * Checks how game time, real time and physics steps advance, and when routines, posted work and
 * clicks get their turn. The host simulates the passing of time, and the Counter component records
 * the physics steps and presses that reach it.
 */
namespace Beltline.Tests;

public sealed class TimingTests : EngineTest
{
    [Fact]
    public void A_pause_stops_game_time_and_a_suspension_stops_real_time_too()
    {
        var counter = Place(new Counter());
        var (game, real, covered) = (0, 0, 0f);
        Delay.Seconds(1, () => game++);
        Delay.RealSeconds(1, () => real++);

        Suspension.Begin(seconds => covered += seconds);
        Host.Run(2);
        Suspension.End();
        // A suspension holds back both delays; its two seconds go to the callback instead.
        Assert.Equal((0, 0, 0), (game, real, counter.PhysicsSteps));
        Assert.Equal(2, covered, 0.01);

        GameTime.Scale = 0;
        Host.Run(2);
        Assert.Equal((0, 1, 0), (game, real, counter.PhysicsSteps));

        GameTime.Scale = 1;
        Host.Run(1);
        // The game delay still needs its full second, which also brings 50 physics steps of 0.02
        // s.
        Assert.Equal((1, 1, 50), (game, real, counter.PhysicsSteps));
    }

    [Fact]
    public void A_stall_does_not_become_a_burst()
    {
        var counter = Place(new Counter());

        Host.App.Frame(30);

        // Thirty seconds would be 1500 steps of 0.02 s; a single frame makes up for no more than
        // 5.
        Assert.Equal(5, counter.PhysicsSteps);
    }

    [Fact]
    public void A_routine_begins_at_once_and_does_not_come_back_with_its_object()
    {
        var owner = Place(new Counter());
        var ticks = 0;
        var routine = owner.StartRoutine(Tick());
        Host.Run(1);
        // Ticks at 0, 0.5 and 1 s, the first within StartRoutine.
        Assert.Equal(3, ticks);

        owner.Object.SetActive(false);
        owner.Object.SetActive(true);
        Host.Run(1);
        Assert.Equal(3, ticks);
        Assert.False(routine.IsRunning);

        IEnumerable<Wait> Tick()
        {
            for (; ; )
            {
                ticks++;
                yield return Wait.Seconds(0.5f);
            }
        }
    }

    [Fact]
    public void Work_that_is_already_done_still_completes_in_a_later_frame()
    {
        List<long> frames = [];
        MainThread.WhenDone(Task.CompletedTask, _ =>
        {
            frames.Add(GameTime.Frame);
            MainThread.Post(() => frames.Add(GameTime.Frame));
        });

        Host.RunFrames(3);

        // The callback waits for frame 1 although the task is done, and work posted from inside it
        // waits for frame 2.
        Assert.Equal([1, 2], frames);
    }

    [Fact]
    public void Clicks_quicker_than_a_frame_all_arrive_each_at_its_place()
    {
        var counter = Place(new Counter());
        var places = Enumerable.Range(0, 20).Select(i => new Vector2(i, 5)).ToList();
        foreach (var place in places)
        {
            Pointer.ReportButton(place, down: true);
            Pointer.ReportButton(place, down: false);
        }

        Host.Run(1);

        Assert.Equal(places, counter.Presses);
    }

    sealed class Counter : Component
    {
        public int PhysicsSteps { get; private set; }
        public List<Vector2> Presses { get; } = [];

        protected override void OnPhysicsStep() => PhysicsSteps++;

        protected override void OnUpdate()
        {
            // WentDown can be seen once per frame, so 20 recorded presses mean that the queued
            // clicks were spread over 20 frames.
            if (Pointer.WentDown)
                Presses.Add(Pointer.Position);
        }
    }
}
