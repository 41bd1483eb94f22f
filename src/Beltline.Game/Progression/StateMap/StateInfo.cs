namespace Beltline.Progression;

/// <summary>One state of the map, and the prize for reaching it.</summary>
public sealed class StateInfo : DataAsset
{
    public required StateInfoType stateInfoType;

    /// <summary>The state of the present level, worked out from the level alone when there is no map to ask.</summary>
    public static StateInfo Current => ActionManager.GetCurrentStateInfo.Ask() ?? new()
    {
        stateInfoType = (StateInfoType)Math.Min(PrefManager.GetLevel - 1, (int)EnumExt.GetLastValue<StateInfoType>()),
    };

    public string GetShortName() => stateInfoType.ToDescription();

    public string GetName() => stateInfoType.ToString();

    public int GetStatePrize()
    {
        var remote = RemoteManager.Instance;
        return remote.StateMapInitialMoneyAmount + (int)stateInfoType * remote.StateMapMoneyIncrementMultiplier;
    }
}
