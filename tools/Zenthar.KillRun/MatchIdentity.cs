using System.Globalization;

namespace Zenthar.KillRun;

/// <summary>Tells the matches of a run apart by the number each one's journal carries.</summary>
internal static class MatchIdentity
{
    public static string Of(MatchJournal journal) => journal.number.ToString(CultureInfo.InvariantCulture);

    /// <summary>The match's own gold, as its journal granted it; 0 before it ended.</summary>
    public static int Gold(MatchJournal journal) => journal.grants.FirstOrDefault();
}
