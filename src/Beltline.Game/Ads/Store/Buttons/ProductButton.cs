/*
 * Holds what the product buttons share: filling in the visuals, attaching the listener, the press
 * animation and the purchased look. SetButtonFields must run first, as it sets ProductData and
 * Listener, which the taps and Collect rely on. A pointer click goes to OnButtonClick, which
 * subclasses extend with their own way of paying or collecting. The listener grants the gifts; the
 * button only decides when.
 */
namespace VelmoraModule;

/// <summary>Shows one product. What a tap does is up to the product's kind.</summary>
public abstract class ProductButton : Component, IPointerClickListener
{
    // A product can name only these, whatever else the program holds.
    static readonly Dictionary<string, Type> ListenerTypes = typeof(IVelmoraButton).Assembly.GetTypes()
        .Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(IVelmoraButton)) && type.IsSubclassOf(typeof(Component)))
        .ToDictionary(type => type.Name);

    public Image backGroundImage = null!;
    public Image productIcon = null!;
    public Label productNameText = null!;
    public Label productPriceText = null!;

    /// <summary>The part that gives way to a press.</summary>
    public Transform buttonPivot = null!;

    public SceneObject? priceOrAmountGO;
    public SceneObject checkMarkGO = null!;

    /// <summary>Shown only while a full-view section has this product in view.</summary>
    public List<SceneObject> visibilityDependObjects = [];

    /// <summary>
    /// The resting scale, read once at creation, to which each press returns.
    /// </summary>
    Vector3 defaultScale;

    /// <summary>
    /// The base only clears this and does not check it; a subclass that can lock has to test it
    /// before calling the base OnButtonClick.
    /// </summary>
    public bool canClick { get; protected set; } = true;

    public ProductScriptable ProductData { get; private set; } = null!;

    public string ProductName => ProductData.productName;

    /// <summary>
    /// Asked of the hub on each use, so no reference to the manager is held here.
    /// </summary>
    protected static PurchaseDataManager Purchases => ActionManager.PurchaseDataManager.Ask();

    protected IVelmoraButton? Listener { get; private set; }

    public virtual void OnPointerClick(PointerEvent pointer) => OnButtonClick();

    /// <exception cref="InvalidDataException">The product does not suit this button, or names no known listener.</exception>
    public virtual void SetButtonFields(ProductScriptable data, SectionColor? sectionColorData)
    {
        if (sectionColorData is not null)
        {
            backGroundImage.Sprite = sectionColorData.backGroundSprite;
            priceOrAmountGO?.Find<Image>()?.Sprite = sectionColorData.buttonSprite;
        }

        ProductData = data;
        productIcon.Sprite = data.productIcon;
        productNameText.Text = data.productName;
        // A product without a component name is valid: Listener stays null and the calls to it are
        // skipped.
        if (string.IsNullOrEmpty(data.buttonComponent))
            return;

        // The name must match the class name exactly, case included, such as
        // OneMoreArmProductButton.
        if (!ListenerTypes.TryGetValue(data.buttonComponent, out var type))
            throw new InvalidDataException($"{data.buttonComponent} is no listener.");
        Listener = (IVelmoraButton)Object.Add((Component)Activator.CreateInstance(type)!);
        Listener.Init(data.productName);
    }

    public virtual void OnButtonClick()
    {
        Listener?.OnButtonClick();
        OutsideServices.Haptics.Play(HapticImpact.Medium);
        // A tap during the last press would find the pivot partly shrunk, so the old tween is
        // killed and the scale reset before the new one starts.
        Tweens.Kill(buttonPivot);
        buttonPivot.LocalScale = defaultScale;
        // Two yoyo legs, down to 92% and back, take 0.15 seconds in all.
        buttonPivot.ScaleTo(defaultScale * 0.92f, 0.075f).Linear().Loop(2, LoopKind.Yoyo).WithId(buttonPivot);
    }

    public virtual void MarkAsPurchased(bool animate)
    {
        priceOrAmountGO?.SetActive(false);
        checkMarkGO.SetActive(true);
        canClick = false;
        if (animate)
            checkMarkGO.PopIn(checkMarkGO.Transform.LocalScale, 0.2f);
    }

    public virtual void OnPurchaseComplete() { }

    public void OnButtonVisibilityChanged(bool visible) => visibilityDependObjects.ForEach(part => part.SetActive(visible));

    /// <summary>
    /// A null fails the cast as well, so missing data and data of the wrong kind end in the same
    /// exception.
    /// </summary>
    protected static T Expect<T>(object? data) where T : class =>
        data as T ?? throw new InvalidDataException($"Its button needs a {typeof(T).Name}.");

    protected override void OnCreate() => defaultScale = buttonPivot.LocalScale;

    /// <summary>Hands over a product that costs nothing, and tells analytics.</summary>
    protected void Collect(string transactionSource, string eventName)
    {
        var gifts = ProductData.giftData;
        // The transaction event is sent by the listener's callback, not here:
        // VelmoraProductButtonListener hands it to the currency flight, or calls it at once when
        // nothing flies.
        Listener?.OnPurchaseCompleted(() => FB_Init.Instance.TransactionEvent(gifts, transactionSource), gifts);
        OnPurchaseComplete();
        FB_Init.Instance.CustomEvent(eventName, PrefManager.GetLevel, new() { ["product_name"] = ProductName });
    }

    protected void Flash() => ActionManager.ParticleManager.Ask()
        .GetParticle(ParticleType.FlashExplosionYellow, Transform.Position, new(50), Vector3.Zero, Transform, destroyTime: 2);
}
