/*
 * Checks which addresses the browser passes on to the system. The launcher is replaced by a list,
 * so nothing really opens.
 */
namespace Beltline.Tests;

public sealed class SystemBrowserTests
{
    [Fact]
    public void Only_web_addresses_reach_the_system()
    {
        List<string> opened = [];
        var browser = new SystemBrowser { Launcher = opened.Add };

        // An empty text, a plain path and other schemes are dropped, and the space in the web
        // address is escaped.
        foreach (var address in (string[])["", "/bin/sh", "file:///etc/hosts", "tool:run", "https://example.org/a b"])
            browser.Open(address);

        Assert.Equal(["https://example.org/a%20b"], opened);
    }
}
