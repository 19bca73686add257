using System.Numerics;
using Zenthar.Platform;
using static Zenthar.Scenes.RecordTexts;
using static Zenthar.Scenes.SceneKit;
using static Zenthar.Scenes.ScenePalette;

namespace Zenthar.Scenes;

/// <summary>
/// The round history page: a chart of both totals climbing towards the match target round by
/// round, and a table of every round (taker and trump, card points, belote, what each side
/// scored, the running totals), a page of rows at a time. A round's row opens its deal (the hands,
/// the bids, the tricks and its seal); the deal in play shows its fingerprint under the table.
/// </summary>
public sealed class HistoryView : Behaviour
{
    public const int RowsPerPage = 10;
    private const float RowHeight = 46;
    private const float HeaderY = 112;
    private const float FirstRowY = 66;
    private const float RowFont = 21;
    private const float PagerY = -470;
    private const float InPlayY = -404;
    private const float DealHintY = -540;
    private static readonly Vector2 chartAt = new(36, 340);
    private static readonly Vector2 chartSize = new(560, 230);
    private const float LegendY = 190;
    private static readonly Vector2 suitSize = new(30, 30);

    // Column centres and widths: round, taker, trump, card points, belote, scored, total.
    private static readonly (float x, float width)[] columns =
        [(-318, 32), (-234, 128), (-140, 64), (-46, 116), (50, 76), (150, 116), (272, 120)];
    /// <summary>
    /// Matched to columns by index, as are the cell numbers in Row, so a new column has to be added
    /// in all three places.
    /// </summary>
    private static readonly string[] headerKeys =
        ["", "record.taker", "record.trump", "record.cardPoints", "record.belote", "record.added", "record.total"];

    /// <summary>The page of rows shown, 0 for the first; a new showing starts at the page of the latest round.</summary>
    public int page;

    /// <summary>
    /// Looked up at each use, so a redraw sees rounds added since the last one; without a
    /// MatchRecord the list is empty.
    /// </summary>
    private static List<RoundLine> rounds => MatchRecord.instance?.rounds ?? [];

    /// <summary>
    /// Rounds up: 21 rounds give (21 + 9) / 10 = 3 pages. The minimum of 1 keeps the last page
    /// index at 0 when no round has been played.
    /// </summary>
    public int pageCount => Math.Max(1, (rounds.Count + RowsPerPage - 1) / RowsPerPage);

    protected internal override void OnShow()
    {
        page = pageCount - 1;
        Refresh();
    }

    /// <summary>Steps to the previous (-1) or next (+1) page of rows, when there is one.</summary>
    public void Turn(int step)
    {
        // Clamped, so stepping past either end yields the current page and returns without a
        // redraw.
        int next = Math.Clamp(page + step, 0, pageCount - 1);
        if (next == page) return;
        page = next;
        Refresh();
    }

    public void Refresh()
    {
        var content = RecordPanelsScene.Refill(node, "Content");
        if (DealInPlay() is { } inPlay) DealSealView.InPlay(content, inPlay, rounds.Count + 1, rounds.Count == 0 ? -60 : InPlayY);
        if (rounds.Count == 0)
        {
            SceneKit.Text("Empty", content, Text("record.noRounds"), Vector2.Zero, new Vector2(600, 40), 28, textColor);
            return;
        }
        Chart(content);
        Table(content);
        if (pageCount > 1) Pager(content);
    }

    // The table's deal once sealed, until it is scored.
    private static SealedDeal? DealInPlay() =>
        GameManager.instance?.roundState.seal is { } seal && !rounds.Exists(r => ReferenceEquals(r.seal, seal)) ? seal : null;

    private void Chart(Node content)
    {
        int target = GameManager.instance?.rules.matchTarget ?? HouseRules.ShortMatchTarget;
        // The axis must hold the target line and the highest total, rounded up to a full hundred:
        // 501 gives 600, and a total of 1040 gives 1100.
        float top = ChartKit.RoundUp(Math.Max(target, rounds.Max(r => Math.Max(r.usTotal, r.themTotal))), 100);
        var area = ChartKit.Area("Chart", content, chartAt, chartSize, 0, Math.Max(1, rounds.Count), 0, top);
        // Up to 12 rounds each gets its label; from 13 on only multiples of five do (0, 5, 10), so
        // the labels don't crowd.
        var xTicks = Enumerable.Range(0, rounds.Count + 1).Where(i => rounds.Count <= 12 || i % 5 == 0).Select(i => ((float)i, Number(i))).ToList();
        ChartKit.Axes(area, ChartKit.Ticks(0, top, 5), xTicks);
        ChartKit.Level(area, target, goldColor, Number(target));
        ChartKit.Line(area, Climb(r => r.themTotal), themText);
        ChartKit.Line(area, Climb(r => r.usTotal), usText);

        Legend(content, -170, usText, Text("record.us"));
        Legend(content, 30, themText, Text("record.them"));
        SceneKit.Text("Axis", content, Text("record.round"), new Vector2(250, LegendY), new Vector2(160, 28), 20, textColor).alignment = TextAlign.Right;
    }

    // Each total from 0 before the first round.
    private List<Vector2> Climb(Func<RoundLine, int> total) =>
        [Vector2.Zero, .. rounds.Select((r, i) => new Vector2(i + 1, total(r)))];

    private static void Legend(Node content, float x, Color color, string label)
    {
        Picture("Key", content, new Vector2(x, LegendY), new Vector2(28, 8), null, color);
        SceneKit.Text("KeyLabel", content, label, new Vector2(x + 96, LegendY), new Vector2(150, 28), 22, color, bold: true).alignment = TextAlign.Left;
    }

    private void Table(Node content)
    {
        for (int c = 1; c < columns.Length; c++) Cell(content, c, HeaderY, Text(headerKeys[c]), titleColor, bold: true);
        int first = page * RowsPerPage;
        for (int i = first; i < Math.Min(rounds.Count, first + RowsPerPage); i++)
        {
            float y = FirstRowY - (i - first) * RowHeight;
            if ((i - first) % 2 == 0) Box("Stripe", content, new Vector2(-10, y), new Vector2(668, RowHeight - 4), Color.white.WithAlpha(0.05f), 10);
            if (MatchRecord.instance?.DealOf(i + 1) is { } deal) DealButton(content, y, deal);
            Row(content, rounds[i], i + 1, y);
        }
        if (MatchRecord.instance?.deals.Count > 0)
            SceneKit.Text("DealHint", content, Text("record.dealHint"), new Vector2(0, DealHintY), new Vector2(640, 34), SmallestFont, textColor.WithAlpha(0.75f));
    }

    // The whole row opens the deal view of its round.
    private static void DealButton(Node content, float y, DealRecord deal)
    {
        var row = Box("RowDeal", content, new Vector2(-10, y), new Vector2(668, RowHeight - 4), Color.white.WithAlpha(0.01f), 10);
        row.node.AddComponent<Button>().onClick.Add(() => ButtonManager.instance?.OpenDeal(deal));
    }

    private static void Row(Node content, RoundLine r, int number, float y)
    {
        Cell(content, 0, y, Number(number), textColor);
        // A negative seat means no taker to name, so a dash stands in; otherwise the name is
        // tinted by the side that took.
        Cell(content, 1, y, r.takerSeat >= 0 ? Tinted(SeatName(r.takerSeat), r.usTook) : "–", textColor);
        // Any other trump value leaves the cell blank, as only 1 to 4 are used to pick suit art.
        if (r.trump is >= 1 and <= 4)
            Picture("Trump", content, new Vector2(columns[2].x, y), suitSize, Art($"suit:{r.trump}", suitSize), Color.white).raycastTarget = false;
        Cell(content, 3, y, Pair(r.usCardPoints, r.themCardPoints), textColor);
        // Team 0 stands for no belote; otherwise the 20 points are tinted for the side that holds
        // them.
        Cell(content, 4, y, r.beloteTeam == 0 ? "–" : Tinted("20", r.beloteTeam == RoundLine.UsTeam), textColor);
        Cell(content, 5, y, Pair(r.usAdded, r.themAdded, " / "), textColor);
        Cell(content, 6, y, Pair(r.usTotal, r.themTotal), goldColor, bold: true);
    }

    private static void Cell(Node content, int column, float y, string text, Color color, bool bold = false)
    {
        var (x, width) = columns[column];
        SceneKit.Text("Cell", content, text, new Vector2(x, y), new Vector2(width, RowHeight - 8), RowFont, color, bold);
    }

    /// <summary>
    /// Each turn redraws the page and so comes back here, which is how the arrows' enabled state
    /// follows the page index.
    /// </summary>
    private void Pager(Node content)
    {
        RecordPanelsScene.ArrowButton("Previous", content, new Vector2(-150, PagerY), -1, () => Turn(-1)).interactable = page > 0;
        RecordPanelsScene.ArrowButton("Next", content, new Vector2(150, PagerY), 1, () => Turn(1)).interactable = page < pageCount - 1;
        SceneKit.Text("Page", content, $"{Number(page + 1)} / {Number(pageCount)}", new Vector2(0, PagerY), new Vector2(160, 40), 26, textColor);
    }
}
