/*
 * Runs particle systems, trails and mesh clips for a set time and checks how many particles live,
 * how far things reach and which frame shows. The expected values follow from rates and durations,
 * so they must hold at any frame rate tried.
 */
using Beltline.Content;

namespace Beltline.Tests;

public sealed class EffectTests : EngineTest
{
    [Theory]
    [InlineData(20)]
    [InlineData(144)]
    public void Emission_and_trails_do_not_follow_the_frame_rate(int framesPerSecond)
    {
        Host.FramesPerSecond = framesPerSecond;
        // The burst of 5 and 0.505 s at 100 a second give 55 whole particles. Emission ends at
        // 0.605 s, and a lifetime of 9 s keeps them all alive.
        var system = Place(new ParticleSystem { burst = 5, rate = 100, delay = 0.1f, duration = 0.505f, lifetime = 9 });
        // At 100 units a second, 0.125 s of trail is 12.5 units long. That is two and a half
        // frames at 20 a second, so the tail has to end between frames.
        var trail = Place(new TrailRenderer { seconds = 0.125f, startWidth = 0, endWidth = 0 });
        trail.Transform.MoveTo(new(0, 0, 200), 2).Eased(Ease.Linear);

        Host.Run(1);

        Assert.Equal((55, false), (system.ParticleCount, system.IsEmitting));
        Assert.Equal(12.5, trail.Bounds.Size.Z, 0.1);
    }

    [Fact]
    public void An_effect_plays_as_a_whole_from_where_it_was_put_afterwards()
    {
        var root = Place(new ParticleSystem { playOnEnable = false });
        var child = new ParticleSystem { playOnEnable = false, burst = 3, worldSpace = true };
        root.Object.With(new SceneObject("Child").With(child));
        Host.RunFrames();
        Assert.Equal(0, child.ParticleCount);

        root.Play();
        // Moved after Play but before the next frame, so the child's world-space burst must appear
        // at 50.
        root.Object.At(50, 0, 0);
        Host.RunFrames();

        Assert.Equal((3, 50), (child.ParticleCount, child.Bounds.Min.X));
    }

    [Fact]
    public void Only_real_time_particles_move_while_paused()
    {
        var onGameTime = Place(new ParticleSystem { burst = 1 });
        var onRealTime = Place(new ParticleSystem { burst = 1, realTime = true });
        GameTime.Scale = 0;

        Host.Run(2);

        Assert.Equal((1, 0), (onGameTime.ParticleCount, onRealTime.ParticleCount));
    }

    [Fact]
    public void Every_particle_type_shows_something_and_leaves_the_dice_alone()
    {
        // Seeding twice and drawing the same number at the end proves that the effects drew none
        // in between.
        Dice.Seed(7);
        var undisturbed = Dice.Range(0, int.MaxValue);
        Dice.Seed(7);

        foreach (var name in Enum.GetNames<ParticleType>())
        {
            var effect = Effects.Templates.Single(template => template.Name == name).Create();
            Host.RunFrames(2);
            Assert.NotEqual(0, effect.Get<ParticleSystem>().ParticleCount);
        }

        Assert.Equal(undisturbed, Dice.Range(0, int.MaxValue));
    }

    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 1)]
    public void A_mesh_clip_loops_or_holds_its_last_frame(bool loops, int frameAfterTheEnd)
    {
        Mesh[] frames = [new("First", [], []), new("Last", [], [])];
        var renderer = Place(new MeshRenderer());
        // A round takes one second, half of it per frame: 0.75 s shows the last frame, and 1.25 s
        // is either 0.25 s into the next round or past the end.
        renderer.Object.Add(new MeshAnimator { clips = [new("Clip", frames, 2, loops)], speed = 2 }).Play("Clip");

        Host.Run(0.75);
        Assert.Same(frames[1], renderer.mesh);
        Host.Run(0.5);
        Assert.Same(frames[frameAfterTheEnd], renderer.mesh);
    }
}
