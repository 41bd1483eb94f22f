namespace Beltline.Progression;

/// <summary>A state's flag: the player's once it is won, the invaders' until then.</summary>
public sealed class StateMapFlag : Component
{
    public required SceneObject activePart;
    public required SceneObject deActivePart;

    public void SetActivePart(bool isActive)
    {
        activePart.SetActive(isActive);
        deActivePart.SetActive(!isActive);
    }
}
