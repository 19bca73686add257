using System.Globalization;
using System.Security.Cryptography;
using Zenthar.Platform;
using Zenthar.Scenes;

namespace Zenthar.KillRun;

/// <summary>
/// The game's folder as its next start leaves it: the journal as the start finds it, then a start
/// of the real scene on a copy of the folder, whose own readers and writers complete what a kill
/// cut short (a grant the journal holds and the balance or the figures lack, or a match end the
/// replay reaches), and the gold balance, the statistics, the journal and the files kept aside as
/// damaged as that start left them.
/// </summary>
internal sealed record StoredFolder(int? gold, bool goldKeptAside, PlayStatistics statistics, MatchJournal journal, bool tornLastLine, string[] damaged,
    MatchJournal started)
{
    public const string PreferencesFile = "preferences.json";
    public const string GoldKey = "UserGold";
    // Where the game keeps a stored balance it could not read.
    public const string UnreadableGoldKey = "UserGold.unreadable";

    public static StoredFolder Read(string folder, Settings settings)
    {
        string? journalText = File.Exists(Path.Combine(folder, MatchJournal.FileName)) ? File.ReadAllText(Path.Combine(folder, MatchJournal.FileName)) : null;
        var journal = MatchJournal.Read(journalText);
        string copy = Directory.CreateTempSubdirectory("zenthar-next-start").FullName;
        try
        {
            if (Directory.Exists(folder))
                foreach (var file in Directory.GetFiles(folder).Where(f => PathKinds.Of(f) == PathKind.File)) File.Copy(file, Path.Combine(copy, Path.GetFileName(file)));
            var prefs = new JsonFilePreferences(Path.Combine(copy, PreferencesFile));
            var files = new FolderDataFiles(copy);
            GameScene.Create(new Services { prefs = prefs, files = files, settings = settings }).Boot();
            // Before the first start stores it, the balance is none: 0.
            int? gold = prefs.HasKey(GoldKey) ? ReadGold(prefs.GetString(GoldKey), settings) : 0;
            var damaged = Directory.GetFiles(copy, "*.damaged-*").Select(Path.GetFileName).OfType<string>().ToArray();
            return new StoredFolder(gold, prefs.HasKey(UnreadableGoldKey), PlayStatistics.Load(files), journal,
                journalText is { Length: > 0 } && !journalText.EndsWith('\n'), damaged, MatchJournal.Read(files.Read(MatchJournal.FileName)));
        }
        finally
        {
            Directory.Delete(copy, recursive: true);
        }
    }

    /// <summary>The balance as the game reads it: encrypted decimal text; null when it does not read so.</summary>
    public static int? ReadGold(string stored, Settings settings)
    {
        try
        {
            string? plain = Cipher.Decrypt(stored, settings.goldPassPhrase, settings.goldSalt);
            return int.TryParse(plain, NumberStyles.None, CultureInfo.InvariantCulture, out int gold) ? gold : null;
        }
        catch (Exception e) when (e is FormatException or CryptographicException)
        {
            return null;
        }
    }

    /// <summary>The match that ended by the next start: the journal's, or the one that start's replay took to its end.</summary>
    public MatchJournal? ended => journal.finished ? journal : started.finished ? started : null;

    /// <summary>The totals after the journal's last scored round, 0-0 before the first.</summary>
    public (int us, int them) lastScored => journal.entries.FindLast(e => e.kind == EntryKind.RoundScored) is { kind: EntryKind.RoundScored } e ? (e.us, e.them) : (0, 0);

    /// <summary>What the next start must show: the unfinished match's last scored totals, or a new match.</summary>
    public (int us, int them) owed => journal.finished || !journal.started ? (0, 0) : lastScored;
}
