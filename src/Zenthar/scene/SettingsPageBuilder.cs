using System.Numerics;
using Zenthar.Platform;
using static Zenthar.Scenes.SceneKit;
using static Zenthar.Scenes.ScenePalette;

namespace Zenthar.Scenes;

/// <summary>
/// Builds a page of the settings: a boxed slide panel with a title, a close button and, in a
/// scrolled column, one entry per <see cref="OptionRow"/>: its label as a heading, what it does
/// when the row tells it, and a line of choice buttons (the chosen one is lit). To add a page:
/// describe its rows as data, call <see cref="Build"/> from <see cref="SettingsScene.Build"/>
/// and give its page button <c>() => menu.OpenPage(page)</c>; the back key and the close button
/// slide it out. Every text is looked up by key, so the page follows the language; a column
/// longer than the box scrolls.
/// </summary>
public static class SettingsPageBuilder
{
    private static readonly Vector2 boxSize = new(640, 1000);
    private const float TitleY = 440;
    private const float ColumnTop = 400;
    private const float Margin = 24;
    private const float ChoiceGap = 16;
    private const float ChoiceHeight = 70;
    private const float SpaceBeforeChoices = 16;
    private const float ChoiceFont = 26;
    private static readonly Color chosenColor = primaryColor;
    private static readonly Color otherColor = secondaryColor;

    /// <summary>
    /// The page's panel, hidden until opened; <paramref name="name"/> names its node. A note, when
    /// given, is a paragraph above the rows.
    /// </summary>
    public static Node Build(Node canvas, ButtonManager menu, LocalizationManager texts, string name, string titleKey, IReadOnlyList<OptionRow> rows, string? noteKey = null)
    {
        var (panel, box) = BoxedSlidePanel(name, canvas, boxSize);
        CloseButton(box, () => menu.SlideOutPanel(panel));
        texts.RegisterKeyed(Text("Title", box, titleKey, new Vector2(0, TitleY), new Vector2(boxSize.X - 180, 60), 36, titleColor, bold: true), titleKey);
        float bottom = -boxSize.Y / 2 + Margin;
        var view = ScrollView.Make("Rows", box, new Vector2(0, (ColumnTop + bottom) / 2), new Vector2(boxSize.X - 2 * Margin, ColumnTop - bottom));
        var column = TextColumn.Of(view);
        var prefs = canvas.scene!.services.prefs;
        if (noteKey != null) texts.RegisterKeyed(ReadingKit.Paragraph(column, "Note", noteKey, ReadingKit.bodyColor, spaceBefore: 0), noteKey);
        for (int i = 0; i < rows.Count; i++) Row(column, rows[i], first: i == 0 && noteKey == null, prefs, texts);
        column.Layout();
        panel.AddComponent<ShownFromTop>().view = view;
        menu.settingsPages.Add(panel);
        return panel;
    }

    private static void Row(TextColumn column, OptionRow row, bool first, IPreferences prefs, LocalizationManager texts)
    {
        texts.RegisterKeyed(ReadingKit.Heading(column, row.preferenceKey + "Label", row.labelKey, first), row.labelKey);
        foreach (var key in row.aboutKeys ?? [])
            texts.RegisterKeyed(ReadingKit.Paragraph(column, row.preferenceKey + "About", key, ReadingKit.noteColor), key);
        var place = column.AddBlock(row.preferenceKey, ChoiceHeight, SpaceBeforeChoices);
        float rowWidth = column.width;
        int count = row.choiceKeys.Length;
        float width = (rowWidth - ChoiceGap * (count - 1)) / count;
        var buttons = new Picture[count];
        for (int c = 0; c < count; c++)
        {
            int choice = c;
            var at = new Vector2(-rowWidth / 2 + width / 2 + c * (width + ChoiceGap), 0);
            var (button, label) = LabelledButton("Choice" + c, place, row.choiceKeys[c], at, new Vector2(width, ChoiceHeight), otherColor,
                () => Choose(row, choice, buttons, prefs), ChoiceFont);
            texts.RegisterKeyed(label, row.choiceKeys[c]);
            buttons[c] = button.node.GetComponent<Picture>()!;
        }
        place.AddComponent<StoredChoice>().Watch(row, buttons, prefs);
    }

    // The page shows the stored choice whenever it opens: another panel (the welcome card) may have made it.
    private sealed class StoredChoice : Behaviour
    {
        private OptionRow row = null!;
        private Picture[] buttons = [];
        private IPreferences prefs = null!;

        public void Watch(OptionRow watched, Picture[] lit, IPreferences stored)
        {
            (row, buttons, prefs) = (watched, lit, stored);
            Light(buttons, row.Read(prefs));
        }

        protected internal override void OnShow() => Light(buttons, row.Read(prefs));
    }

    private static void Choose(OptionRow row, int choice, Picture[] buttons, IPreferences prefs)
    {
        if (row.Read(prefs) == choice) return;
        row.Store(prefs, choice);
        Light(buttons, choice);
        row.changed?.Invoke(choice);
    }

    private static void Light(Picture[] buttons, int chosen)
    {
        for (int i = 0; i < buttons.Length; i++) buttons[i].color = i == chosen ? chosenColor : otherColor;
    }
}
