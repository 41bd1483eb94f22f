namespace Beltline.Content;

/// <summary>The player's money, in the place where the HUD has it, for screens that hide the HUD and pay.</summary>
static class Wallet
{
    /// <summary>For a parent that fills the screen.</summary>
    public static SceneObject Build() =>
        UIStage.SafeArea(Hud.TopBar(Hud.MoneyCounter().Named("Wallet").With(new ShopMoneyController())));

    /// <summary>Keeps the money lit over a popup's dim, so that a reward is seen to arrive.</summary>
    public static SceneObject WithWallet(this SceneObject popup) => popup.Set<PopupParts>(parts => parts.dim.With(Build()));
}
