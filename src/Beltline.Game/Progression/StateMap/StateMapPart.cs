namespace Beltline.Progression;

/// <summary>One state on the map, with a look for when it is locked and one for when it is won.</summary>
public sealed class StateMapPart : Component
{
    public required StateInfo stateInfo;
    public List<StateMapPart> neigbors = [];
    public required SceneObject activePart;
    public required SceneObject deactivePart;

    WorldText stateNametext = null!;
    StateMapFlag mapFlag = null!;

    public bool IsActive { get; private set; }

    public string StateShortName => stateInfo.GetShortName();

    public void Init()
    {
        stateNametext = Object.GetInChildren<WorldText>();
        mapFlag = Object.GetInChildren<StateMapFlag>();
    }

    /// <summary>Where its letters lie, which is what the camera and the arrows aim at.</summary>
    public Vector3 GetStateCenter() => stateNametext.Transform.Position;

    public void SetActiveMapPart(bool isActive)
    {
        IsActive = isActive;
        activePart.SetActive(isActive);
        deactivePart.SetActive(!isActive);
        mapFlag.SetActivePart(isActive);
    }

    public List<StateMapPart> GetInactiveNeigbors() => neigbors.FindAll(static neighbour => !neighbour.IsActive);

    public StateInfo GetStateInfo() => stateInfo;
}
