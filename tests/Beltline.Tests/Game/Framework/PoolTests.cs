/*
 * Tests the reuse of objects: pooled copies through PoolManager, particle effects, and audio
 * sources requested through ActionManager.PlayAudio. The constructor registers a pool of size 1
 * whose template counts creations, loans and returns, then launches the game and initialises the
 * managers. Cases borrow, return or let time pass, and check which instance comes back and in what
 * state.
 */
namespace Beltline.Tests;

public sealed class PoolTests : ManagersTest
{
    const PoolType Kind = PoolType.Bullet1;

    readonly Pool pool;
    /// <summary>
    /// The callbacks of all copies add to these same counters, so they give totals for the pool and
    /// not for one copy.
    /// </summary>
    int made, lent, returned;

    public PoolTests()
    {
        // The factory builds a new PoolableObject for each copy, since a component shared between
        // copies could not belong to them all.
        var template = new Template("Thing", () => new SceneObject("Thing").With(new PoolableObject
        {
            onObjectCreated = () => made++,
            onObjectGetFromPool = () => lent++,
            onObjectReturnToPool = () => returned++,
        }));
        // Size 1 makes the second loan find the pool dry, which is the case that has to create a
        // copy.
        pool = new() { type = Kind, template = template, size = 1 };
        Launch(pools: pool);
        Managers.Init();
    }

    [Fact]
    public void A_dry_pool_grows_and_holds_each_copy_once()
    {
        var parent = Scene.Add(new SceneObject("Parent").At(5, 0, 0)).Transform;
        var first = PoolManager.GetItemFromPool(Kind, Vector3.One, parent)!;
        var second = PoolManager.GetItemFromPool(Kind, Vector3.Zero)!;
        // The position is a world position: the parent stands at (5, 0, 0), yet the copy is at (1,
        // 1, 1).
        Assert.Equal((true, Vector3.One, parent), (first.IsActiveInScene, first.Transform.Position, first.Transform.Parent));
        Assert.Equal($"Bullet1 :{second.Id}", second.Name);

        // Returning first twice must not queue it twice, or two later borrowers would share one
        // object. The return callback does run again, which is why returned is 3.
        foreach (var copy in new[] { first, second, first })
            PoolManager.ReturnItemToPool(copy, Kind);

        Assert.Equal([first, second], PoolManager.poolDictionary["Bullet1"]);
        Assert.Equal((2, 2, 3, false), (made, lent, returned, first.IsActive));
        // Growth adds a copy but leaves the configured size alone.
        Assert.Equal(1, pool.size);
        Assert.Null(PoolManager.GetItemFromPool(PoolType.Rocket, Vector3.Zero));
    }

    [Fact]
    public void Lending_and_returning_allocate_nothing()
    {
        static void Cycle(Transform parent)
        {
            for (var i = 0; i < 200; i++)
                PoolManager.ReturnItemToPool(PoolManager.GetItemFromPool(Kind, Vector3.One, parent)!, Kind);
        }

        var parent = Scene.Add(new SceneObject("Parent")).Transform;
        // A warm-up round, so that one-time costs such as the first creation and first-call
        // compilation stay out of the measurement.
        Cycle(parent);
        Host.RunFrames();

        Assert.Equal(0, Garbage.Of(() => Cycle(parent)));
    }

    [Fact]
    public void An_effect_comes_back_on_game_time_and_forgets_its_scale()
    {
        static ParticleSystem Play(Vector3 scale) =>
            Managers.ParticleManager.GetParticle(ParticleType.RocketExplosion, Vector3.One, scale, Vector3.Zero, null, 1)!;

        var effect = Play(new Vector3(7));
        GameTime.Scale = 0;
        Host.Run(2);
        // The effect was asked to last 1 second, but two seconds pass with game time stopped, so
        // it must still be out.
        Assert.True(effect.Object.IsActive);

        GameTime.Scale = 1;
        Host.Run(1.1);
        Assert.False(effect.Object.IsActive);
        Assert.Same(effect, Play(Vector3.Zero));
        // The reused effect is compared with another copy played at the same scale; a leftover
        // scale of 7 would make them differ.
        Assert.Equal(Play(Vector3.Zero).Transform.LocalScale, effect.Transform.LocalScale);
    }

    [Fact]
    public void A_sound_is_not_repeated_at_once_and_the_guard_lifts_across_a_reload()
    {
        // A null source and a source that is not playing both count as silence.
        static bool Plays(AudioType type) => ActionManager.PlayAudio.Raise(type) is { IsPlaying: true };

        Assert.True(Plays(AudioType.MinigunBulletShoot));
        Host.Run(0.05);
        Assert.False(Plays(AudioType.MinigunBulletShoot));
        // The guard is kept per sound type, so a different sound may start at once.
        Assert.True(Plays(AudioType.BulletReload));

        ReloadScene();
        Managers.Init();
        Host.Run(0.1);
        // BulletReload was played just before the reload; its old guard time must not block it in
        // the new scene.
        Assert.True(Plays(AudioType.BulletReload));

        // AircraftBomb has not been played yet, so the repeat guard cannot be what silences it;
        // only the setting can.
        PrefManager.SetSoundFXActive(false);
        Assert.False(Plays(AudioType.AircraftBomb));
    }

    [Fact]
    public void A_source_is_reused_in_real_time_and_follows_the_volume()
    {
        // With game time stopped, the source can only become free again if the end of its clip is
        // measured in real time.
        GameTime.Scale = 0;
        var source = ActionManager.PlayAudio.Raise(AudioType.BulletReload)!;
        var fullVolume = source.volume;
        Host.Run(source.clip!.Length + 0.1);
        PrefManager.SetSoundFXVolume(0.5f);

        Assert.Same(source, ActionManager.PlayAudio.Raise(AudioType.BulletReload));
        // fullVolume was read before the setting changed, so a setting of 0.5 must give exactly
        // half of it.
        Assert.Equal(fullVolume / 2, source.volume);
    }

    [Theory]
    [InlineData(AudioType.BulletReload, true, 2)]
    [InlineData(AudioType.BulletReload, false, 1)]
    [InlineData(AudioType.Default, true, 0)]
    public void A_player_that_keeps_its_source_sounds_only_when_first_enabled(AudioType type, bool returnsSource, int plays)
    {
        var heard = 0;
        // Added last, this provider supplies the answer, and its null means the player never holds
        // a source.
        ActionManager.PlayAudio.Add((_, _, _) =>
        {
            heard++;
            return null;
        });

        // Place enables the player once and ToggleActive(true) enables it again. That gives two
        // sounds if the source is returned and one if it is kept; the Default type gives none.
        Place(new AudioPlayer { audioType = type, returnPoolOnComplete = returnsSource }).Object.ToggleActive(true);

        Assert.Equal(plays, heard);
    }
}
