/*
 * Checks which links may be handed to the system to open, and what happens to those that may not.
 * The first test asks WebLink.IsOpenable directly. The other two go through its callers,
 * DesktopDevice.OpenUrl and Settings.Load, and read the refusals from the captured DevLog. Capture
 * has to start before the call under test, and it stops before the asserts, so a failed assert
 * does not leave it running.
 */
using Zenthar.Desktop;
using Zenthar.Platform;

namespace Zenthar.Tests.Platform;

public sealed class WebLinkTests
{
    /// <summary>
    /// The scheme is matched without regard to case, and a user name, port, query or fragment is
    /// allowed. A space or newline anywhere rejects the whole string, even when it begins with a
    /// valid link.
    /// </summary>
    [Theory]
    [InlineData("https://store.zenthar.example/okey", true)]
    [InlineData("http://store.zenthar.example/okey?x=1#y", true)]
    [InlineData("HTTPS://store.zenthar.example/", true)]
    [InlineData("https://user@store.zenthar.example:8443/a", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("/etc/passwd", false)]
    [InlineData("etc/passwd", false)]
    [InlineData("C:\\Windows\\notepad.exe", false)]
    [InlineData("\\\\server\\share", false)]
    [InlineData("-a Calculator", false)]
    [InlineData("--help", false)]
    [InlineData("https://store.zenthar.example/a\nfile:///etc/passwd", false)]
    [InlineData("https://store.zenthar.example/a b", false)]
    [InlineData(" https://store.zenthar.example/", false)]
    [InlineData("https:/store.zenthar.example", false)]
    [InlineData("https://", false)]
    [InlineData("ftp://store.zenthar.example/", false)]
    [InlineData("mailto:support@zenthar.example", false)]
    [InlineData("", false)]
    [InlineData(null, false)]
    public void OnlyAbsoluteHttpAndHttpsLinksAreOpenable(string? link, bool openable) =>
        Assert.Equal(openable, WebLink.IsOpenable(link));

    [Fact]
    public void TheDesktopRefusesALinkThatIsNoWebLinkAndSaysSo()
    {
        var log = DevLog.Capture();

        // Set by the callback, which must run before OpenUrl returns because nothing here waits
        // for it.
        bool told = false;
        new DesktopDevice().OpenUrl("file:///etc/passwd", () => told = true);

        DevLog.StopCapture();
        Assert.Equal(["link not opened: not a web link"], log);
        Assert.True(told);
    }

    [Fact]
    public void SettingsValidationNamesEveryLinkThatWillNotBeOpened()
    {
        using var folder = new TempFolder();
        string path = folder.File(Settings.FileName);
        File.WriteAllText(path, """
            { "rateStoreLink": "javascript:alert(1)",
              "otherGameDesktopLinks": ["https://store.zenthar.example/okey", "file:///etc/passwd", "-x"] }
            """);
        var log = DevLog.Capture();

        var settings = Settings.Load(path);

        DevLog.StopCapture();
        // Validation only reports; the rejected value stays in the loaded settings.
        Assert.Equal("javascript:alert(1)", settings.rateStoreLink);
        // The number is the position in the list, so the valid entry 0 is skipped and 1 and 2 are
        // reported. A single link counts as entry 0.
        Assert.Equal(
        [
            "settings: rateStoreLink[0] is no http or https link, it will not be opened",
            "settings: otherGameDesktopLinks[1] is no http or https link, it will not be opened",
            "settings: otherGameDesktopLinks[2] is no http or https link, it will not be opened",
        ], log);
    }
}
