using Zenthar;
using Zenthar.Platform;

namespace Torvane;

/// <summary>The current language code and the builder of the text controller's tables.</summary>
public static class Localization
{
    [ThreadStatic] private static string? language;

    /// <summary>Current language code: "tr", "en", "de" or "fr". Every thread starts in Turkish.</summary>
    public static string Language
    {
        get => language ??= "tr";
        set => language = value;
    }

    public static void LoadAllLocalization()
    {
        LoadDeText();
        LoadEnText();
        LoadFrText();
        LoadTrText();
    }

    public static void LoadDeText() => LocalizationManager.instance!.deText = Tables.de;

    public static void LoadEnText() => LocalizationManager.instance!.enText = Tables.en;

    public static void LoadFrText() => LocalizationManager.instance!.frText = Tables.fr;

    public static void LoadTrText() => LocalizationManager.instance!.trText = Tables.tr;

    // Built on first use and only read after: every scene shares them (the simulator sets up a
    // scene per match, on many threads at once).
    private static class Tables
    {
        public static readonly IReadOnlyDictionary<string, string> de = Build(row => row.De);
        public static readonly IReadOnlyDictionary<string, string> en = Build(row => row.En);
        public static readonly IReadOnlyDictionary<string, string> fr = Build(row => row.Fr);
        public static readonly IReadOnlyDictionary<string, string> tr = Build(row => row.Tr);
    }

    /// <summary>
    /// A key's text in a language ("de", "fr", "tr"; anything else reads English), "?" for an
    /// unknown key: for what the host says before any scene and text controller exist.
    /// </summary>
    public static string TextOf(string key, string code)
    {
        var row = TextRows.All.FirstOrDefault(r => r.Key == key);
        if (row.Key == null) return "?";
        return code switch { "de" => row.De, "fr" => row.Fr, "tr" => row.Tr, _ => row.En };
    }

    // Add, not the indexer: a key entered twice is a fault in the rows and must not pass quietly.
    private static Dictionary<string, string> Build(Func<TextRow, string> column)
    {
        var rows = TextRows.All;
        var table = new Dictionary<string, string>(rows.Length);
        foreach (var row in rows) table.Add(row.Key, column(row));
        return table;
    }

    /// <summary>Coloured lines for the development log.</summary>
    public static class Debug
    {
        private static readonly string[] colours = ["red", "blue", "orange", "yellow", "green", "black"];

        public static void Log(string message, int colorID)
        {
            var colour = colorID >= 0 && colorID < colours.Length ? colours[colorID] : "white";
            DevLog.Debug("<color=" + colour + ">" + message + "</color>");
        }
    }
}
