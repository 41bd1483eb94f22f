namespace Beltline.Progression;

/// <summary>A label that names the spy's factor on money.</summary>
public sealed class AgentRemoteText : RemoteFactorText
{
    protected override int Factor => RemoteManager.Instance.SpyMoneyMultiplier;
}
