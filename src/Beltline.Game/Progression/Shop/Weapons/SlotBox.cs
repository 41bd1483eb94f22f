namespace Beltline.Progression;

/// <summary>A gun slot in the shop: its gun when it is open, else its price or the floor that it waits for.</summary>
public sealed class SlotBox : Component
{
    const float SelectedScale = 1.1f;

    public required GunSlotType gunSlotType;
    public required ShopDataManager shopDataManager;
    public required SceneObject buyButtonGO;
    public required Button buyButton;
    public required SceneObject shadow;
    public required Image statusImage;
    public required Image gunIcon;
    public required Label moneyText;
    public required Label statusText;
    public required Sprite lockSprite;
    public required Sprite addSprite;

    /// <summary>An X in it stands for <see cref="openLevel"/>.</summary>
    public required Label lockText;

    /// <summary>The floor from which the slot is on sale. The side slots take theirs from the remote values.</summary>
    public int openLevel;

    SlotArea slotArea = null!;
    ParticleManager particleManager = null!;
    Vector3 initialScale;
    bool isBoxActive;
    bool isBoxLocked;
    bool isSelected;

    public GunSlotType GunSlotType => gunSlotType;

    /// <summary>Marks it as the selected box, or as one of the others.</summary>
    public void BoxActive(bool selected)
    {
        isSelected = selected;
        if (shopDataManager.GetActiveSlotData(gunSlotType) is not { } gun)
            return;

        ShowGun(gun);
        Tweens.Kill(this);
        Transform.ScaleTo(initialScale * (selected ? SelectedScale : 1), 0.25f).InRealTime().WithId(this);
    }

    public void UpdateSlotBox(bool animate)
    {
        var gun = shopDataManager.GetActiveSlotData(gunSlotType);
        isBoxActive = gun is not null;
        isBoxLocked = !isBoxActive && ActionManager.PlayerSaveData.Ask(UpgradeDataType.Floor).upgradeLevel < openLevel;
        var isOnSale = !isBoxActive && !isBoxLocked;

        gunIcon.Object.SetActive(isBoxActive);
        lockText.Object.SetActive(isBoxLocked);
        statusText.Object.SetActive(false);
        statusImage.Object.SetActive(isOnSale);
        buyButtonGO.SetActive(isOnSale);
        shadow.SetActive(!isOnSale);
        statusImage.Sprite = isBoxLocked ? lockSprite : addSprite;
        moneyText.Text = shopDataManager.PriceText();

        if (gun is not null)
            ShowGun(gun);
        if (animate && !isOnSale)
            gunIcon.Pulse(1.05f);
    }

    /// <summary>Plays a blue buff on the box.</summary>
    public void CreateParticle()
    {
        // Pooled effects belong to the battlefield's camera and clock, so a copy plays in this one's place.
        const ParticleType buff = ParticleType.MagicBuffBlue;
        if (particleManager.GetParticle(buff, Transform.Position, Vector3.Zero, Vector3.Zero, Transform, 1.5f) is not { } pooled)
            return;

        var copy = particleManager.TemplateOf(buff)!.Create(Transform, Transform.Position)
            .Scaled(pooled.Transform.LocalScale / 2).OnLayer(Layers.UI);
        copy.Get<ParticleSystem>().Play();
        pooled.Object.SetActive(false);
        Delay.RealSeconds(1, copy.Destroy);
    }

    protected override void OnCreate()
    {
        slotArea = Object.FindInParents<SlotArea>()!;
        particleManager = VelmoraManagers.Instance.ParticleManager;
        initialScale = Transform.LocalScale;
        if (gunSlotType != GunSlotType.Center)
            openLevel = RemoteManager.Instance.GetSlotRemoteData(gunSlotType)?.activationLevel ?? 0;
        lockText.Text = lockText.Text.Replace("X", $"{openLevel}", StringComparison.Ordinal);

        Object.Get<Button>().Clicked += OnBoxClick;
        buyButton.Clicked += BuySlot;
    }

    protected override void OnEnable() => UpdateSlotBox(animate: false);

    void ShowGun(ShopGunInfo gun)
    {
        var sprites = shopDataManager.ShopSprites;
        gunIcon.Sprite = isSelected
            ? sprites.GunOutlineSprite(gun.gunType, gun.slotLevel)
            : sprites.GunSprite(gun.gunType, gun.slotLevel);
        gunIcon.SetNativeSize();
    }

    void OnBoxClick()
    {
        if (!isBoxActive)
            return;

        slotArea.SlotSelect(this);
        OutsideServices.Haptics.Play(HapticImpact.Soft);
    }

    void BuySlot()
    {
        if (!shopDataManager.TrySell("shop_slot_buy_event", () => shopDataManager.OpenSlot(gunSlotType)))
            return;

        slotArea.UpdateBoxes(gunSlotType);
        slotArea.SlotSelect(this);
        ShopTill.Report($"Shop_Slot_{gunSlotType}_Buy");
    }
}
