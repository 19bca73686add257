using System.Security.Cryptography;
using System.Text;

namespace Zenthar.KillRun;

/// <summary>
/// Tells the matches of a run apart: the journal's lines before its first decision (the pack's
/// order, the cuts, the opponents) differ from match to match and stay the same however often
/// the match is resumed.
/// </summary>
internal static class MatchIdentity
{
    public static string Of(MatchJournal journal)
    {
        var before = journal.entries.TakeWhile(e => e.kind != EntryKind.Decision).Select(e => e.ToLine());
        return Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(string.Concat(before))))[..16];
    }

    /// <summary>The gold the journal says the match granted; 0 before it ended.</summary>
    public static int Gold(MatchJournal journal) => journal.entries.FindLast(e => e.kind == EntryKind.Gold).us;
}
