namespace Beltline.Content;

/// <summary>What the game scene needs in order to talk to the outside.</summary>
static class ServiceObjects
{
    const float SecondsBetweenNetworkChecks = 10;

    /// <summary>On an object of its own, which outlives the scene.</summary>
    public static SceneObject Ads() => new SceneObject("Ads").With(new AdvertisementManager());

    /// <inheritdoc cref="Ads"/>
    public static SceneObject AdPacing() => new SceneObject("Ad pacing").With(new InterstitialListener());

    public static SceneObject Review() => new SceneObject("Review").With(new RateUsRequest());

    public static SceneObject Analytics() =>
        new SceneObject("Analytics").With(new TransactionHolder(), new FirebaseInitSc(), new ControllerFirebase());

    public static SceneObject Network() => new SceneObject("Network").With(
        new VelmoraNetworkListener { listeningWaitTime = SecondsBetweenNetworkChecks }, new VelmoraSDKManager());
}
