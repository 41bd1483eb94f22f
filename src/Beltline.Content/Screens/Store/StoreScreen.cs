/*
 * Builds the store popup and the button that opens it. Build makes the list with its two notices,
 * then gives the popup's parts to a StoreManager, which the open and close buttons show and hide.
 */
using static Beltline.Content.Widgets;

namespace Beltline.Content;

/// <summary>The store, and the button on the screen before play that opens it.</summary>
static class StoreScreen
{
    /// <summary>
    /// The store is looked up at the tap and not when the button is built, so the button may come
    /// first, but a StoreManager must be in the scene by then.
    /// </summary>
    public static SceneObject OpenButton() =>
        IconButton(Sprites.Store, "STORE", Theme.Special, size: 170)
            .OnClick(() => Scene.Find<StoreManager>()!.SetShown(true));

    public static SceneObject Build()
    {
        // The loading notice starts visible and the sold-out notice hidden.
        var list = StoreList.Build(out var view, least: 480, most: 1240).With(
            Notice(Sprites.Calendar, "Nothing here today.\nCome back soon!").Hidden().As(out var soldOut),
            Notice(Sprites.Store, "Loading...").Named("Loading").As(out var loading));
        var popup = Popup("Store", "STORE", list)
            .WithRibbon(Sprites.Purple).WithWallet().WithClose(out var close).Its(out PopupParts parts);
        parts.panel.With(new PopsIn());
        view.content.Object.Spaced(36);

        var store = new StoreManager
        {
            storeSettings = StoreAssets.Settings,
            contentTR = view.content,
            panelBG = parts.dim,
            panelGO = parts.panel,
            loadingBG = loading,
            scrollRect = view,
        };
        // Set after construction because it reads the store itself. The notice shows if no created
        // section is active, which includes having no sections; one active section hides it.
        store.onStoreInitialized = () => soldOut.SetActive(!store.createdSections.Any(section => section.Object.IsActive));
        close.Clicked += () => store.SetShown(false);
        return popup.With(store, new PurchaseDataManager { dataManager = GameAssets.Manager<DataManager>() });
    }

    static SceneObject Notice(Sprite picture, string words) =>
        Surface(Sprites.Inset, 0, 0, Column(Picture(picture, 220), Paragraph(words, Theme.Body, width: 700)))
            .Named("Notice").Filling().Touchable();
}
