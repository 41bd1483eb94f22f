namespace Beltline.Framework;

/// <summary>The boot: waits for a connection, the remote values and the logo, and then loads the game scene.</summary>
public sealed class VelmoraCore : Component
{
    public const string REMOTE_CONFIG_FILE = "REMOTE_CONFIG_DATA";

    const int GameSceneIndex = 1;

    bool isLogoAnimated;

    static VelmoraCore() => ProcessState.OnReset(() => Instance = null);

    public static VelmoraCore? Instance { get; private set; }

    /// <summary>An earlier run has left its remote values.</summary>
    public bool isOldUser { get; private set; }

    // The game does the same whatever the player has answered about tracking.
    public void GameAnalyticsATTListenerNotDetermined() { }
    public void GameAnalyticsATTListenerRestricted() { }
    public void GameAnalyticsATTListenerDenied() { }
    public void GameAnalyticsATTListenerAuthorized() { }

    protected override void OnCreate()
    {
        if (Instance.IsPresent())
        {
            Enabled = false;
            Object.Destroy();
            return;
        }

        Instance = this;
        SDKActions.OnSDKLogoAnimationCompleted.Add(() => isLogoAnimated = true);
        Object.OutliveScene();
    }

    protected override void OnStart() => VelmoraNetworkConnection.CheckInternetConnection(hasConnection =>
    {
        if (hasConnection)
        {
            Initialize();
            return;
        }
        SDKActions.OnSDKNetworkConnectionSuccess.Add(Initialize);
        SDKActions.OnSDKNetworkConnectionFailed.Raise();
    });

    static void LoadGame()
    {
        VelmoraSDKUtils.LogMessage("Starting the analytics and the game scene.");
        _ = FB_Init.Instance;
        Scene.Load(GameSceneIndex);
    }

    void Initialize()
    {
        isOldUser = VelmoraSDKUtils.IsFileExists(REMOTE_CONFIG_FILE);
        // Parsed as it is read, so that a damaged cache is set aside and its backup used.
        if (DataFolder.Read(REMOTE_CONFIG_FILE, RecordJson.Read<RemoteParameters>) is { } cached)
            ZundRemoteConfig.Instance.Initialize(cached);

        var firebase = FirebaseInitializer.Instance;
        firebase.OnFirebaseInitialized += OnFetched;
        firebase.OnFirebaseInitializeFailed += LoadGameAfterLogo;
        firebase.InitializeFirebase();
    }

    void OnFetched(IRemoteConfig config)
    {
        var fetched = new RemoteParameters
        {
            remoteParams = [.. config.Values.Select(entry => new RemoteKey { key = entry.Key, value = entry.Value })],
        };
        ZundRemoteConfig.Instance.Initialize(fetched);
        if (fetched.remoteParams.Count > 0)
            VelmoraSDKUtils.SaveFile(REMOTE_CONFIG_FILE, RecordJson.Write(fetched, pretty: true));
        LoadGameAfterLogo();
    }

    void LoadGameAfterLogo()
    {
        if (isLogoAnimated)
            LoadGame();
        else
            SDKActions.OnSDKLogoAnimationCompleted.Add(LoadGame);
    }
}
