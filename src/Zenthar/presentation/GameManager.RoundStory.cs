using System.Globalization;
using Zenthar.Platform;

namespace Zenthar;

public sealed partial class GameManager
{
    /// <summary>The round result panel's story, then the match result panel's.</summary>
    public List<StoryView> storyViews = [];

    /// <summary>The last round's story on the result panels again, in the language now in force.</summary>
    public void RetellLastRound(string language)
    {
        if (lastResult != null) TellStory(lastResult);
    }

    // The story of the round, if it had a taker, and the announcements scored.
    private void TellStory(RoundResult result)
    {
        if (result.story is { } story) TellRound(result.line.usTook, story, result.line.trump);
        NameAnnouncements(result);
    }

    /// <summary>Writes the round's story on both result panels: each side's rows, the taker's mark and the line.</summary>
    private void TellRound(bool usTook, RoundStory story, int trump)
    {
        var (usRows, themRows) = usTook ? (story.taker, story.defender) : (story.defender, story.taker);
        string line = TextWith(story.lineKey, story.takerPoints, RoundScoring.ContractPoints);
        foreach (var view in storyViews)
        {
            WriteRows(view.usRows, usRows);
            WriteRows(view.themRows, themRows);
            view.usTrump.node.SetActive(usTook);
            view.themTrump.node.SetActive(!usTook);
            if (trump is >= 1 and <= 4) view.usTrump.sprite = view.themTrump.sprite = smallKozSprites[trump - 1];
            view.line.text = line;
        }
    }

    /// <summary>
    /// Below the points of the side that scored announcements, the result panels name them, in the
    /// first row the round's story left free.
    /// </summary>
    private void NameAnnouncements(RoundResult result)
    {
        if (result.announcementTeam == 0) return;
        string names = string.Join(" · ", result.announced.Select(a => Text(a.textKey)));
        foreach (var view in storyViews)
        {
            var free = (result.announcementTeam == 2 ? view.usRows : view.themRows).FirstOrDefault(row => row.text.Length == 0);
            if (free != null) free.text = names;
        }
    }

    /// <summary>A text in the current language with a number in its {0} place.</summary>
    public static string TextWith(string key, int number) =>
        string.Format(CultureInfo.InvariantCulture, Text(key), number);

    /// <summary>A text in the current language with two numbers in its {0} and {1} places.</summary>
    public static string TextWith(string key, int first, int second) =>
        string.Format(CultureInfo.InvariantCulture, Text(key), first, second);

    private static void WriteRows(List<Label> labels, IReadOnlyList<StoryRow> rows)
    {
        for (int i = 0; i < labels.Count; i++)
            labels[i].text = i < rows.Count ? RowText(rows[i]) : "";
    }

    private static string RowText(StoryRow row) =>
        Text(row.key) + "  " + (row.bonus ? "+" : "") + row.points.ToString(CultureInfo.InvariantCulture);
}
