/*
 * Moves colliders through the physics world and checks which contacts are reported, how often and
 * in what order. Recorder writes enters as + and exits as - with the other object's name, so a
 * whole history can be compared as one string. Counter only counts enters, and Circler moves its
 * object round a circle. The last test casts rays instead.
 */
namespace Beltline.Tests;

public sealed class ContactTests : EngineTest
{
    readonly Recorder heard = new();

    [Theory]
    [InlineData(20)]
    [InlineData(60)]
    [InlineData(144)]
    public void A_fast_mover_on_a_curve_meets_each_thin_trigger_once_a_lap_and_in_order(int framesPerSecond)
    {
        // At 20 frames a second a step covers about 3 units, more than the 0.6 between the
        // triggers, so both are passed within one step and only a sweep can find them in order.
        Host.FramesPerSecond = framesPerSecond;
        foreach (var (name, x) in new[] { ("A", 0.3f), ("B", -0.3f) })
            Scene.Add(new SceneObject(name).With(new BoxCollider { size = new(0.01f, 2, 2) }).At(x, 0, 10));
        Scene.Add(new SceneObject("Slot").With(heard, new Circler(), new SphereCollider { radius = 0.05f }).At(10, 0, 0));
        Host.Run(20);
        Assert.Equal(string.Concat(Enumerable.Repeat("+A-A+B-B", 20)), heard.Log);
    }

    [Fact]
    public void Jumps_and_reuse_do_not_sweep_and_reuse_makes_a_new_contact()
    {
        // The collider sits on a child, while the listener on its parent hears the contact.
        Scene.Add(new SceneObject("Zone").With(heard, new SceneObject("Volume").With(new BoxCollider())));
        var ball = new SphereCollider();
        var mover = Scene.Add(new SceneObject("Ball").With(ball).At(0, 0, -9));
        Host.Run(0.1);
        mover.At(0, 0, 9);
        // The way from -9 to 9 leads through the zone. Marked before the next step runs, the jump
        // is not swept.
        ball.MarkTeleported();
        Host.Run(0.1);
        Reuse(-9);
        Assert.Equal("", heard.Log);
        Reuse(0);
        Reuse(0);
        // The second reuse at the same place ends the old contact and starts a new one.
        Assert.Equal("+Ball-Ball+Ball", heard.Log);

        void Reuse(float z)
        {
            mover.SetActive(false);
            mover.SetActive(true);
            mover.At(0, 0, z);
            Host.Run(0.1);
        }
    }

    /// <summary>
    /// The wall's face is at 1. Doubled in size, the sphere reaches 1 further, to 2. The turned box
    /// reaches half its diagonal, 1.414, to 2.414, and the capsule 0.707 plus its radius of 1, to
    /// 2.707.
    /// </summary>
    [Theory]
    [InlineData("sphere", 1.98f, 2.02f)]
    [InlineData("box", 2.39f, 2.44f)]
    [InlineData("capsule", 2.69f, 2.73f)]
    public void Shapes_follow_rotation_and_scale(string kind, float touching, float apart)
    {
        Collider collider = kind switch
        {
            "sphere" => new SphereCollider(),
            "box" => new BoxCollider(),
            _ => new CapsuleCollider(),
        };
        Scene.Add(new SceneObject("Wall").With(heard, new BoxCollider { size = new(2, 9, 9) }));
        var probe = Scene.Add(new SceneObject("P").With(collider).Scaled(2).Turned(0, 0, 45).At(apart, 0, 0));
        Host.Run(0.1);
        Assert.Equal("", heard.Log);
        probe.At(touching, 0, 0);
        Host.Run(0.1);
        Assert.Equal("+P", heard.Log);
    }

    [Fact]
    public void A_marching_crowd_meets_only_what_its_filter_allows_and_allocates_nothing()
    {
        var counter = new Counter();
        Scene.Add(new SceneObject("Zone").With(counter, new BoxCollider { size = new(30, 4, 1) }));
        for (var i = 0; i < 1200; i++)
        {
            // The mask leaves out the enemies' own layer, so neighbours in the crowd do not meet
            // each other.
            Scene.Add(new SceneObject("Enemy").With(new CapsuleCollider { touches = ~Layers.Mask(8) }).OnLayer(8)
                .At(i % 20 - 10, 0, 2 + i / 20)).Transform.MoveBy(new(0, 0, -70), 4).Linear();
        }

        // After 2 s the crowd has moved 35 units and is in the midst of crossing, so buffers have
        // grown. By 3.9 s the last row, which started at 61, is through as well.
        Host.Run(2);
        Assert.Equal(0, Garbage.Of(() => Host.Run(1.9)));
        Assert.Equal(1200, counter.Entered);
    }

    [Fact]
    public void A_ray_finds_the_nearest_collider_of_its_layers()
    {
        var (ball, box) = (new SphereCollider { radius = 2 }, new BoxCollider());
        Scene.Add(new SceneObject("Ball").With(ball).At(0, 0, 20).OnLayer(8));
        Scene.Add(new SceneObject("Box").With(box).At(0, 0, 10));
        // The box's near face is at 10 - 0.5. With the mask only the ball counts, at 20 - 2; a ray
        // of 9 ends short of both, and one at X 2.1 passes beside the radius of 2.
        Assert.Equal(new RayHit(box, new(0, 0, 9.5f), -Vector3.UnitZ, 9.5f), PhysicsWorld.Raycast(default, Vector3.UnitZ, 99));
        Assert.Equal(18, PhysicsWorld.Raycast(default, Vector3.UnitZ, 99, Layers.Mask(8))?.Distance);
        Assert.Null(PhysicsWorld.Raycast(default, Vector3.UnitZ, 9));
        Assert.Null(PhysicsWorld.Raycast(new(2.1f, 0, 0), Vector3.UnitZ, 99));
    }

    sealed class Recorder : Component, IContactListener
    {
        public string Log { get; private set; } = "";

        public void OnContactEnter(Collider other) => Log += $"+{other.Object.Name}";

        public void OnContactExit(Collider other) => Log += $"-{other.Object.Name}";
    }

    sealed class Counter : Component, IContactListener
    {
        public int Entered { get; private set; }

        public void OnContactEnter(Collider other) => Entered++;
    }

    sealed class Circler : Component
    {
        /// <summary>
        /// One lap a second, from +X towards +Z, so A at 0.3 comes before B. Taking the place from
        /// the time, not adding up steps, keeps laps exact at any frame rate.
        /// </summary>
        protected override void OnLateUpdate() =>
            Transform.Position = Rotations.Euler(0, (float)(GameTime.Now % 1) * -360, 0).Rotate(new(10, 0, 0));
    }
}
