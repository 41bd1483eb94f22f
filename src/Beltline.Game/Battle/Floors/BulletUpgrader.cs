using System.Globalization;

namespace Beltline.Battle;

/// <summary>A station: lifts passing bullets by one level, and needs a rest after so many of them.</summary>
public sealed class BulletUpgrader : Component, IBulletSlot
{
    const float CooldownSavedPerLevel = 0.4f;
    const float ShortestCooldown = 7;
    const float RetractSeconds = 0.2f;

    static readonly Vector3 Retraction = new(0.85f, 0, -0.1f);

    public required TimerController timerController;
    public required ParticleSystem buffParticle;
    public required Collider coll;
    public required SceneObject mesh;
    public required WorldText upgradeCountText;

    /// <summary>The lever that reaches over the belt.</summary>
    public required Transform bingildak;

    /// <summary>The capacity at station level 0.</summary>
    public int howManyBullet = 10;

    /// <summary>The cooldown at station level 0, in seconds.</summary>
    public float startCooldown = 15;

    Lever lever = null!;
    Action<bool> sparkle = null!;
    Vector3 defaultBingildakPos;
    bool isActive = true;
    int counter;
    int currentCapacity;
    float currentCooldown;

    /// <summary>Its floor is in use and has prepared it.</summary>
    public bool IsActivated { get; private set; }

    public void AddUpgrader(int level)
    {
        SetLevel(level);
        coll.Enabled = true;
        mesh.SetActive(true);
        IsActivated = true;
    }

    /// <summary>Starts the count afresh, but does not end a cooldown.</summary>
    public void SetLevel(int upgraderLevel)
    {
        counter = 0;
        currentCapacity = howManyBullet + upgraderLevel;
        currentCooldown = MathF.Max(ShortestCooldown, startCooldown - CooldownSavedPerLevel * upgraderLevel);
        ShowCount(currentCapacity);
    }

    public void SetBaseValues(int capacity, float cooldown) =>
        (howManyBullet, startCooldown, currentCooldown) = (capacity, cooldown, cooldown);

    public void OnBulletInteractEnter(BulletSlot slot)
    {
        if (slot.IsSlotEmpty || !isActive || slot.IsAtTopLevel)
            return;

        lever.Flick();
        counter++;
        slot.IncreaseLevel(sparkle);
        ShowCount(currentCapacity - counter);
        if (counter < currentCapacity)
            return;

        (isActive, counter) = (false, 0);
        timerController.StartTimer(currentCooldown, ActivateUpgrader);
        bingildak.MoveLocalTo(defaultBingildakPos + Retraction, RetractSeconds);
    }

    /// <summary>Ends the cooldown.</summary>
    public void ActivateUpgrader()
    {
        isActive = true;
        ShowCount(currentCapacity);
        bingildak.MoveLocalTo(defaultBingildakPos, RetractSeconds);
    }

    protected override void OnCreate()
    {
        lever = new Lever(bingildak, restAngles: Vector3.Zero, pushedAngles: new(0, 70, 0));
        sparkle = _ => buffParticle.Play();
        currentCooldown = startCooldown;
        defaultBingildakPos = bingildak.LocalPosition;
    }

    void ShowCount(int count) => upgradeCountText.Text = count.ToString(CultureInfo.InvariantCulture);
}
