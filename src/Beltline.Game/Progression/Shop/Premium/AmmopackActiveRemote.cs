namespace Beltline.Progression;

/// <summary>Hides its object when the ammunition pack's tile is switched off remotely.</summary>
public sealed class AmmopackActiveRemote : Component
{
    protected override void OnStart() => Object.SetActive(RemoteManager.Instance.AmmoPackShopButtonActive);
}
