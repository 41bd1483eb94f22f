namespace Beltline.Services;

/// <summary>Messaging in which nothing arrives unless a test delivers it.</summary>
public sealed class LocalMessaging : IMessaging
{
    public event Action<string>? TokenReceived;
    public event Action<string>? MessageReceived;

    public void DeliverToken(string token) => MainThread.Post(() => TokenReceived?.Invoke(token));

    public void DeliverMessage(string sender) => MainThread.Post(() => MessageReceived?.Invoke(sender));
}
