/*
 * Pins down how JsonFilePreferences stores string values in a JSON file and what survives when
 * that file, its folder or another writer misbehaves. Tests prepare the disk first, then open a
 * store, because damage is dealt with on opening. They then compare three views: what the store
 * answers, what OnDisk parses from the file, and which file names are left in the folder. A lock
 * file beside the preferences is expected after a save, temporary files are not, and a name
 * containing "damaged" marks a backup. The test class has a folder of its own for each test,
 * deleted in Dispose.
 */
using System.Text.Json;
using Zenthar.Platform;

namespace Zenthar.Tests.Platform;

public sealed class PreferencesTests : IDisposable
{
    private readonly TempFolder folder = new();
    private string prefsPath => folder.File("preferences.json");

    public void Dispose() => folder.Dispose();

    /// <summary>
    /// Parses the file afresh, so a value held just in a store's memory does not show here. Text
    /// that is not whole JSON, an empty file included, throws JsonException, which the test of
    /// side-by-side writers counts.
    /// </summary>
    private Dictionary<string, string> OnDisk() =>
        JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllText(prefsPath))!;

    // A file written by an earlier version must come out the same: indentation, order and escapes are fixed.
    [Fact]
    public void ThePreferencesFileIsWrittenExactlyAsBefore()
    {
        var prefs = new JsonFilePreferences(prefsPath);
        prefs.SetStrings([("username", "Çağrı \"the ace\"\nline two"), ("UserGold", "q1w2e3+/=="), ("Audio", "<ON>")]);

        Assert.Equal("""
            {
              "username": "\u00C7a\u011Fr\u0131 \u0022the ace\u0022\nline two",
              "UserGold": "q1w2e3\u002B/==",
              "Audio": "\u003CON\u003E"
            }
            """, File.ReadAllText(prefsPath));
    }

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
            // Checked after each set, with no flush or dispose between, so a store that put off
            // its writing would fail on the first round. The second username must replace the
            // first, not add to it.
            Assert.Equal(expected, OnDisk());
            Assert.Equal(["preferences.json", "preferences.json.lock"], folder.Names());
        }

        var reopened = new JsonFilePreferences(prefsPath);
        Assert.All(expected, kv => Assert.Equal(kv.Value, reopened.GetString(kv.Key)));
        // An empty value is still a stored one: HasKey tells it from a key that was not set,
        // though GetString gives an empty string for both.
        Assert.True(reopened.HasKey("Audio"));
        Assert.False(reopened.HasKey("selectedPic"));
        Assert.Equal("", reopened.GetString("selectedPic"));
    }

    [Fact]
    public void ASaveThatCannotBeDoneLeavesTheOldFileWholeSaysWhereAndCatchesUpLater()
    {
        var prefs = new JsonFilePreferences(prefsPath);
        // The first save must succeed: it puts the old value on disk and makes the lock file that
        // is replaced by a folder below.
        prefs.SetString("UserGold", "old");
        // Stands for a folder that cannot be written (the tests run with every right): the lock cannot be taken.
        File.Delete(prefsPath + ".lock");
        Directory.CreateDirectory(prefsPath + ".lock");
        var log = DevLog.Capture();

        prefs.SetString("UserGold", "new");

        DevLog.StopCapture();
        Assert.Equal(new Dictionary<string, string> { ["UserGold"] = "old" }, OnDisk());
        // The failed save does not throw and does not roll back: the new value stays readable in
        // memory, and unsavedFile names the file that lags behind.
        Assert.Equal("new", prefs.GetString("UserGold"));
        Assert.Equal(prefsPath, prefs.unsavedFile);
        Assert.Contains(log, line => line.StartsWith("preferences not saved"));

        Directory.Delete(prefsPath + ".lock");
        // Setting another key is enough to write the pending one as well, so UserGold reaches the
        // disk here without being set again, and unsavedFile goes back to null.
        prefs.SetString("Audio", "ON");
        Assert.Equal(new Dictionary<string, string> { ["UserGold"] = "new", ["Audio"] = "ON" }, OnDisk());
        Assert.Null(prefs.unsavedFile);
    }

    [Fact]
    public void AFileThatCannotBeReadIsLeftAloneAndNeverWrittenOver()
    {
        // A folder in the file's place cannot be read, whatever rights the tests run with.
        Directory.CreateDirectory(prefsPath);
        File.WriteAllText(Path.Combine(prefsPath, "inside"), "kept");

        var prefs = new JsonFilePreferences(prefsPath);
        prefs.SetString("UserGold", "new");

        Assert.Equal(prefsPath, prefs.unsavedFile);
        Assert.Equal("new", prefs.GetString("UserGold"));
        Assert.Equal("kept", File.ReadAllText(Path.Combine(prefsPath, "inside")));
        // Names lists files directly in the folder and leaves out subfolders, so the folder
        // standing in for the preferences is not seen. Empty means that no lock, temporary file or
        // backup was made.
        Assert.Empty(folder.Names());
    }

    [Fact]
    public void OneValueOfTheWrongKindCostsOnlyThatValueAndTheFileIsKeptAside()
    {
        // Two good strings among a number, an array and a null. The null gives no key, yet it is
        // not counted as damage: the log speaks of 2 unreadable values, not 3.
        const string stored = "{\"username\": \"Al\", \"UserGold\": 500, \"Audio\": \"ON\", \"Language\": [\"de\"], \"selectedPic\": null}";
        File.WriteAllText(prefsPath, stored);
        var log = DevLog.Capture();

        var prefs = new JsonFilePreferences(prefsPath);

        DevLog.StopCapture();
        Assert.Equal("Al", prefs.GetString("username"));
        Assert.Equal("ON", prefs.GetString("Audio"));
        Assert.False(prefs.HasKey("UserGold"));
        Assert.False(prefs.HasKey("Language"));
        Assert.False(prefs.HasKey("selectedPic"));
        var backup = Assert.Single(folder.Names(), n => n.Contains("damaged"));
        // The backup holds the stored text byte for byte, so the values that were dropped can
        // still be recovered by hand.
        Assert.Equal(stored, File.ReadAllText(folder.File(backup)));
        Assert.Contains(log, line => line.StartsWith("preferences.json has 2 unreadable values"));

        prefs.SetString("UserGold", "q1w2");
        // The save after the damage writes the two values that were read plus the new one; the
        // array and the null do not come back.
        Assert.Equal(new Dictionary<string, string> { ["username"] = "Al", ["Audio"] = "ON", ["UserGold"] = "q1w2" }, OnDisk());
    }

    [Fact]
    public void AHugeValueIsCutBeforeItIsDecodedAndTheFileKeptAside()
    {
        File.WriteAllText(prefsPath, "{\"Audio\": \"ON\", \"username\": \"" + new string('W', 1_000_000) + "\"}");
        // Taken after the file is written, so building the test's own long string is not counted.
        long before = GC.GetAllocatedBytesForCurrentThread();

        var prefs = new JsonFilePreferences(prefsPath);

        // Reading the file's bytes takes about 1,000,000, and a string of a million characters
        // takes 2,000,000 more. Together they pass the limit, so a store that decoded the whole
        // value before cutting it would fail.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 3_000_000);
        Assert.Equal("ON", prefs.GetString("Audio"));
        Assert.StartsWith("WWWW", prefs.GetString("username"));
        // The value is shortened, not dropped: at least 16 characters remain and at most 16,384.
        Assert.InRange(prefs.GetString("username").Length, 16, 16 * 1024);
        Assert.Contains(folder.Names(), n => n.Contains("damaged"));
    }

    [Fact]
    public void AnyOneBitFlippedInAStoredFileCostsAtMostTheValueItFellIn()
    {
        var good = new Dictionary<string, string> { ["Audio"] = "ON", ["username"] = "Zoë 王", ["GameSpeed"] = "2", ["UserGold"] = "q1w2e3r4t5y6u7i8o9p0==" };
        byte[] stored = System.Text.Encoding.UTF8.GetBytes(System.Text.Json.JsonSerializer.Serialize(good));
        // A fixed seed gives the same run of flips each time, so the bit number in a failure
        // message can be met again.
        var random = new Random(26);
        for (int flip = 0; flip < 400; flip++)
        {
            var bytes = (byte[])stored.Clone();
            int at = random.Next(bytes.Length * 8);
            // The bit number splits into a byte and a place in it: 43 is byte 5, bit 3, flipped
            // with the mask 8. Working on a clone keeps each round at one flip from the good file.
            bytes[at / 8] ^= (byte)(1 << (at % 8));
            File.WriteAllBytes(prefsPath, bytes);

            var prefs = new JsonFilePreferences(prefsPath);

            // At most one value is lost or changed, unless the flip broke the file's shape (then it is kept aside whole).
            int kept = good.Count(v => prefs.GetString(v.Key) == v.Value);
            bool keptAside = folder.Names().Any(n => n.Contains("damaged", StringComparison.Ordinal));
            // Of four values three must survive. A flip that hits a key's name also costs one,
            // since the value is no longer found under the old name.
            Assert.True(kept >= good.Count - 1 || keptAside, $"bit {at}: {kept} values kept");
            // The folder is emptied each round; otherwise a backup from an earlier flip would make
            // keptAside true for the later ones and hide a loss.
            foreach (var name in folder.Names()) File.Delete(folder.File(name));
        }
    }

    [Theory]
    [InlineData(new byte[] { 0xEF, 0xBB, 0xBF }, "{\"Audio\": \"ON\"}", "", 0)]   // a byte order mark
    [InlineData(new byte[0], "{\"Audio\": \"ON\", \"username\": \"", "\"}", 1)]      // a name that is not UTF-8
    public void OddBytesCostOnlyTheValueTheyAreIn(byte[] lead, string before, string after, int backups)
    {
        // In UTF-8, C3 opens a two-byte sequence that 28 cannot finish, and FF does not occur at
        // all. The bytes go in as the username's value when there is text to follow them; the byte
        // order mark case has none and must open without a backup.
        byte[] notUtf8 = after.Length > 0 ? [0xC3, 0x28, 0xFF] : [];
        File.WriteAllBytes(prefsPath, [.. lead, .. System.Text.Encoding.UTF8.GetBytes(before), .. notUtf8, .. System.Text.Encoding.UTF8.GetBytes(after)]);

        var prefs = new JsonFilePreferences(prefsPath);

        Assert.Equal("ON", prefs.GetString("Audio"));
        Assert.False(prefs.HasKey("username"));
        Assert.Equal(backups, folder.Names().Count(n => n.Contains("damaged")));
    }

    [Fact]
    public void TwoStoresOnOneFileKeepWhatTheOtherStored()
    {
        var game = new JsonFilePreferences(prefsPath);
        // Both stores open before there is a file, so neither can have learned the other's keys on
        // opening.
        var tool = new JsonFilePreferences(prefsPath);

        game.SetString("UserGold", "gold");
        tool.SetString("username", "Ada");
        // This save must take in the username written since the game's last one. Writing just what
        // the game held in memory would drop it from the file, and the game can read it afterwards
        // too.
        game.SetString("Audio", "OFF");

        Assert.Equal(new Dictionary<string, string> { ["UserGold"] = "gold", ["username"] = "Ada", ["Audio"] = "OFF" }, OnDisk());
        Assert.Equal("Ada", game.GetString("username"));
    }

    [Fact]
    public async Task WritersSideBySideNeverLeaveAnEmptyOrPartFileAndLoseNoKey()
    {
        const int Writes = 150;
        var writers = Enumerable.Range(0, 2).Select(w => Task.Run(() =>
        {
            // Each task has a store of its own, so the two meet on disk and not through shared
            // memory.
            var prefs = new JsonFilePreferences(prefsPath);
            // i % 10 gives ten keys to a writer, twenty in all, each set fifteen times. The last
            // round runs from 140 to 149, so key w0-7 must end as 147: "14" and then the key's
            // last digit, as checked below.
            for (int i = 0; i < Writes; i++) prefs.SetString($"w{w}-{i % 10}", i.ToString(System.Globalization.CultureInfo.InvariantCulture));
        })).ToArray();
        int reads = 0, bad = 0;
        while (!writers.All(t => t.IsCompleted))
        {
            // Before the first save there is no file, which is no fault; counting starts once it
            // is there.
            if (!File.Exists(prefsPath)) continue;
            reads++;
            try
            {
                // A file caught empty or half written fails to parse and is counted below; this
                // catches one that parses but holds no keys.
                if (OnDisk().Count == 0) bad++;
            }
            catch (JsonException)
            {
                bad++;
            }
        }
        // The loop above also ends when a writer fails, since a faulted task counts as completed.
        // Awaiting brings its exception out here.
        await Task.WhenAll(writers);

        Assert.True(reads > 0);
        Assert.Equal(0, bad);
        var last = OnDisk();
        Assert.Equal(20, last.Count);
        Assert.All(last, kv => Assert.Equal("14" + kv.Key[^1], kv.Value));
        Assert.DoesNotContain(folder.Names(), n => n.EndsWith(".tmp"));
    }

    [Fact]
    public void TheNextSaveRemovesTheTemporaryFileOfAWriterThatDied()
    {
        // Shaped like a temporary file left in mid-write: the preferences' name, 32 hexadecimal
        // digits and .tmp, with JSON that breaks off.
        File.WriteAllText(prefsPath + ".0123456789abcdef0123456789abcdef.tmp", "{\"UserGold\": \"half");
        var prefs = new JsonFilePreferences(prefsPath);

        prefs.SetString("UserGold", "gold");

        Assert.Equal(["preferences.json", "preferences.json.lock"], folder.Names());
    }

    [Fact]
    public void ALinkPlantedBesideTheFileIsNeverWrittenThrough()
    {
        string victim = folder.File("victim");
        File.WriteAllText(victim, "untouched");
        // The link stands at the plain name with .tmp added. A save that opened that name for
        // writing would follow the link and change the victim.
        File.CreateSymbolicLink(prefsPath + ".tmp", victim);
        var prefs = new JsonFilePreferences(prefsPath);

        prefs.SetString("UserGold", "gold");

        Assert.Equal("untouched", File.ReadAllText(victim));
        Assert.Equal(new Dictionary<string, string> { ["UserGold"] = "gold" }, OnDisk());
    }

    [Theory]
    [InlineData("{\"username\": \"Al")]   // cut short
    [InlineData("")]
    [InlineData("\0\0\0\0")]
    [InlineData("[\"username\"]")]
    [InlineData("null")]
    public void ADamagedFileIsKeptAsideAndTheGameStartsEmpty(string damaged)
    {
        File.WriteAllText(prefsPath, damaged);
        var log = DevLog.Capture();

        var prefs = new JsonFilePreferences(prefsPath);

        DevLog.StopCapture();
        Assert.False(prefs.HasKey("username"));
        Assert.False(prefs.HasKey("UserGold"));
        // One name in the folder means the damaged file was moved to its backup name, not copied,
        // and that opening alone made no new preferences file.
        var backup = Assert.Single(folder.Names());
        Assert.StartsWith("preferences.json.damaged-", backup);
        Assert.Equal(damaged, File.ReadAllText(folder.File(backup)));
        Assert.Contains(log, line => line.StartsWith("preferences.json damaged"));

        prefs.SetString("Language", "de");
        Assert.Equal(new Dictionary<string, string> { ["Language"] = "de" }, OnDisk());
        // Read again after a save, to show that writing the new file leaves the backup as it was.
        Assert.Equal(damaged, File.ReadAllText(folder.File(backup)));
    }

    [Fact]
    public void EveryDamagedFileGetsItsOwnBackup()
    {
        // The two rounds follow each other at once, so backup names that could come out equal
        // would lose the first text. The first round's save leaves a good file, which the second
        // round overwrites with its own damage.
        foreach (var damaged in new[] { "first {", "second {" })
        {
            File.WriteAllText(prefsPath, damaged);
            new JsonFilePreferences(prefsPath).SetString("Audio", "on");
        }

        var backups = folder.Names().Where(n => n.Contains("damaged")).Select(n => File.ReadAllText(folder.File(n)));
        // Sorted by content, since the order in which the backups' names are listed is not part of
        // the rule.
        Assert.Equal(["first {", "second {"], backups.Order());
    }
}
