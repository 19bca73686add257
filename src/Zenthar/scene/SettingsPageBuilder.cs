using System.Numerics;
using Zenthar.Platform;
using static Zenthar.Scenes.SceneKit;
using static Zenthar.Scenes.ScenePalette;

namespace Zenthar.Scenes;

/// <summary>
/// Builds a page of the settings: a boxed slide panel with a title, a close button and one row per
/// <see cref="OptionRow"/> (its label above a line of choice buttons; the chosen one is lit).
/// To add a page: describe its rows as data, call <see cref="Build"/> from <see cref="SettingsScene.Build"/>
/// and give its page button <c>() => menu.OpenPage(page)</c>; the back key and the close button
/// slide it out. Every text is looked up by key, so the page follows the language. A page holds five rows.
/// </summary>
public static class SettingsPageBuilder
{
    private static readonly Vector2 boxSize = new(640, 1000);
    private const float TitleY = 440;
    private const float FirstRowY = 330;
    private const float RowSpacing = 170;
    private const float ChoiceOffsetY = -66;
    private const float ChoiceGap = 16;
    private const float RowWidth = 580;
    private static readonly Vector2 choiceHeight = new(0, 70);
    private const float NoteY = -478;
    private const float NoteFont = 22;
    private const float LabelFont = 28;
    private const float ChoiceFont = 24;
    private static readonly Color chosenColor = primaryColor;
    private static readonly Color otherColor = secondaryColor;

    /// <summary>
    /// The page's panel, hidden until opened; <paramref name="name"/> names its node. A note, when
    /// given, is a line below the rows.
    /// </summary>
    public static Node Build(Node canvas, ButtonManager menu, LocalizationManager texts, string name, string titleKey, IReadOnlyList<OptionRow> rows, string? noteKey = null)
    {
        var (panel, box) = BoxedSlidePanel(name, canvas, boxSize);
        CloseButton(box, () => menu.SlideOutPanel(panel));
        texts.RegisterKeyed(Text("Title", box, titleKey, new Vector2(0, TitleY), new Vector2(RowWidth - 120, 60), 36, titleColor, bold: true), titleKey);
        var prefs = canvas.scene!.services.prefs;
        for (int i = 0; i < rows.Count; i++) Row(box, rows[i], FirstRowY - i * RowSpacing, prefs, texts);
        if (noteKey != null)
            texts.RegisterKeyed(Text("Note", box, noteKey, new Vector2(0, NoteY), new Vector2(RowWidth, 34), NoteFont, textColor.WithAlpha(0.7f)), noteKey);
        menu.settingsPages.Add(panel);
        return panel;
    }

    private static void Row(Node box, OptionRow row, float y, IPreferences prefs, LocalizationManager texts)
    {
        var place = Place(row.preferenceKey, box, new Vector2(0, y));
        texts.RegisterKeyed(Text("Label", place, row.labelKey, Vector2.Zero, new Vector2(RowWidth, 50), LabelFont, textColor, bold: true)
            .Aligned(TextAlign.Left), row.labelKey);
        int count = row.choiceKeys.Length;
        float width = (RowWidth - ChoiceGap * (count - 1)) / count;
        var buttons = new Picture[count];
        for (int c = 0; c < count; c++)
        {
            int choice = c;
            var at = new Vector2(-RowWidth / 2 + width / 2 + c * (width + ChoiceGap), ChoiceOffsetY);
            var (button, label) = LabelledButton("Choice" + c, place, row.choiceKeys[c], at, new Vector2(width, 0) + choiceHeight, otherColor,
                () => Choose(row, choice, buttons, prefs), ChoiceFont);
            texts.RegisterKeyed(label, row.choiceKeys[c]);
            buttons[c] = button.node.GetComponent<Picture>()!;
        }
        Light(buttons, row.Read(prefs));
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
