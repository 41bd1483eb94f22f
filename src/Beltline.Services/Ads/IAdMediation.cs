namespace Beltline.Services;

/// <summary>The service that finds and shows ads. It reports on the main thread, always in a later frame.</summary>
public interface IAdMediation
{
    AdCallbacks CallbacksOf(AdFormat format);

    /// <summary>Starts the service, which answers with a description of its configuration.</summary>
    void Initialize(string key, bool isVerbose, Action<string> onInitialized);

    /// <summary>Loads an ad. A banner is made at the bottom centre of the screen, hidden.</summary>
    void Load(AdFormat format, string unitId);

    bool IsReady(AdFormat format, string unitId);

    void Show(AdFormat format, string unitId);

    void HideBanner();

    void DestroyBanner();
}
