using System.Numerics;
using Zenthar.Platform;
using static Zenthar.Scenes.RecordTexts;
using static Zenthar.Scenes.ScenePalette;

namespace Zenthar.Scenes;

/// <summary>
/// What is shown of a deal's seal: on the History page the fingerprint of the deal in play; in the
/// deal view, for a round played, its pack and secret as the fingerprint hashes them, the key to
/// the card codes and a button that copies the text for the README's command.
/// </summary>
internal static class DealSealView
{
    private const float Width = 640;
    private const float LineFont = 22;
    private const float SealFont = 24;
    private const float TitleY = 310;
    private const float IntroY = 240;
    private const float SealY = 130;
    private static readonly Vector2 sealSize = new(Width, 160);
    private const float CheckY = 0;
    private const float NumbersY = -44;
    private const float SuitsY = -80;
    private const float PasteY = -150;
    private const float ButtonY = -318;
    private static readonly Vector2 buttonSize = new(320, 64);

    /// <summary>The line under the table for a deal not yet scored: its number and fingerprint.</summary>
    public static void InPlay(Node content, SealedDeal deal, int round, float y) =>
        Line(content, "InPlay", Format("record.dealInPlay", round, deal.fingerprint), new Vector2(0, y), goldColor);

    /// <summary>A played round's seal, as a page of the deal view under its caption.</summary>
    public static void Page(Node content, DealRecord played)
    {
        var seal = played.seal;
        var box = SceneKit.Place("Seal", content, Vector2.Zero);
        SceneKit.Text("Caption", box, Text("record.sealCaption"), new Vector2(0, DealView.CaptionY), new Vector2(Width, 40), 30, textColor, bold: true);
        SceneKit.Text("Title", box, Format("record.dealPlayed", played.round, seal.fingerprint), new Vector2(0, TitleY), new Vector2(Width, 36), 26, goldColor, bold: true);
        Line(box, "Intro", Text("record.sealIntro"), new Vector2(0, IntroY), textColor);
        SceneKit.Box("Back", box, new Vector2(0, SealY), sealSize + new Vector2(20, 20), Color.white.WithAlpha(0.07f), 12);
        SceneKit.Text("Text", box, seal.text, new Vector2(0, SealY), sealSize, SealFont, textColor).Aligned(TextAlign.Center, wrap: true);
        Line(box, "Check", Text("record.dealCheck"), new Vector2(0, CheckY), textColor);
        Line(box, "Numbers", Text("record.dealNumbers"), new Vector2(0, NumbersY), textColor);
        Line(box, "Suits", Text("record.dealSuits"), new Vector2(0, SuitsY), textColor);
        SceneKit.Text("Paste", box, Text("record.sealPaste"), new Vector2(0, PasteY), new Vector2(Width, 70), LineFont, textColor).Aligned(TextAlign.Center, wrap: true);
        SceneKit.LabelledButton("CopySeal", box, Text("record.copySeal"), new Vector2(0, ButtonY), buttonSize, secondaryColor,
            () => ButtonManager.instance?.CopySealText(seal), SceneKit.SmallestFont);
    }

    private static void Line(Node parent, string name, string text, Vector2 where, Color color) =>
        SceneKit.Text(name, parent, text, where, new Vector2(Width, 32), LineFont, color);
}
