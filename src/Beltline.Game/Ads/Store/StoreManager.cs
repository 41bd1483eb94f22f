/*
 * Builds the store in one pass that starts with Initialize and waits for the network time. Build
 * then reads the funnel, loads the product assets and has StoreSettings create the sections one
 * after another. Each section calls back into CreateProduct for its buttons, and when the last one
 * is ready Finish arranges the layout, tells the listeners and lifts the loading cover. Other code
 * reaches the time and the state of the build through the answers installed in ActionManager.
 */
namespace VelmoraModule.Store;

/// <summary>Builds the store's sections, once in a game scene, when the network has told it the time.</summary>
public sealed class StoreManager : Component
{
    public required StoreSettings storeSettings;
    public required Transform contentTR;
    public required SceneObject panelBG;
    public required SceneObject panelGO;
    public required SceneObject loadingBG;
    public required ScrollView scrollRect;
    public Action? onStoreInitialized;
    public bool animate;

    readonly List<ProductContainer> products = [];
    bool isStoreInitialized;

    public List<SectionBase> createdSections { get; private set; } = [];

    /// <summary>The network time of the build, in UTC.</summary>
    public DateTime CurrentDateTime { get; private set; }

    /// <summary>The local calendar date that the store goes by.</summary>
    public static DateTime Today => WallClock.ToLocal(ActionManager.DateTime.Ask()).Date;

    public static string FolderOf(PurchaseType kind) => $"Products/{kind}";

    public static bool IsGiftAvailable(GiftData[] gifts) => gifts.Any(gift => gift.giftType is GiftType.Gold or GiftType.Diamond);

    /// <summary>Starts the build. Without a connection the store stays under its loading cover.</summary>
    public void Initialize(Action? onComplete)
    {
        loadingBG.SetActive(true);
        // The lambda reads the property at each request, so the answer is the default date until
        // Build stores the network time.
        ActionManager.DateTime.Install(() => CurrentDateTime);
        ActionManager.IsGiftAvailable.Add(IsGiftAvailable);
        ActionManager.IsStoreInitialized.Install(() => isStoreInitialized);
        GameManager.Instance.GameStart.Add(() => SetShown(false));

        NetworkTime.AskAfresh(this, Build);

        void Build(DateTime time)
        {
            // The time has to be set before any section is built, because DailyMissionSection
            // picks its week by Today, which is answered from this property. The funnel and the
            // assets must also be loaded before CreateStoreSections uses them.
            CurrentDateTime = time;
            storeSettings.Initialize();
            LoadAllProducts();
            storeSettings.CreateStoreSections(this, contentTR, Finish);
        }

        void Finish(List<SectionBase> sections)
        {
            createdSections = sections;
            scrollRect.content.Object.Find<Layout>()?.Arrange();
            onStoreInitialized?.Invoke();
            ActionManager.OnStoreInitialized.Raise();
            isStoreInitialized = true;
            loadingBG.SetActive(false);
            onComplete?.Invoke();
        }
    }

    public void SetShown(bool shown)
    {
        panelBG.SetActive(shown);
        panelGO.SetActive(shown);
    }

    public void LoadAllProducts()
    {
        // Clearing first keeps a repeated load from listing a kind twice. A kind without assets
        // gets no container, and CreateProduct then refuses its entries.
        products.Clear();
        foreach (var kind in Enum.GetValues<PurchaseType>())
        {
            if (AssetLibrary.LoadAll<ProductScriptable>(FolderOf(kind)) is [_, ..] assets)
                products.Add(new(kind, [.. assets]));
        }
    }

    /// <summary>Puts the button for an entry into a slot; null, and a line in the log, when its data is at fault.</summary>
    public ProductButton? CreateProduct(
        SeperatedSectionProducts productData, SlotData slotData, SectionColor? sectionColorData,
        Action<ProductScriptable>? OnProductScriptableFound)
    {
        var kind = productData.purchasableItemType;
        var asset = products.Find(container => container.purchaseType == kind)?.products
            .Find(product => product.productName.IsNamed(productData.productName));
        if (asset is null)
            return Refuse($"There is no such product in {kind}.");

        // The entry must be attached before the callback and the button see the asset, since
        // RWProductScriptable takes its required count from it. The asset is shared, so when two
        // entries name the same product, the later one's data stays on it.
        asset.SetRemoteData(productData);
        OnProductScriptableFound?.Invoke(asset);
        if (storeSettings.GetProductButton(kind, slotData.buttonType, slotData.slotTR)?.Find<ProductButton>() is not { } button)
            return Refuse("There is no button for it.");

        try
        {
            button.SetButtonFields(asset, sectionColorData);
            return button;
        }
        catch (InvalidDataException fault)
        {
            // The button already sits in its slot by now, so it is removed before the failure is
            // reported. Other kinds of exception are not caught and stop the build.
            button.Object.DestroyNow();
            return Refuse(fault.Message);
        }

        ProductButton? Refuse(string reason)
        {
            AppLog.Error($"ex : {reason} -> productName : {productData.productName}");
            return null;
        }
    }
}
