using System.Numerics;
using Zenthar.Platform;
using static Zenthar.Scenes.RecordTexts;
using static Zenthar.Scenes.SceneKit;
using static Zenthar.Scenes.ScenePalette;

namespace Zenthar.Scenes;

/// <summary>
/// The statistics page: the figures of the human's side over all matches, a bar chart of the
/// margin of the last matches, and the reset button, which asks first; or, in their place, the
/// luck meter of the deals played.
/// </summary>
public sealed class StatisticsView : Behaviour
{
    private const float FirstFigureY = 470;
    private const float FigureSpacing = 50;
    private const float FigureFont = 26;
    private const float ChartTitleY = -6;
    private static readonly Vector2 chartAt = new(36, -236);
    private static readonly Vector2 chartSize = new(560, 330);
    private const float ButtonsY = -520;
    private static readonly Vector2 buttonSize = new(310, 72);
    private const float ButtonX = 165;

    /// <summary>The figures shown, so a reset while the page is open shows at once.</summary>
    private PlayStatistics? shown;

    private static PlayStatistics statistics => MatchRecord.instance?.statistics ?? new PlayStatistics();

    /// <summary>Whether the luck meter shows instead of the figures; a new showing starts on the figures.</summary>
    public bool showingLuck;

    protected internal override void OnShow()
    {
        showingLuck = false;
        Refresh();
    }

    /// <summary>Switches between the figures and the luck meter.</summary>
    public void ToggleLuck()
    {
        showingLuck = !showingLuck;
        Refresh();
    }

    protected internal override void Update()
    {
        // Compares objects, not figures: a count raised inside the object already drawn is not
        // noticed here.
        if (shown != statistics) Refresh();
    }

    public void Refresh()
    {
        var s = shown = statistics;
        var content = RecordPanelsScene.Refill(node, "Content");
        if (showingLuck)
        {
            LuckMeterView.Build(content, s.luck ?? new LuckTally());
            PageButton(content, "Figures", Text("record.figures"), 0, secondaryColor, ToggleLuck);
            return;
        }
        (string key, string value)[] figures =
        [
            ("record.matchesPlayed", Number(s.matchesPlayed)),
            ("record.matchesWon", Number(s.matchesWon)),
            ("record.winRate", Number(s.winRate) + " %"),
            ("record.roundsTaken", Number(s.roundsTaken)),
            ("record.roundsMade", Number(s.roundsMade)),
            ("record.capots", Number(s.capots)),
            ("record.belotes", Number(s.belotes)),
            ("record.goldEarned", Number(s.goldEarned)),
            ("record.longestStreak", Number(s.longestStreak)),
        ];
        for (int i = 0; i < figures.Length; i++)
        {
            float y = FirstFigureY - i * FigureSpacing;
            if (i % 2 == 0) Box("Stripe", content, new Vector2(0, y), new Vector2(640, FigureSpacing - 4), Color.white.WithAlpha(0.05f), 10);
            SceneKit.Text("Figure", content, Text(figures[i].key), new Vector2(-90, y), new Vector2(440, 40), FigureFont, textColor).alignment = TextAlign.Left;
            SceneKit.Text("Value", content, figures[i].value, new Vector2(230, y), new Vector2(160, 40), FigureFont, goldColor, bold: true).alignment = TextAlign.Right;
        }

        SceneKit.Text("ChartTitle", content, Text("record.marginsTitle"), new Vector2(0, ChartTitleY), new Vector2(620, 36), 26, titleColor, bold: true);
        // Centred on the page, as the title above it: the chart itself sits right of its axis labels.
        if (s.margins.Count == 0) SceneKit.Text("Empty", content, Text("record.noMatches"), new Vector2(0, chartAt.Y), new Vector2(600, 40), 24, textColor);
        else Margins(content, s.margins);

        PageButton(content, "Luck", Text("record.luck"), -ButtonX, secondaryColor, ToggleLuck);
        PageButton(content, "Reset", Text("record.reset"), ButtonX, warningColor, () => ButtonManager.instance?.AskResetStatistics());
    }

    private static void PageButton(Node content, string name, string text, float x, Color color, Action click) =>
        LabelledButton(name, content, text, new Vector2(x, ButtonsY), buttonSize, color, click, 26).label.shrinkToFit = true;

    private static void Margins(Node content, List<int> margins)
    {
        // The largest margin in either direction sets both ends, which keeps zero in the middle:
        // 30 and -120 give 120, rounded up to 150. The floor of 50 keeps the range open when all
        // margins are 0. Max throws on an empty list, so the caller checks the count first.
        float reach = ChartKit.RoundUp(Math.Max(50, margins.Max(m => Math.Abs(m))), 50);
        // The half steps at both ends leave room for a full bar around 1 and around the last
        // number. The width is that of all kept matches, even when fewer have been played.
        var area = ChartKit.Area("Chart", content, chartAt, chartSize, 0.5f, PlayStatistics.MarginsKept + 0.5f, -reach, reach);
        // Marks the first match and every fifth: 12 margins give 1, 5 and 10.
        var xTicks = Enumerable.Range(1, margins.Count).Where(i => i == 1 || i % 5 == 0).Select(i => ((float)i, Number(i))).ToList();
        ChartKit.Axes(area, ChartKit.Ticks(-reach, reach, 4), xTicks);
        ChartKit.Bars(area, margins.Select(m => (float)m).ToList(), usText, themText);
    }
}
