namespace Beltline.Framework;

// Sounds and the manager assets.
public static partial class ActionManager
{
    /// <summary>Plays a sound effect; answers its source, or null when the sound was dropped.</summary>
    public static readonly HubSlot<PlayAudioDelegate> PlayAudio = new();

    /// <summary>Lends out the source of a sound without playing it.</summary>
    public static readonly HubSlot<GetAudioDelegate> GetAudioSource = new();

    /// <summary>A pitch from a sound's range.</summary>
    public static readonly HubQuery<AudioType, float> GetRandomPitchValue = new(whenEmpty: 1);

    public static readonly HubQuery<ParticleManager> ParticleManager = new();
    public static readonly HubQuery<SpriteManager> SpriteManager = new();
    public static readonly HubQuery<MaterialManager> MaterialManager = new();
}
