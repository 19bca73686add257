using System.Text;
using Zenthar.Platform;
using Zenthar.Scenes;

namespace Zenthar.Tests.Platform;

/// <summary>
/// Whatever lies at a stored file's name, the game starts and deals: a damaged file costs only
/// what it damages and is kept aside, one that cannot be read is left as it is and the player is
/// told, and no pipe or device is ever opened.
/// </summary>
public sealed class HostileFilesTests : IDisposable
{
    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    /// <summary>What became of the file.</summary>
    public enum Fate
    {
        /// <summary>Read as it is: nothing kept aside.</summary>
        Read,
        /// <summary>A copy kept aside, the values that read well kept.</summary>
        CopiedAside,
        /// <summary>Moved aside whole; the game starts afresh without it.</summary>
        MovedAside,
        /// <summary>Not opened, not written over, not moved: it stays exactly as it was.</summary>
        LeftAlone,
    }

    private static readonly string[] jsonStores = ["preferences.json", "rateprompt.json", "scores.json"];

    private static byte[] Bytes(params object[] parts) => [.. parts.SelectMany(p => p is string s ? Encoding.UTF8.GetBytes(s) : (byte[])p)];

    private static readonly byte[] notUtf8 = [0xC3, 0x28, 0xFF];

    // A preferences file whose picture number reads well beside the damage.
    private static readonly Dictionary<string, byte[]> jsonContents = new()
    {
        ["a key that is not UTF-8"] = Bytes("{\"selectedPic\": \"2\", \"Game", notUtf8, "Speed\": \"2\"}"),
        ["a value that is not UTF-8"] = Bytes("{\"selectedPic\": \"2\", \"username\": \"A", notUtf8, "\"}"),
        ["a key of half a surrogate pair"] = Bytes("{\"selectedPic\": \"2\", \"\\ud800\": \"2\"}"),
        ["a value of half a surrogate pair"] = Bytes("{\"selectedPic\": \"2\", \"username\": \"\\udc00x\"}"),
    };

    private static readonly Dictionary<string, byte[]> statisticsContents = new()
    {
        ["a key that is not UTF-8"] = Bytes("{\"matchesPlayed\": 4, \"matches", notUtf8, "Won\": 2}"),
        ["a value that is not UTF-8"] = Bytes("{\"matchesPlayed\": \"", notUtf8, "\"}"),
        ["a key of half a surrogate pair"] = Bytes("{\"matchesPlayed\": 4, \"\\ud800\": 2}"),
    };

    public static TheoryData<string, string, Fate, bool> Cases()
    {
        var cases = new TheoryData<string, string, Fate, bool>();
        foreach (string file in jsonStores)
            foreach (string content in jsonContents.Keys) cases.Add(file, content, Fate.CopiedAside, false);
        cases.Add(PlayStatistics.FileName, "a key that is not UTF-8", Fate.Read, false);
        cases.Add(PlayStatistics.FileName, "a value that is not UTF-8", Fate.MovedAside, false);
        // Figures are read whole: a name that does not decode is damage to the file.
        cases.Add(PlayStatistics.FileName, "a key of half a surrogate pair", Fate.MovedAside, false);
        cases.Add(MatchJournal.FileName, "a line that is not UTF-8", Fate.MovedAside, false);
        foreach (string file in jsonStores.Append(PlayStatistics.FileName).Append(MatchJournal.FileName))
        {
            cases.Add(file, "a file larger than any stored one", Fate.MovedAside, false);
            cases.Add(file, "a folder in its place", Fate.LeftAlone, true);
            if (OperatingSystem.IsWindows()) continue;
            cases.Add(file, "a pipe", Fate.LeftAlone, true);
            cases.Add(file, "a link to an endless device", Fate.LeftAlone, true);
        }
        return cases;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public async Task TheGameStartsWhateverLiesAtAStoredFilesName(string file, string content, Fate fate, bool told)
    {
        string path = folder.File(file);
        byte[]? written = Plant(path, file, content);

        // On a thread of its own, so that a pipe opened by mistake fails the test instead of hanging it.
        var start = Task.Run(Start);
        Assert.True(await Task.WhenAny(start, Task.Delay(TimeSpan.FromSeconds(60))) == start, "the game did not start");
        var (dealt, notice, picture) = await start;

        Assert.True(dealt, "no cards were dealt");
        Assert.True(told == notice, told ? "the player was not told" : "the player was told for nothing");
        var keptAside = folder.Names().Where(n => n.StartsWith(file + ".damaged-", StringComparison.Ordinal)).ToList();
        switch (fate)
        {
            case Fate.Read:
                Assert.Empty(keptAside);
                break;
            case Fate.CopiedAside or Fate.MovedAside:
                Assert.Equal(written, File.ReadAllBytes(folder.File(Assert.Single(keptAside))));
                if (fate == Fate.CopiedAside && file == "preferences.json") Assert.Equal("2", picture);
                break;
            case Fate.LeftAlone:
                Assert.Empty(keptAside);
                Assert.Equal(KindPlanted(content), PathKinds.Of(path));
                if (content == "a link to an endless device") Assert.Equal("/dev/zero", new FileInfo(path).LinkTarget);
                break;
        }
    }

    private static PathKind KindPlanted(string content) => content switch
    {
        "a folder in its place" => PathKind.Directory,
        "a pipe" => PathKind.Special,
        _ => PathKind.Link,
    };

    // Lays the hostile content at the path; the bytes written, for a file.
    private byte[]? Plant(string path, string file, string content)
    {
        switch (content)
        {
            case "a folder in its place":
                Directory.CreateDirectory(path);
                return null;
            case "a pipe":
                folder.Pipe(file);
                return null;
            case "a link to an endless device":
                File.CreateSymbolicLink(path, "/dev/zero");
                return null;
        }
        byte[] bytes = content switch
        {
            "a file larger than any stored one" => Bytes("{\"Audio\": \"OFF\"", new string(' ', SafeFile.LargestFile), "}"),
            "a line that is not UTF-8" => Bytes(MatchJournal.Header(), JournalEntry.Numbered(1).ToLine(), "D 0 3 1 1", notUtf8, " #00000000\n"),
            _ when file == PlayStatistics.FileName => statisticsContents[content],
            _ => jsonContents[content],
        };
        File.WriteAllBytes(path, bytes);
        return bytes;
    }

    // The game on every store of the folder, as the desktop opens them, until the human holds cards;
    // the player closes the welcome card whenever the preferences do not say it was closed before.
    private (bool dealt, bool notice, string picture) Start()
    {
        var services = new Services
        {
            prefs = new JsonFilePreferences(folder.File("preferences.json")),
            files = new FolderDataFiles(folder.path),
            ratePromptStore = new JsonFilePreferences(folder.File("rateprompt.json")),
            games = new LocalGamesService(new JsonFilePreferences(folder.File("scores.json"))),
            random = new Rng(7),
        };
        var scene = GameScene.Create(services);
        scene.Boot();
        ButtonManager.instance!.CloseWelcome();
        var hand = GameManager.instance!.playerList[3];
        bool dealt = scene.RunUntil(() => hand.childCount >= 5, maxSeconds: 60);
        scene.Step(0.02f);
        return (dealt, scene.root.Find("SaveNotice")!.activeSelf, services.prefs.GetString("selectedPic"));
    }
}
