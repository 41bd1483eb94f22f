namespace Beltline.Framework;

/// <summary>
/// Every tuning value, typed and within its <see cref="Limits"/>. The values are read when the instance is made, so they
/// cannot change until the next scene load and cost nothing to ask for.
/// </summary>
public sealed partial class RemoteManager : Component
{
    public static RemoteManager Instance => OnDemand<RemoteManager>.Get();
}
