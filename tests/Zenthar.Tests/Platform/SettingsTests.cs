/*
 * Checks how Settings.Load treats a JSON file that is complete, partial, missing or unusable.
 * Tests write the file into their own temporary folder, start the log capture, load, and stop the
 * capture before asserting. An unusable file must give the compiled defaults and one log line
 * saying why. The shipped file is also compared with those defaults, so a default changed in code
 * alone fails here.
 */
using System.Text.Json.Nodes;
using Zenthar.Platform;

namespace Zenthar.Tests.Platform;

public sealed class SettingsTests : IDisposable
{
    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void TheShippedFileHoldsExactlyTheCompiledDefaults()
    {
        // Reads the copy beside the test assembly, so the build has to place the settings file in
        // the output folder.
        string shipped = Path.Combine(AppContext.BaseDirectory, Settings.FileName);

        var onDisk = JsonNode.Parse(File.ReadAllText(shipped));

        // Compares parsed trees, so layout and property order do not matter, but names and values
        // do.
        Assert.True(JsonNode.DeepEquals(JsonNode.Parse(Settings.defaults.ToJson()), onDisk),
            "regenerate the shipped settings file from Settings.defaults.ToJson()");
    }

    /// <summary>
    /// Null content means that no file is written. Text that does not parse or holds the wrong type
    /// counts as damaged; JSON that parses but breaks a rule counts as invalid, such as a salt of
    /// only two bytes, an empty pass phrase or a null inside a list.
    /// </summary>
    [Theory]
    [InlineData(null, "settings missing, using defaults")]
    [InlineData("{ \"gameTitle\": \"Zen", "settings damaged, using defaults")]
    [InlineData("{ \"adsFailLoads\": \"yes\" }", "settings damaged, using defaults")]
    [InlineData("null", "settings invalid, using defaults")]
    [InlineData("{ \"goldSaltHex\": \"5a3c\" }", "settings invalid, using defaults")]
    [InlineData("{ \"goldSaltHex\": \"not hex at all!\" }", "settings invalid, using defaults")]
    [InlineData("{ \"goldSaltHex\": null }", "settings invalid, using defaults")]
    [InlineData("{ \"goldPassPhrase\": \"\" }", "settings invalid, using defaults")]
    [InlineData("{ \"gameTitle\": null }", "settings invalid, using defaults")]
    [InlineData("{ \"otherGameAndroidLinks\": null }", "settings invalid, using defaults")]
    [InlineData("{ \"otherGameIosLinks\": [\"a\", null, \"c\"] }", "settings invalid, using defaults")]
    [InlineData("{ \"otherGameDesktopLinks\": [\"a\"] }", "settings invalid, using defaults")]
    public void AMissingDamagedOrInvalidFileFallsBackToTheDefaultsWithALogLine(string? content, string line)
    {
        string path = folder.File(Settings.FileName);
        if (content != null) File.WriteAllText(path, content);
        var log = DevLog.Capture();

        var settings = Settings.Load(path);

        // Stopped before the asserts, so a failing one does not leave the capture running for
        // later tests.
        DevLog.StopCapture();
        // The very same object is required, which rules out a half-filled one that kept some
        // values from the bad file.
        Assert.Same(Settings.defaults, settings);
        Assert.Equal([line], log);
    }

    [Fact]
    public void AMissingFolderCountsAsAMissingFile()
    {
        var log = DevLog.Capture();

        // The folder "gone" is never created, so the load meets a missing directory and must still
        // not throw.
        var settings = Settings.Load(folder.File(Path.Combine("gone", Settings.FileName)));

        DevLog.StopCapture();
        Assert.Same(Settings.defaults, settings);
        Assert.Equal(["settings missing, using defaults"], log);
    }

    [Fact]
    public void AValidFileOverridesWhatItNamesAndKeepsTheRest()
    {
        string path = folder.File(Settings.FileName);
        // The comment, the trailing comma and the capital G in GameTitle are deliberate: loading
        // must accept all three without a log line.
        File.WriteAllText(path, "{ // local build\n \"GameTitle\": \"Zenthar Dev\", \"goldSaltHex\": \"0001020304050607\", }");
        var log = DevLog.Capture();

        var settings = Settings.Load(path);

        DevLog.StopCapture();
        Assert.Empty(log);
        Assert.Equal("Zenthar Dev", settings.gameTitle);
        Assert.Equal(new byte[] { 0, 1, 2, 3, 4, 5, 6, 7 }, settings.goldSalt);
        Assert.Equal(Settings.defaults.leaderboardId, settings.leaderboardId);
        Assert.Equal(Settings.defaults.otherGameIosLinks, settings.otherGameIosLinks);
    }
}
