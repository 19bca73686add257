using System.Globalization;
using System.Security.Cryptography;
using Zenthar.Platform;

namespace Zenthar.KillRun;

/// <summary>
/// The game's folder as its next start reads it, through the game's own readers: the gold
/// balance, the statistics, the match journal, and the files kept aside as damaged (counted after
/// the reading, which keeps aside what it finds damaged, as the game's start would).
/// </summary>
internal sealed record StoredFolder(int? gold, bool goldKeptAside, PlayStatistics statistics, MatchJournal journal, bool tornLastLine, string[] damaged)
{
    public const string PreferencesFile = "preferences.json";
    public const string GoldKey = "UserGold";
    // Where the game keeps a stored balance it could not read.
    public const string UnreadableGoldKey = "UserGold.unreadable";

    public static StoredFolder Read(string folder, Settings settings)
    {
        var prefs = new JsonFilePreferences(Path.Combine(folder, PreferencesFile));
        // Before the first start stores it, the balance is none: 0.
        int? gold = prefs.HasKey(GoldKey) ? ReadGold(prefs.GetString(GoldKey), settings) : 0;
        var files = new FolderDataFiles(folder);
        var statistics = PlayStatistics.Load(files);
        string? journalText = files.Read(MatchJournal.FileName);
        var journal = MatchJournal.Read(journalText);
        var damaged = Directory.Exists(folder) ? Directory.GetFiles(folder, "*.damaged-*").Select(Path.GetFileName).OfType<string>().ToArray() : [];
        return new StoredFolder(gold, prefs.HasKey(UnreadableGoldKey), statistics, journal,
            journalText is { Length: > 0 } && !journalText.EndsWith('\n'), damaged);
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

    /// <summary>The totals after the journal's last scored round, 0-0 before the first.</summary>
    public (int us, int them) lastScored => journal.entries.FindLast(e => e.kind == EntryKind.RoundScored) is { kind: EntryKind.RoundScored } e ? (e.us, e.them) : (0, 0);

    /// <summary>What the next start must show: the unfinished match's last scored totals, or a new match.</summary>
    public (int us, int them) owed => journal.finished || !journal.started ? (0, 0) : lastScored;
}
