namespace Beltline.Progression;

/// <summary>Hides its object when the president's tile is switched off remotely.</summary>
public sealed class PresidentActiveRemote : Component
{
    protected override void OnStart() => Object.SetActive(RemoteManager.Instance.PresidentShopButtonActive);
}
