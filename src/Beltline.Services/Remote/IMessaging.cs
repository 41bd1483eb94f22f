namespace Beltline.Services;

/// <summary>A push-message service.</summary>
public interface IMessaging
{
    /// <summary>The device was registered under a new token.</summary>
    event Action<string>? TokenReceived;

    /// <summary>A message arrived from the named sender.</summary>
    event Action<string>? MessageReceived;
}
