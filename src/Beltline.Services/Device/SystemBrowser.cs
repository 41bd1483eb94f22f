namespace Beltline.Services;

/// <summary>Hands http and https addresses to the system, and nothing else: it would as readily start a program.</summary>
public sealed class SystemBrowser : IBrowser
{
    /// <summary>The host's way to open an address; a headless run has none.</summary>
    public Action<string>? Launcher { get; set; }

    public void Open(string address)
    {
        if (Http.IsAddress(address))
            Launcher?.Invoke(new Uri(address).AbsoluteUri);
        else
            AppLog.Info($"'{address}' is not opened: it is no web address.");
    }
}
