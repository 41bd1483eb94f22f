/*
 * Reloads empty belt slots as they touch it: BulletSlot reports the contact, and the loader flicks
 * its lever, plays a sound, starts the model swap and gives the slot a level 0 bullet. The two
 * models are only for show, so the slot is filled at once whether or not a swap is already
 * running.
 */
namespace Beltline.Battle;

/// <summary>Fills every empty slot that passes with a bullet of the first level.</summary>
public sealed class BulletLoader : Component, IBulletSlot
{
    const float SwapSeconds = 0.1f;

    public required Transform hingeTR;

    /// <summary>Two model bullets that take turns: one is pushed onto the belt while the other moves up.</summary>
    public required Transform loadedBullet, replacedBullet;

    public required List<Renderer> loaderBulletRenderers;
    public required ObjectMaterialData[] materialData;

    Lever lever = null!;
    Action finishSwap = null!;
    Vector3 queuePosition;
    bool isBulletAnimating;

    public void OnBulletInteractEnter(BulletSlot slot)
    {
        if (!slot.IsSlotEmpty)
            return;

        lever.Flick();
        ActionManager.PlayAudio.Raise(AudioType.BulletReload, true, Transform);
        BulletsAnimation(slot.Transform.Position);
        slot.SetLevel(0);
    }

    protected override void OnCreate()
    {
        lever = new Lever(hingeTR, restAngles: new(-90, 0, 0), pushedAngles: new(-90, 0, 80));
        finishSwap = FinishSwap;
        ActionManager.OnOfferActivated.Add(offer => Repaint(offer, ObjectMaterialType.Golden));
        ActionManager.OnOfferCompleted.Add(offer => Repaint(offer, ObjectMaterialType.Default));
    }

    void BulletsAnimation(Vector3 slotPosition)
    {
        // A second swap begun midway would record a queue position where the model is only
        // passing.
        if (isBulletAnimating)
            return;

        isBulletAnimating = true;
        queuePosition = replacedBullet.Position;
        loadedBullet.MoveTo(slotPosition - Vector3.UnitZ, SwapSeconds);
        replacedBullet.MoveTo(loadedBullet.Position, SwapSeconds).OnComplete(finishSwap);
    }

    void FinishSwap()
    {
        // Stops any move still running, which could pull the bullet away from the queue position
        // set next.
        loadedBullet.KillTweens();
        // With A in front and B queued, A now waits where B began, and the names swap so that B is
        // pushed next.
        loadedBullet.Position = queuePosition;
        (loadedBullet, replacedBullet) = (replacedBullet, loadedBullet);
        isBulletAnimating = false;
    }

    void Repaint(OfferType offer, ObjectMaterialType look)
    {
        if (offer == OfferType.GoldenBulletOffer)
            ObjectMaterialData.Apply(materialData, look, loaderBulletRenderers);
    }
}
