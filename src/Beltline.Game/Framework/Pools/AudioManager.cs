namespace Velmora;

/// <summary>Plays sound effects from reused sources.</summary>
public sealed class AudioManager : ScriptableBase
{
    /// <summary>
    /// A sound asked for again within this many real seconds is dropped: guns fire faster than an ear can follow.
    /// </summary>
    const float waitTime = 0.09f;

    const float ReturnMargin = 0.05f;

    public required AudioContainer[] sounds;

    readonly List<AudioPool> audioPool = [];
    Transform poolParent = null!;
    AudioType lastRequestedType;
    double guardedUntil;

    bool CanPlay => GameTime.RealNow >= guardedUntil;

    public override void Initialize()
    {
        audioPool.Clear();
        poolParent = Scene.Add(new SceneObject("AudioPool")).Transform;
        ActionManager.PlayAudio.Add(PlayAudioDelegate);
        ActionManager.GetAudioSource.Add(GetAudio);
        ActionManager.GetRandomPitchValue.Install(GetRandomPitchValue);
    }

    /// <summary>Plays a sound at a random pitch, unless it has only just been asked for.</summary>
    public AudioSource? PlayAudioDelegate(AudioType soundType, bool returnToPool, Transform? parent)
    {
        if (!CanPlay && soundType == lastRequestedType)
            return null;

        guardedUntil = GameTime.RealNow + waitTime;
        lastRequestedType = soundType;
        try
        {
            var source = GetAudio(soundType, playOnAwake: false, parent, returnToPool);
            source?.pitch = GetRandomPitchValue(soundType);
            source?.Play();
            return source;
        }
        catch (InvalidOperationException failure)
        {
            Log.ErrorMessage("ex : " + failure.Message);
            return null;
        }
    }

    /// <summary>Plays a sound however recently it was heard, at the pitch its source last had.</summary>
    public void PlayAudio(AudioType type, bool playOnAwake, Transform? parent)
    {
        if (GetAudio(type, playOnAwake, parent, returnPoolOnComplete: true) is { IsPlaying: false } source)
            source.Play();
    }

    /// <summary>An active source loaded with a sound, or null when sounds are off or there is no such sound.</summary>
    public AudioSource? GetAudio(AudioType type, bool playOnAwake, Transform? parent, bool returnPoolOnComplete)
    {
        if (!PrefManager.IsSoundFXActive || GetAudioData(type) is not { clip: { } clip } row)
            return null;

        var entry = TakeIdle(type) ?? Create(row, clip);
        entry.sound.playOnEnable = playOnAwake;
        entry.sound.Transform.SetParent(parent.IsPresent() ? parent : poolParent);
        entry.sound.Object.SetActive(true);
        if (returnPoolOnComplete)
            ReturnAfter(clip.Length + ReturnMargin, entry);
        return entry.sound;
    }

    public AudioContainer? GetAudioData(AudioType type)
    {
        foreach (var row in sounds)
        {
            if (row.type == type)
                return row;
        }
        return null;
    }

    public float GetRandomPitchValue(AudioType type) =>
        GetAudioData(type) is { pitchRange: var range } ? Dice.Range(range.X, range.Y) : 1;

    AudioPool? TakeIdle(AudioType type)
    {
        for (var i = audioPool.Count - 1; i >= 0; i--)
        {
            if (audioPool[i].audioType == type)
                return audioPool.TakeOut(i);
        }
        return null;
    }

    static AudioPool Create(AudioContainer row, SoundClip clip)
    {
        var holder = new SceneObject(clip.Name).Hidden();
        var source = holder.Add(new AudioSource { clip = clip, loop = row.loop });
        holder.Add(new PoolableSound()).Init(row);
        return new(source, row.type);
    }

    void ReturnAfter(float realSeconds, AudioPool entry) => Delay.RealSeconds(realSeconds, () =>
    {
        // It may have been destroyed along with the parent it was lent to.
        if (!entry.sound.IsPresent())
            return;

        entry.sound.Object.SetActive(false);
        entry.sound.Transform.SetParent(poolParent);
        audioPool.Add(entry);
    });
}
