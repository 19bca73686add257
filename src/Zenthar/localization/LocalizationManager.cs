using System.Collections.ObjectModel;
using Zenthar.Platform;

namespace Zenthar;

/// <summary>
/// The text controller: picks the language when the scene starts, rewrites the scene's
/// translatable labels when it changes, and answers lookups for texts composed at run time.
/// </summary>
public sealed partial class LocalizationManager : Behaviour
{
    [ThreadStatic] public static LocalizationManager? instance;

    private const string LanguageKey = "Language";

    // Device languages that have a table of their own; any other device language shows English.
    private static readonly string[] deviceCodes = ["de", "fr", "en"];

    // The language offered under each number of SelectLanguage.
    private static readonly string[] selectableCodes = ["tr", "en", "de", "fr"];

    // Label keys repeated by the duplicated labels, by position.
    private static readonly string[] duplicatedKeys = ["textList_8", "textList_14"];

    public IReadOnlyDictionary<string, string> enText = ReadOnlyDictionary<string, string>.Empty;
    public IReadOnlyDictionary<string, string> deText = ReadOnlyDictionary<string, string>.Empty;
    public IReadOnlyDictionary<string, string> frText = ReadOnlyDictionary<string, string>.Empty;
    public IReadOnlyDictionary<string, string> trText = ReadOnlyDictionary<string, string>.Empty;

    /// <summary>Label N shows the text of the key "textList_N".</summary>
    public List<Label> textList = [];
    /// <summary>Labels that repeat "textList_8" and "textList_14".</summary>
    public List<Label> duplicatedTextList = [];
    /// <summary>Labels of later features, each showing the text of its own key.</summary>
    public List<(Label label, string key)> keyedLabels = [];

    protected internal override void Awake() => instance = this;

    protected internal override void Start()
    {
        var services = node.scene!.services;
        if (services.prefs.HasKey(LanguageKey))
        {
            Torvane.Localization.Language = services.prefs.GetString(LanguageKey);
        }
        else if (DeviceCode(services.device.systemLanguage) is { } code)
        {
            Torvane.Localization.Language = code;
            services.prefs.SetString(LanguageKey, code);
        }
        else
        {
            // Not stored, so a later start on a supported device language still follows the device.
            Torvane.Localization.Language = "en";
        }
        Torvane.Localization.LoadAllLocalization();
        ActivateLanguage(Torvane.Localization.Language);
    }

    /// <summary>The text of <paramref name="text"/> in the current language, "?" when there is none.</summary>
    public string GetLocalizedText(string? text) =>
        text != null && TableFor(Torvane.Localization.Language).TryGetValue(text, out var shown) ? shown : "?";

    /// <summary>Raised with the language's code whenever a language is put in force, before its texts are shown.</summary>
    public event Action<string>? languageActivated;

    public void ActivateLanguage(string text)
    {
        Torvane.Localization.Language = text;
        languageActivated?.Invoke(text);
        if (Rewrite(textList, TableFor(text), Enumerable.Range(0, textList.Count).Select(i => "textList_" + i)))
            LoadDuplicatedTexts(text);
        foreach (var (label, key) in keyedLabels) label.text = GetLocalizedText(key);
        node.scene!.services.keyedTexts.Use(GetLocalizedText);
    }

    /// <summary>
    /// Shows the text of <paramref name="key"/> on the label now and after every change of language;
    /// a label registered again shows its new key from then on. A numbered label that is keyed too
    /// shows the keyed text: those are written last.
    /// </summary>
    public Label RegisterKeyed(Label label, string key)
    {
        int registered = keyedLabels.FindIndex(keyed => keyed.label == label);
        if (registered >= 0) keyedLabels[registered] = (label, key);
        else keyedLabels.Add((label, key));
        if (enText.Count > 0) label.text = GetLocalizedText(key);
        return label;
    }

    /// <summary>Chooses a language by number (0 Turkish, 1 English, 2 German, 3 French) and stores it.</summary>
    public void SelectLanguage(int i)
    {
        if (i < 0 || i >= selectableCodes.Length) return;
        var code = selectableCodes[i];
        Torvane.Localization.Language = code;
        node.scene!.services.prefs.SetString(LanguageKey, code);
        ActivateLanguage(code);
    }

    private void LoadDuplicatedTexts(string lang) => Rewrite(duplicatedTextList, TableFor(lang), duplicatedKeys);

    // Every code without a table of its own reads the English one.
    private IReadOnlyDictionary<string, string> TableFor(string code) => code switch
    {
        "fr" => frText,
        "de" => deText,
        "tr" => trText,
        _ => enText,
    };

    // "de-DE", "fr_CA", "en" and the like; null for every language without a table.
    private static string? DeviceCode(string cultureName)
    {
        var language = cultureName.Split('-', '_')[0].ToLowerInvariant();
        return deviceCodes.Contains(language) ? language : null;
    }

    // Stops at the first label or text that is missing: labels already rewritten keep their new text.
    private static bool Rewrite(List<Label> labels, IReadOnlyDictionary<string, string> table, IEnumerable<string> keys)
    {
        var index = 0;
        foreach (var key in keys)
        {
            if (index >= labels.Count || labels[index] is not { } label || !table.TryGetValue(key, out var shown)) return false;
            label.text = shown;
            index++;
        }
        return true;
    }
}
