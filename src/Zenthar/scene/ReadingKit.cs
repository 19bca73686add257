using Zenthar.Platform;
using static Zenthar.Scenes.ScenePalette;

namespace Zenthar.Scenes;

/// <summary>
/// The look of the pages that are read: gold headings and short paragraphs in a scrolled column,
/// large enough to read at the smallest window.
/// </summary>
internal static class ReadingKit
{
    public const float HeadingFont = 34;
    public const float BodyFont = 30;
    public const float SpaceBeforeHeading = 34;
    public const float SpaceBeforeParagraph = 10;
    public static readonly Color bodyColor = textColor;
    public static readonly Color noteColor = textColor.WithAlpha(0.75f);

    /// <summary>A heading; the column's first one stands at its top.</summary>
    public static Label Heading(TextColumn column, string name, string text, bool first) =>
        column.AddText(name, text, HeadingFont, titleColor, bold: true, spaceBefore: first ? 0 : SpaceBeforeHeading);

    public static Label Paragraph(TextColumn column, string name, string text, Color? color = null, float spaceBefore = SpaceBeforeParagraph) =>
        column.AddText(name, text, BodyFont, color ?? bodyColor, spaceBefore: spaceBefore);
}
