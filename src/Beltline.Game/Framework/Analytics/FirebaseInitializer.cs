/*
 * Runs the start-up as a chain of callbacks: InitializeFirebase checks the dependencies and sets
 * the defaults, FetchRemoteConfig fetches, and OnActivated starts Firebase analytics and announces
 * success. A failed check or fetch raises the failure event instead. Events are not repeated for
 * late subscribers, so attach handlers before calling InitializeFirebase.
 */
namespace Beltline.Framework;

/// <summary>Starts the remote configuration: check, defaults, fetch, activation. Exactly one event ends it.</summary>
public sealed class FirebaseInitializer
{
    static FirebaseInitializer? instance;

    // Known only once the dependency check has passed.
    IRemoteConfig? remoteConfig;

    static FirebaseInitializer() => ProcessState.OnReset(() => instance = null);

    FirebaseInitializer() { }

    /// <summary>The fetched values are active.</summary>
    public event Action<IRemoteConfig>? OnFirebaseInitialized;

    public event Action? OnFirebaseInitializeFailed;

    public static FirebaseInitializer Instance => instance ??= new();

    public void InitializeFirebase() => OutsideServices.RemoteConfig.CheckDependencies(problem =>
    {
        if (problem is not null)
        {
            OnFirebaseInitializeFailed?.Invoke();
            AppLog.Error($"Could not resolve all Firebase dependencies: {problem}\nThe Firebase SDK is not safe to use.");
            return;
        }
        remoteConfig = OutsideServices.RemoteConfig;
        // The fetch is passed as the callback, so it begins once the defaults are set.
        remoteConfig.SetDefaults(new Dictionary<string, string>(), FetchRemoteConfig);
    });

    public void FetchRemoteConfig()
    {
        // Reached when called before a successful check; this path logs and raises neither event.
        if (remoteConfig is not { } config)
        {
            AppLog.Error("Do not use Firebase until it is properly initialized by calling InitializeFirebase.");
            return;
        }

        AppLog.Info("Fetching data...");
        config.Fetch(succeeded =>
        {
            if (succeeded)
                config.Activate(() => OnActivated(config));
            else
                OnFirebaseInitializeFailed?.Invoke();
        });
    }

    void OnActivated(IRemoteConfig config)
    {
        AppLog.Info($"Remote data loaded and ready (last fetch time {config.FetchTime:u}).");
        // Analytics starts before the event is raised, so that handlers can already send through
        // it.
        OutsideServices.Firebase.Start();
        OnFirebaseInitialized?.Invoke(config);
    }
}
