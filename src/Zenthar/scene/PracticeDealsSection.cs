/*
 * Appends the practice part to a text column: heading, introduction, paste button, then a numbered
 * lesson and play button for each shipped deal. Blocks stack in the order they are added, and the
 * caller clears the column beforehand and lays it out afterwards.
 */
using System.Numerics;
using Zenthar.Platform;
using static Zenthar.Scenes.SceneKit;
using static Zenthar.Scenes.ScenePalette;

namespace Zenthar.Scenes;

/// <summary>
/// How to play's last section: the shipped practice deals, each its lesson and a button that plays
/// it, and a button that plays a deal code from the clipboard.
/// </summary>
internal static class PracticeDealsSection
{
    private const float ButtonHeight = 64;
    private static readonly Vector2 playSize = new(200, 60);
    private const float ButtonFont = SmallestFont + 2;

    public static void Add(TextColumn column, LocalizationManager texts, ButtonManager menu)
    {
        ReadingKit.Heading(column, "PracticeHeading", texts.GetLocalizedText("practice.heading"), first: false);
        ReadingKit.Paragraph(column, "PracticeIntro", texts.GetLocalizedText("practice.intro"));
        var paste = column.AddBlock("PasteBlock", ButtonHeight, ReadingKit.SpaceBeforeHeading / 2);
        LabelledButton("PasteCode", paste, texts.GetLocalizedText("practice.paste"), Vector2.Zero, new Vector2(column.width, ButtonHeight), secondaryColor,
            menu.PasteDealCode, ButtonFont);
        for (int i = 0; i < PracticeDeals.all.Count; i++)
        {
            // Declared inside the loop so that each button's handler keeps its own deal; capturing
            // i instead would leave them all reading its final value.
            var shipped = PracticeDeals.all[i];
            ReadingKit.Paragraph(column, "Lesson", $"{i + 1}. {texts.GetLocalizedText(shipped.lessonKey)}", spaceBefore: ReadingKit.SpaceBeforeHeading / 2);
            var block = column.AddBlock("PlayBlock", ButtonHeight, ReadingKit.SpaceBeforeParagraph);
            // Puts the button flush with the column's left edge: in a column 600 wide the centre
            // is -200, so it spans -300 to -100. The round is created on each press and carries
            // the lesson key, which the result view shows when there is no earlier result to
            // compare.
            LabelledButton("PlayDeal", block, texts.GetLocalizedText("practice.play"), new Vector2((playSize.X - column.width) / 2, 0), playSize, primaryColor,
                () => menu.Practise(new PracticeRound(shipped.deal, lessonKey: shipped.lessonKey)), ButtonFont);
        }
    }
}
