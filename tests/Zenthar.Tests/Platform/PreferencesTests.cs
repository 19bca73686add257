using System.Text.Json;
using Zenthar.Platform;

namespace Zenthar.Tests.Platform;

public sealed class PreferencesTests : IDisposable
{
    private readonly TempFolder folder = new();
    private string prefsPath => folder.File("preferences.json");

    public void Dispose() => folder.Dispose();

    private Dictionary<string, string> OnDisk() =>
        JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllText(prefsPath))!;

    [Fact]
    public void EverySetIsOnDiskAtOnceWithNothingLeftBehind()
    {
        var prefs = new JsonFilePreferences(prefsPath);
        var expected = new Dictionary<string, string>();
        (string key, string value)[] sets =
        [
            ("username", "Zoë \"the ace\""),
            ("UserGold", "q1w2e3+/=="),
            ("Language", "tr"),
            ("username", "line one\nline two"),
            ("Audio", ""),
        ];

        foreach (var (key, value) in sets)
        {
            prefs.SetString(key, value);
            expected[key] = value;
            Assert.Equal(expected, OnDisk());
            Assert.Equal(["preferences.json"], folder.Names());
        }

        var reopened = new JsonFilePreferences(prefsPath);
        Assert.All(expected, kv => Assert.Equal(kv.Value, reopened.GetString(kv.Key)));
        Assert.True(reopened.HasKey("Audio"));
        Assert.False(reopened.HasKey("selectedPic"));
        Assert.Equal("", reopened.GetString("selectedPic"));
    }

    [Fact]
    public void ASaveThatCannotFinishLeavesTheOldFileWholeAndFailsQuietly()
    {
        var prefs = new JsonFilePreferences(prefsPath);
        prefs.SetString("UserGold", "old");
        // The temporary file cannot be created where a folder of that name stands.
        Directory.CreateDirectory(prefsPath + ".tmp");
        var log = DevLog.Capture();

        prefs.SetString("UserGold", "new");

        DevLog.StopCapture();
        Assert.Equal(new Dictionary<string, string> { ["UserGold"] = "old" }, OnDisk());
        Assert.Equal("new", prefs.GetString("UserGold"));
        Assert.Contains(log, line => line.StartsWith("preferences not saved"));
    }

    [Theory]
    [InlineData("{\"username\": \"Al")]   // cut short
    [InlineData("")]
    [InlineData("\0\0\0\0")]
    [InlineData("[\"username\"]")]
    [InlineData("{\"UserGold\": 42}")]
    [InlineData("null")]
    public void ADamagedFileIsKeptAsideAndTheGameStartsEmpty(string damaged)
    {
        File.WriteAllText(prefsPath, damaged);
        var log = DevLog.Capture();

        var prefs = new JsonFilePreferences(prefsPath);

        DevLog.StopCapture();
        Assert.False(prefs.HasKey("username"));
        Assert.False(prefs.HasKey("UserGold"));
        var backup = Assert.Single(folder.Names());
        Assert.StartsWith("preferences.json.", backup);
        Assert.Equal(damaged, File.ReadAllText(folder.File(backup)));
        Assert.Contains(log, line => line.StartsWith("preferences damaged"));

        prefs.SetString("Language", "de");
        Assert.Equal(new Dictionary<string, string> { ["Language"] = "de" }, OnDisk());
        Assert.Equal(damaged, File.ReadAllText(folder.File(backup)));
    }

    [Fact]
    public void EveryDamagedFileGetsItsOwnBackup()
    {
        foreach (var damaged in new[] { "first {", "second {" })
        {
            File.WriteAllText(prefsPath, damaged);
            new JsonFilePreferences(prefsPath).SetString("Audio", "on");
        }

        var backups = folder.Names().Where(n => n != "preferences.json").Select(n => File.ReadAllText(folder.File(n)));
        Assert.Equal(["first {", "second {"], backups.Order());
    }
}
