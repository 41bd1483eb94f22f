/*
 * Guards against memory trouble in the whole game: garbage made in every frame, and old scenes
 * kept alive after a reload. The first test measures frames that are waiting for play, the second
 * follows the objects of a played scene through weak references.
 */
namespace Beltline.Tests;

public sealed class MemoryTests : GameTest
{
    [Fact]
    public void A_frame_before_play_allocates_nothing()
    {
        Boot();
        Host.ReachPlayButton();
        // Loading ads allocates, so it has to be over before the measuring starts.
        AwaitAds();
        var (picture, frames) = (new DrawList(), new Samples());
        for (var i = 0; i < 120; i++)
        {
            frames.Take(() =>
            {
                Host.RunFrames();
                picture.Capture();
            });
        }

        // The median lets a few odd frames allocate, but not the usual one.
        Assert.Equal(0, frames.MedianBytes);
    }

    [Fact]
    public void Nothing_of_a_played_scene_is_kept_after_reloads()
    {
        Boot();
        var played = PlayAndWatch();
        for (var reloads = 0; reloads < 2; reloads++)
        {
            GameManager.Instance.RestartLevel();
            Host.RunFrames(2);
            PlayAndWatch();
        }

        // The scene was walked in a method of its own, so no local here keeps one of its objects
        // alive. Objects that are still in the scene after the reloads are allowed to live.
        GC.Collect();
        Assert.DoesNotContain(played.Select(watched => watched.Target).OfType<SceneObject>(), kept => !kept.IsPresent());
    }

    /// <summary>Fights for a while, and answers weak references to every object of the scene.</summary>
    List<WeakReference> PlayAndWatch()
    {
        Host.BeginPlay();
        Host.Fight(12);
        return Scene.FindAll<Transform>(includeInactive: true).ConvertAll(transform => new WeakReference(transform.Object));
    }
}
