namespace Beltline.Framework;

/// <summary>A whole remote configuration, as its cache file holds it.</summary>
public sealed class RemoteParameters
{
    public string tag = "NO_TAG";
    public List<RemoteKey> remoteParams = [];
}
