namespace Beltline.Battle;

/// <summary>Pays the player, with items that fly to the status bar, and keeps the factor on what kills pay.</summary>
/// <remarks>Its object is a child of the canvas that the items fly over.</remarks>
public sealed class MoneyParticle : Singleton<MoneyParticle>
{
    /// <summary>Asks for as many items as suit the amount.</summary>
    public const int DefaultCount = -1;

    const int AmountPerItem = 400;
    const int MostItems = 7;
    const float SecondsBetweenItems = 0.1f;
    const float StartScale = 0.7f;

    public int moneyMultiplier = 1;

    /// <summary>A list for the designer; flights draw from the pools alone.</summary>
    public ParticleSystem[] currencyParticles = [];

    readonly List<Payment> unpaid = [];
    int iapMoneyMult = 1, goldenBulletMoneyMult = 1;
    SceneObject? moneyParentObject;
    TransactionHolder? transactionHolder;

    /// <summary>Starts a flight. The first item to arrive credits the whole amount; the others only fly.</summary>
    /// <param name="currencyType">A currency that has no item, or no field to fly to, is credited at once.</param>
    /// <param name="addCurrency">The amount.</param>
    /// <param name="currencyStartPos">In the world.</param>
    /// <param name="scaleFactor">The size that the items grow to.</param>
    /// <param name="convertToUI">Whether the start lies on the battlefield rather than on a screen.</param>
    /// <param name="enemyLevel">Chooses the items' colour.</param>
    /// <param name="eventSource">What analytics are told paid it.</param>
    /// <param name="particleCount">How many items fly.</param>
    /// <param name="onComplete">Runs when the last item has set off.</param>
    public void StartCurrencyFly(
        CurrencyType currencyType, int addCurrency, Vector3 currencyStartPos, float scaleFactor, bool convertToUI, int enemyLevel,
        string eventSource, int particleCount = DefaultCount, Action? onComplete = null)
    {
        var payment = new Payment(currencyType, addCurrency, eventSource);
        unpaid.Add(payment);
        StartRoutine(Fly());

        IEnumerable<Wait> Fly()
        {
            if (addCurrency == 0)
                yield return Wait.Frame;

            var pool = ZundEnum.GetCurrencyPoolType(currencyType);
            var count = particleCount == DefaultCount ? Math.Clamp(addCurrency / AmountPerItem, 1, MostItems) : particleCount;
            if (pool != PoolType.Default && count > 0 && ActionManager.GetCurrencyPlaceTR.Ask(currencyType) is { } field)
            {
                for (var i = 0; i < count; i++)
                {
                    var item = PoolManager.GetItemFromPool<MoneyController>(pool, currencyStartPos, moneyParentObject?.Transform);
                    item.Object.Name = i.ToString();
                    item.Init(enemyLevel, addCurrency / count);
                    PutOnCanvas(item.Transform, new(scaleFactor * StartScale), convertToUI);
                    item.FlyTo(field.Position, scaleFactor).OnComplete(() => Land(item, pool, payment));
                    yield return Wait.RealSeconds(SecondsBetweenItems);
                }
            }
            else
            {
                Credit(payment);
            }
            onComplete?.Invoke();
        }
    }

    protected override void OnCreate()
    {
        var remote = RemoteManager.Instance;
        ActionManager.MoneyMultiplier.Install(() => moneyMultiplier * iapMoneyMult * goldenBulletMoneyMult);
        ActionManager.OnShopIAPItemActivated.Add(item =>
        {
            if (item is ShopIAPType.spy or ShopIAPType.president)
                iapMoneyMult = remote.SpyMoneyMultiplier;
        });
        ActionManager.OnOfferActivated.Add(offer => SetOfferFactor(offer, remote.GoldenBulletMoneyMultiplier));
        ActionManager.OnOfferCompleted.Add(offer => SetOfferFactor(offer, 1));
    }

    protected override void OnEnable() => moneyParentObject ??= Scene.Add(new SceneObject("MoneyParent"));

    protected override void OnStart() => transactionHolder = TransactionHolder.Instance;

    protected override void OnDestroy() => CreditAll();

    protected override void OnQuit() => CreditAll();

    void SetOfferFactor(OfferType offer, int factor)
    {
        if (offer == OfferType.GoldenBulletOffer)
            goldenBulletMoneyMult = factor;
    }

    void PutOnCanvas(Transform item, Vector3 scale, bool fromBattlefield)
    {
        var canvas = Transform.Parent!;
        if (fromBattlefield)
        {
            item.Set3DObjectToUI(ObjectManager.Required.OrthoCamera, canvas, scale);
            return;
        }

        item.Object.OnLayer(Layers.UI);
        item.SetParent(canvas);
        item.LocalScale = scale;
    }

    void Land(MoneyController item, PoolType pool, Payment payment)
    {
        PoolManager.ReturnItemToPool(item.Object, pool);
        OutsideServices.Haptics.Play(HapticImpact.Soft);
        Credit(payment);
    }

    void Credit(Payment payment)
    {
        if (!unpaid.Remove(payment))
            return;

        ZundUtil.ChangeCurrency(payment.Currency, payment.Amount);
        if (transactionHolder.IsPresent())
            transactionHolder.TransactionEventHolder(payment.Amount, PrefManager.GetMoney, payment.Source);
    }

    // What is in the air has been earned, whether or not anybody sees it land.
    void CreditAll()
    {
        while (unpaid.Count > 0)
            Credit(unpaid[0]);
    }

    // Not a record: two payments of the same amount are still two.
    sealed class Payment(CurrencyType currency, int amount, string source)
    {
        public CurrencyType Currency => currency;
        public int Amount => amount;
        public string Source => source;
    }
}
