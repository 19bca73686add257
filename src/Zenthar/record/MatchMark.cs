using System.Globalization;

namespace Zenthar;

/// <summary>
/// How far a store has taken in a match: the match's number (numbers only grow from match to
/// match), how many of its rounds and how many of its grants (the first the match's gold, the
/// second the reward video's) it holds. A store compares the mark with what it is offered, so a
/// replayed, resumed or restored journal counts and pays nothing twice.
/// </summary>
public readonly record struct MatchMark(int match, int rounds, int grants)
{
    /// <summary>The mark to move on from for the given match; null when the match is older than the marked one.</summary>
    public MatchMark? In(int match) =>
        match < this.match ? null : match == this.match ? this : new MatchMark(match, 0, 0);

    /// <summary>The preferences' form of a mark of grants: "match grants".</summary>
    public string Stored() => string.Create(CultureInfo.InvariantCulture, $"{match} {grants}");

    public static MatchMark? Parse(string stored)
    {
        var words = stored.Split(' ');
        return words.Length == 2 && Whole(words[0]) is { } match && Whole(words[1]) is { } grants ? new MatchMark(match, 0, grants) : null;
    }

    private static int? Whole(string word) => int.TryParse(word, NumberStyles.None, CultureInfo.InvariantCulture, out int n) ? n : null;
}
