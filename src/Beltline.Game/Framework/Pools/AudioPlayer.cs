namespace Beltline.Framework;

/// <summary>Plays a sound whenever it is enabled; a sound that keeps its source is played only the first time.</summary>
public sealed class AudioPlayer : Component
{
    public required AudioType audioType;
    public Transform? parent;
    public bool returnPoolOnComplete = true;
    public bool shouldCreate = true;

    protected override void OnEnable()
    {
        if (!shouldCreate)
            return;

        if (audioType != AudioType.Default)
            ActionManager.PlayAudio.Raise(audioType, returnPoolOnComplete, parent);
        shouldCreate = returnPoolOnComplete;
    }
}
