namespace Zenthar;

/// <summary>
/// A scored round as the result panels show it: the history's line (card points, what each side
/// added, the totals), the round's values that replace the card points, how it went for the taker
/// (none when nobody took) and the announcements of the side that scored them.
/// </summary>
public sealed record RoundResult(RoundLine line, int usValue, int themValue, RoundStory? story, int announcementTeam, IReadOnlyList<Announcement> announced);
