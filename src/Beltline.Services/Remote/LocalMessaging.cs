namespace Beltline.Services;

/// <summary>Messaging in which nothing ever arrives.</summary>
public sealed class LocalMessaging : IMessaging
{
    public event Action<string>? TokenReceived { add { } remove { } }

    public event Action<string>? MessageReceived { add { } remove { } }
}
