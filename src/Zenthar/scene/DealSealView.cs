using System.Numerics;
using Zenthar.Platform;
using static Zenthar.Scenes.RecordTexts;
using static Zenthar.Scenes.ScenePalette;

namespace Zenthar.Scenes;

/// <summary>
/// What the History page shows of a deal's seal: the fingerprint of the deal in play, and for a
/// round played its pack and secret as the fingerprint hashes them, with the key to the card codes.
/// </summary>
internal static class DealSealView
{
    private const float Width = 640;
    private const float LineFont = 22;
    private const float SealFont = 22;
    private static readonly Vector2 at = new(0, 330);
    private const float TitleY = 110;
    private const float SealY = 40;
    private static readonly Vector2 sealSize = new(Width, 96);
    private const float CheckY = -38;
    private const float NumbersY = -76;
    private const float SuitsY = -108;

    /// <summary>The line under the table for a deal not yet scored: its number and fingerprint.</summary>
    public static void InPlay(Node content, SealedDeal deal, int round, float y) =>
        Line(content, "InPlay", Format("record.dealInPlay", round, deal.fingerprint), new Vector2(0, y), goldColor);

    /// <summary>A played round's seal, in the chart's place.</summary>
    public static void Opened(Node content, SealedDeal deal, int round)
    {
        var box = SceneKit.Place("Seal", content, at);
        SceneKit.Box("Back", box, Vector2.Zero, new Vector2(Width + 20, 280), Color.white.WithAlpha(0.07f), 12);
        SceneKit.Text("Title", box, Format("record.dealPlayed", round, deal.fingerprint), new Vector2(0, TitleY), new Vector2(Width, 36), 23, titleColor, bold: true);
        SceneKit.Text("Text", box, deal.text, new Vector2(0, SealY), sealSize, SealFont, textColor).Aligned(TextAlign.Center, wrap: true);
        Line(box, "Check", Text("record.dealCheck"), new Vector2(0, CheckY), textColor);
        Line(box, "Numbers", Text("record.dealNumbers"), new Vector2(0, NumbersY), textColor);
        Line(box, "Suits", Text("record.dealSuits"), new Vector2(0, SuitsY), textColor);
    }

    private static void Line(Node parent, string name, string text, Vector2 where, Color color) =>
        SceneKit.Text(name, parent, text, where, new Vector2(Width, 32), LineFont, color);
}
