namespace Beltline.Content;

/// <summary>What the game scene needs in order to talk to the outside.</summary>
static class ServiceObjects
{
    const float SecondsBetweenNetworkChecks = 10;

    /// <summary>On an object of its own, which outlives the scene.</summary>
    public static SceneObject Ads() => new SceneObject("Ads").With(new AdvertisementManager());

    public static SceneObject Analytics() =>
        new SceneObject("Analytics").With(new TransactionHolder(), new FirebaseInitSc(), new ControllerFirebase());

    public static SceneObject Network() => new SceneObject("Network").With(
        new VelmoraNetworkListener { listeningWaitTime = SecondsBetweenNetworkChecks }, new VelmoraSDKManager());
}
