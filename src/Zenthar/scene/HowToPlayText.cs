using Zenthar.Platform;

namespace Zenthar.Scenes;

/// <summary>
/// What the How to play page says, written each time the page is shown (so in the language of
/// the moment too): the game's own rules, the house rules as they are set on the Rules page, the
/// keys and the practice deals. A text of the tables is sections apart by a blank line, each a heading line and then
/// one paragraph a line.
/// </summary>
public sealed class HowToPlayText : Behaviour
{
    private const string Bullet = "• ";

    public ScrollView view = null!;
    public TextColumn column = null!;

    protected internal override void OnShow() => Refill();

    /// <summary>Writes the page afresh, from its top; nothing while it is hidden.</summary>
    public void Refill()
    {
        var texts = LocalizationManager.instance;
        if (texts == null || !node.activeInHierarchy) return;
        column.Clear();
        var sections = Sections(texts.GetLocalizedText("HOW_TO_PLAY_TEXT"))
            .Concat(HouseRulesSection(HouseRules.Load(node.scene!.services.prefs), texts))
            .Concat(Sections(texts.GetLocalizedText("HOW_TO_PLAY_KEYS")));
        int n = 0;
        foreach (var (heading, paragraphs) in sections)
        {
            ReadingKit.Heading(column, "Heading" + n, heading, first: n == 0);
            foreach (var paragraph in paragraphs) ReadingKit.Paragraph(column, "Paragraph" + n, paragraph);
            n++;
        }
        if (ButtonManager.instance is { } menu) PracticeDealsSection.Add(column, texts, menu);
        column.Layout();
        view.ScrollTo(0);
    }

    /// <summary>The sections of a text of the tables: blocks apart by a blank line, a heading line and one paragraph a line.</summary>
    public static IEnumerable<(string heading, string[] paragraphs)> Sections(string text) =>
        text.Split("\n\n", StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
            .Select(block => block.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
            .Select(lines => (lines[0], lines[1..]));

    /// <summary>The house rules switched on, one a paragraph under their heading; nothing when none is on.</summary>
    public static IEnumerable<(string heading, string[] paragraphs)> HouseRulesSection(HouseRules rules, LocalizationManager texts)
    {
        var on = HouseRules.options.Where(o => rules.Has(o.rule)).Select(o => Bullet + texts.GetLocalizedText(o.onKey)).ToArray();
        if (on.Length > 0) yield return (texts.GetLocalizedText("HOUSE_RULES_ON"), on);
    }
}
