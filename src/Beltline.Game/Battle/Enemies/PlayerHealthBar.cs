/*
 * Keeps the health of the base, lowers it when an enemy gets through, and raises GameFail when
 * none is left. Death shuts out further hits until Revive refills it. A shop visit is measured at
 * both ends: Start notes the count of open gun slots, and Complete raises and refills the health
 * if that count has grown. Show draws the result as a bar and a number.
 */
using System.Globalization;

namespace Beltline.Battle;

/// <summary>The health of the base. The game fails when it runs out.</summary>
public sealed class PlayerHealthBar : Component
{
    static readonly Color DamageColor = Color.Hex(0xFF4036);

    /// <summary>Its x scale is the fraction of health left.</summary>
    public required Transform fillTr;

    public required WorldText healthText;

    /// <summary>Full health, which grows with the open gun slots.</summary>
    public required int startHealth;

    /// <summary>What each gun slot after the first adds.</summary>
    public required int incrementAmount;

    int defaultHealth, currentHealth, lastActiveSlotCount;
    bool isPlayerDead;

    static int OpenSlots => ActionManager.GetShopData.Ask()?.GetAllActiveSlots().Length ?? 0;

    public void ChangeHealth(int changeValue)
    {
        currentHealth += changeValue;
        Show(currentHealth);
    }

    protected override void OnCreate()
    {
        // Kept because GrowWithSlots overwrites startHealth and must reckon from the first value,
        // or the increments would pile up.
        defaultHealth = startHealth;
        ActionManager.OnEnemyHitsTheBase.Add(TakeHit);
        ActionManager.OnRevive.Add(Revive);
        ActionManager.OnShopStatusChanged.Add(OnShopStatusChanged);
        ActionManager.CurrentPlayerHealth.Install(() => currentHealth);
    }

    protected override void OnStart()
    {
        GameManager.Instance.GameFail.Add(OnGameFail);
        Refill();
        GrowWithSlots();
    }

    void OnShopStatusChanged(CallbackStatus status)
    {
        if (status == CallbackStatus.Start)
            lastActiveSlotCount = OpenSlots;
        else if (status == CallbackStatus.Complete)
            GrowWithSlots();
    }

    void GrowWithSlots()
    {
        var slots = OpenSlots;
        if (slots <= lastActiveSlotCount)
            return;

        // With a default of 10 and an increment of 5, three open slots give 10 + 5 * 2 = 20.
        startHealth = defaultHealth + incrementAmount * (slots - 1);
        Refill();
    }

    void TakeHit(int damage)
    {
        if (isPlayerDead)
            return;

        ChangeHealth(-damage);
        if (currentHealth <= 0)
        {
            // Set before the event, so that a hit raised by a listener cannot fail the game a
            // second time.
            isPlayerDead = true;
            GameManager.Instance.GameFail.Raise();
            Log.Message("PLAYER DIED");
        }
        GhostTextController.Take(Transform.Position).StartGhosText(Transform.Position, damage, DamageColor);
    }

    void OnGameFail()
    {
        isPlayerDead = true;
        // Only the display drops to 0; currentHealth is left as it was.
        Show(0);
    }

    void Revive()
    {
        isPlayerDead = false;
        Refill();
    }

    void Refill()
    {
        currentHealth = startHealth;
        Show(currentHealth);
    }

    void Show(int health)
    {
        fillTr.LocalScale = fillTr.LocalScale with { X = Scalar.Clamp01((float)health / startHealth) };
        healthText.Text = health.ToString(CultureInfo.InvariantCulture);
    }
}
