/*
 * Draws the luck meter from a tally of deals: a title, an introduction, one row per figure and a
 * closing note. Each row pairs a caption and percentages with a bar, on which shares between 0 and
 * 1 become horizontal offsets through a single conversion. With no deals tallied, only the title
 * and a short message appear.
 */
using System.Numerics;
using Zenthar.Platform;
using static Zenthar.Scenes.RecordTexts;
using static Zenthar.Scenes.ScenePalette;

namespace Zenthar.Scenes;

/// <summary>
/// The Statistics page's luck meter: for each kind of card, our side's share over every deal
/// played on a bar from 0 to 100 %, over the band a fair deal keeps it in 95 times out of 100.
/// </summary>
internal static class LuckMeterView
{
    private const float TitleY = 470;
    private static readonly Vector2 introAt = new(0, 385);
    private static readonly Vector2 introSize = new(620, 96);
    private const float FirstRowY = 270;
    private const float RowSpacing = 108;
    private const float BarDrop = 40;
    private const float BarWidth = 600;
    private const float NoteDrop = 100;
    private static readonly Vector2 noteSize = new(620, 64);

    /// <summary>
    /// Row indexes this directly, so a kind that Figures returns without an entry here throws.
    /// </summary>
    private static readonly Dictionary<LuckKind, string> labelKeys = new()
    {
        [LuckKind.TrumpJacks] = "record.luckJacks",
        [LuckKind.TrumpNines] = "record.luckNines",
        [LuckKind.Aces] = "record.luckAces",
        [LuckKind.CardPoints] = "record.luckPoints",
        [LuckKind.TurnedSuit] = "record.luckTurned",
    };

    public static void Build(Node content, LuckTally luck)
    {
        SceneKit.Text("LuckTitle", content, Text("record.luck"), new Vector2(0, TitleY), new Vector2(620, 44), 30, titleColor, bold: true);
        // Returns before any figures are asked for, so no shares are drawn from an empty tally.
        if (luck.deals == 0)
        {
            SceneKit.Text("Empty", content, Text("record.noDeals"), Vector2.Zero, new Vector2(600, 40), 26, textColor);
            return;
        }
        SceneKit.Text("Intro", content, Format("record.luckIntro", luck.deals), introAt, introSize, 22, textColor).Aligned(TextAlign.Center, wrap: true);
        var figures = luck.Figures();
        for (int i = 0; i < figures.Count; i++) Row(content, figures[i], FirstRowY - i * RowSpacing);
        // The note hangs below the last row, wherever that falls: with five figures, 270 - 4 * 108
        // - 100 = -262.
        float noteY = FirstRowY - (figures.Count - 1) * RowSpacing - NoteDrop;
        SceneKit.Text("TurnedNote", content, Text("record.luckTurnedNote"), new Vector2(0, noteY), noteSize, 22, textColor).Aligned(TextAlign.Center, wrap: true);
    }

    private static void Row(Node content, LuckFigure figure, float y)
    {
        SceneKit.Text("Kind", content, Text(labelKeys[figure.kind]), new Vector2(-150, y), new Vector2(300, 36), 24, textColor).alignment = TextAlign.Left;
        SceneKit.Text("Share", content, Format("record.luckShare", Percent(figure.share), Percent(figure.fairLow), Percent(figure.fairHigh)),
            new Vector2(150, y), new Vector2(300, 36), 24, goldColor, bold: true).alignment = TextAlign.Right;
        float barY = y - BarDrop;
        SceneKit.Box("Track", content, new Vector2(0, barY), new Vector2(BarWidth, 14), Color.white.WithAlpha(0.14f), 7);
        // A box is placed by its centre, so the band sits at the midpoint of its limits and is as
        // wide as their difference: 0.4 to 0.6 gives centre 0 and width 120.
        SceneKit.Box("Fair", content, new Vector2(At((figure.fairLow + figure.fairHigh) / 2), barY),
            new Vector2(BarWidth * (float)(figure.fairHigh - figure.fairLow), 14), primaryColor, 7);
        SceneKit.Box("Half", content, new Vector2(0, barY), new Vector2(2, 22), Color.white, 1);
        SceneKit.Box("Mark", content, new Vector2(At(figure.share), barY), new Vector2(8, 30), goldColor, 3);
    }

    /// <summary>
    /// Measures from the bar's middle: 0 gives -300, 0.5 gives 0 and 0.6 gives 60. Nothing is
    /// clamped, so a share outside 0 to 1 would land off the bar.
    /// </summary>
    private static float At(double share) => (float)((share - 0.5) * BarWidth);

    /// <summary>
    /// Halves round away from zero, so 0.125 shows as 13, where the default rounding to even would
    /// give 12.
    /// </summary>
    private static string Percent(double share) => Number((int)Math.Round(100 * share, MidpointRounding.AwayFromZero));
}
