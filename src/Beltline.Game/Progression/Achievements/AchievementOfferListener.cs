/*
 * Turns each activation of a golden-bullet offer into one unit of progress, which the matching
 * achievement row adds to its record.
 */
namespace Beltline.Progression;

/// <summary>Counts golden-bullet offers towards their achievement.</summary>
public sealed class AchievementOfferListener : Component
{
    protected override void OnStart() => ActionManager.OnOfferActivated.Add(offer =>
    {
        if (offer == OfferType.GoldenBulletOffer)
            ActionManager.UpdateAchievementData.Raise(AchievementType.GoldenBullet, 1);
    });
}
