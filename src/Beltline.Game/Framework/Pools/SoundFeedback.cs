namespace Beltline.Framework;

/// <summary>Makes a UI element sound when it is clicked.</summary>
public sealed class SoundFeedback : Component, IPointerClickListener
{
    public required AudioManager audioManager;
    public required AudioType audioType;

    public void OnPointerClick(PointerEvent pointer) => audioManager.PlayAudio(audioType, playOnAwake: true, parent: null);
}
