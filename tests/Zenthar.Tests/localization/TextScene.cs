/*
 * Builds a headless scene around the text controller for the localization tests, with in-memory
 * preferences, a settable device language and a prompt that records its requests. The constructor
 * only wires things up; Started boots the scene, which makes the controller choose a language and
 * write the labels. Between the two a test can still alter the scene, and afterwards it reads the
 * results through the properties.
 */
using Zenthar.Platform;

namespace Zenthar.Tests.Localization;

/// <summary>A scene with the text controller, its 28 labels, the two duplicated labels and the language button.</summary>
internal sealed class TextScene
{
    /// <summary>
    /// What each label holds before translation; a label still showing it was not reached by the
    /// label pass.
    /// </summary>
    public const string SceneText = "scene text";

    public readonly MemoryPreferences prefs = new();
    public readonly HeadlessDevice device = new();
    public readonly RecordingRatePrompt ratePrompt = new();
    public readonly Scene scene;
    public readonly LocalizationManager texts;
    public readonly Picture langIcon;
    public readonly List<Sprite> langIcons = [new("en", 1, 1, "en"), new("fr", 1, 1, "fr"), new("de", 1, 1, "de"), new("tr", 1, 1, "tr")];

    public TextScene(string deviceLanguage = "en-US", string? storedLanguage = null, bool withMenu = true)
    {
        device.systemLanguage = deviceLanguage;
        // Left unset for null, so the scene starts as one where no language was ever chosen.
        if (storedLanguage != null) prefs.SetString("Language", storedLanguage);
        scene = new Scene(new Services { prefs = prefs, device = device, ratePrompt = ratePrompt });
        texts = new Node("Texts", scene.root).AddComponent<LocalizationManager>();
        for (var i = 0; i < 28; i++) texts.textList.Add(NewLabel("textList_" + i));
        texts.duplicatedTextList.AddRange([NewLabel("pass copy"), NewLabel("you copy")]);
        langIcon = new Node("LangIcon", scene.root).AddComponent<Picture>();
        if (withMenu)
        {
            var menu = new Node("Menu", scene.root).AddComponent<ButtonManager>();
            menu.langIcon = langIcon;
            menu.langIcons = langIcons;
            // Subscribed before Boot, so the language chosen at the start also sets the picture.
            texts.languageActivated += menu.ShowLanguageIcon;
        }
    }

    public TextScene Started()
    {
        scene.Boot();
        return this;
    }

    private Label NewLabel(string name)
    {
        var label = new Node(name, scene.root).AddComponent<Label>();
        label.text = SceneText;
        return label;
    }

    /// <summary>
    /// Tolerates a null entry, which one test puts in the list on purpose.
    /// </summary>
    public string?[] LabelTexts => texts.textList.Select(label => label?.text).ToArray();

    public string[] DuplicatedTexts => texts.duplicatedTextList.Select(label => label.text).ToArray();

    public string? StoredLanguage => prefs.HasKey("Language") ? prefs.GetString("Language") : null;

    /// <summary>The 28 label texts and the two duplicated texts a language should show.</summary>
    public static (string[] labels, string[] duplicated) ExpectedTexts(string code)
    {
        // Column 0 holds the key, so en, de and fr give 1, 2 and 3. Any other code, tr included,
        // gives -1 + 1 = 0 and would return the keys instead of texts.
        var column = Array.IndexOf(["en", "de", "fr"], code) + 1;
        var labels = TsvData.Rows("texts.tsv").Where(row => row[0].StartsWith("textList_")).Select(row => row[column]).ToArray();
        // The duplicated labels repeat the texts of labels 8 and 14, in that order.
        return (labels, [labels[8], labels[14]]);
    }
}

internal sealed class RecordingRatePrompt : IRatePrompt
{
    public readonly List<string[]> requests = [];

    public void Request(string title, string message, string rateLabel, string laterLabel, string noLabel) =>
        requests.Add([title, message, rateLabel, laterLabel, noLabel]);
}
