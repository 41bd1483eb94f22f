namespace Beltline.Battle;

/// <summary>The clips among which one kind of animation chooses.</summary>
public sealed class MeshAnimation
{
    public AnimationType animType;
    public List<MeshClip> meshAnimations = [];
}
