namespace Beltline.Content;

/// <summary>Shows a sign for as long as an offer runs.</summary>
sealed class ShownDuringOffer : Component
{
    public required OfferType offer;
    public required SceneObject sign;

    protected override void OnCreate()
    {
        ActionManager.OnOfferActivated.Add(started => Show(started, true));
        ActionManager.OnOfferCompleted.Add(ended => Show(ended, false));
    }

    void Show(OfferType changed, bool running)
    {
        if (changed == offer)
            sign.SetActive(running);
    }
}
