using System.Numerics;
using Zenthar.Platform;
using static Zenthar.Scenes.RecordTexts;
using static Zenthar.Scenes.SceneKit;
using static Zenthar.Scenes.ScenePalette;

namespace Zenthar.Scenes;

/// <summary>
/// The practice round's result beside the match's own on the same deal, row by row: the taker and
/// trump, the contract, the card points, the belote and what each side scored. A shipped deal has
/// no match result: its lesson stands beside this time instead. The same view sets a deal's
/// comparison side by side: the expert's round and the player's.
/// </summary>
public sealed class PracticeResultView : Behaviour
{
    private const float LabelX = -200;
    private const float LabelWidth = 220;
    private static readonly float[] columnX = [20, 190];
    private const float ColumnWidth = 176;
    private const float HeaderY = 250;
    private const float FirstRowY = 196;
    private const float RowHeight = 54;
    private static readonly Vector2 suitSize = new(28, 28);
    private const float LessonY = -150;
    private static readonly Vector2 lessonSize = new(600, 150);

    private static readonly string[] rowKeys = ["record.taker", "practice.contract", "record.cardPoints", "record.belote", "record.added"];

    /// <summary>When set, the expert's round on the deal beside the player's, instead of the practice in play.</summary>
    public DealComparison? comparison;

    protected internal override void OnShow() => Refresh();

    public void Refresh()
    {
        var content = RecordPanelsScene.Refill(node, "Content");
        if (comparison != null)
        {
            RowLabels(content);
            Column(content, 0, Text("compare.expert"), comparison.expertRound.result);
            Column(content, 1, Text("compare.you"), comparison.asPlayed.result);
            return;
        }
        if (MatchRecord.instance?.practice is not { } practice) return;
        bool compared = practice.asPlayed != null;
        RowLabels(content);
        Column(content, 0, Text("practice.thisTime"), practice.result);
        if (compared) Column(content, 1, Text("practice.asPlayed"), practice.asPlayed!.result);
        else if (practice.lessonKey != null)
            SceneKit.Text("Lesson", content, Text(practice.lessonKey), new Vector2(0, LessonY), lessonSize, SmallestFont + 2, goldColor, bold: true)
                .Aligned(TextAlign.Center, wrap: true);
    }

    private static void RowLabels(Node content)
    {
        for (int row = 0; row < rowKeys.Length; row++)
            SceneKit.Text("RowLabel", content, Text(rowKeys[row]), new Vector2(LabelX, RowY(row)), new Vector2(LabelWidth, 36), SmallestFont, textColor, bold: true)
                .Aligned(TextAlign.Left);
    }

    private static float RowY(int row) => FirstRowY - row * RowHeight;

    private static void Column(Node content, int column, string heading, RoundResult? result)
    {
        float x = columnX[column];
        SceneKit.Text("Heading", content, heading, new Vector2(x, HeaderY), new Vector2(ColumnWidth, 36), SmallestFont + 2, titleColor, bold: true);
        if (result?.story == null)
        {
            SceneKit.Text("Cell", content, Text("record.allPassed"), new Vector2(x, RowY(0)), new Vector2(ColumnWidth, 36), SmallestFont, textColor);
            return;
        }
        var line = result.line;
        Cell(content, x, 0, Tinted(SeatName(line.takerSeat), line.usTook));
        if (line.trump is >= 1 and <= 4)
            Picture("Trump", content, new Vector2(x + ColumnWidth / 2 + 4, RowY(0)), suitSize, Art($"suit:{line.trump}", suitSize), Color.white).raycastTarget = false;
        Cell(content, x, 1, Text(line.contractMade ? "practice.made" : "practice.failed"));
        Cell(content, x, 2, Pair(line.usCardPoints, line.themCardPoints));
        Cell(content, x, 3, line.beloteTeam == 0 ? "–" : Tinted("20", line.beloteTeam == RoundLine.UsTeam));
        Cell(content, x, 4, Pair(line.usAdded, line.themAdded, " / "));
    }

    private static void Cell(Node content, float x, int row, string text) =>
        SceneKit.Text("Cell", content, text, new Vector2(x, RowY(row)), new Vector2(ColumnWidth, 36), SmallestFont, textColor);
}
