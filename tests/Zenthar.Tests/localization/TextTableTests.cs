/*
 * Loads the language tables without a scene and compares them with texts.tsv, one case for each
 * key and language, then checks that the tables share the same keys and hold no blank text.
 * Turkish has no column in that file, so it is checked by its keys and a few words.
 */
using Torvane;

namespace Zenthar.Tests.Localization;

public class TextTableTests
{
    /// <summary>
    /// The order must follow the file's columns: language i is read from column i + 1, after the
    /// key.
    /// </summary>
    private static readonly string[] languages = ["en", "de", "fr"];

    public static TheoryData<string, string, string> Entries()
    {
        var data = new TheoryData<string, string, string>();
        foreach (var row in TsvData.Rows("texts.tsv"))
            for (var i = 0; i < languages.Length; i++)
                data.Add(row[0], languages[i], row[i + 1]);
        return data;
    }

    private static LocalizationManager BuiltTables()
    {
        var manager = new LocalizationManager();
        // Set before loading, which takes no manager as argument; the tables are then read back
        // from this one.
        LocalizationManager.instance = manager;
        Torvane.Localization.LoadAllLocalization();
        return manager;
    }

    private static IReadOnlyDictionary<string, string> TableOf(LocalizationManager manager, string code) => code switch
    {
        "en" => manager.enText,
        "de" => manager.deText,
        "fr" => manager.frText,
        _ => manager.trText,
    };

    [Theory]
    [MemberData(nameof(Entries))]
    public void TableHoldsTheExactText(string key, string code, string expected)
    {
        Assert.Equal(expected, TableOf(BuiltTables(), code)[key]);
    }

    [Theory]
    [InlineData("en")]
    [InlineData("de")]
    [InlineData("fr")]
    [InlineData("tr")]
    public void TableHoldsTheListedKeysAndEveryKeyOfTheEnglishTable(string code)
    {
        // Texts of later features join the tables from files of their own; the listed ones must all stay.
        var manager = BuiltTables();
        var table = TableOf(manager, code);

        // Guards the file itself: a lost row would otherwise just drop its three cases from
        // Entries unnoticed.
        Assert.Equal(41, TsvData.Rows("texts.tsv").Count());
        // The first argument is the superset: the table may hold more keys than the file lists,
        // but not fewer.
        Assert.Subset(table.Keys.ToHashSet(), TsvData.Rows("texts.tsv").Select(row => row[0]).ToHashSet());
        // Sorted on both sides, so only the keys count and not the order they were added in.
        Assert.Equal(manager.enText.Keys.Order(StringComparer.Ordinal), table.Keys.Order(StringComparer.Ordinal));
        Assert.DoesNotContain(table.Values, string.IsNullOrWhiteSpace);
    }

    [Theory]
    [InlineData("KAPALI")]
    [InlineData("AÇIK")]
    [InlineData("MESAJINIZ BAŞARI İLE GÖNDERİLDİ!")]
    public void TurkishWordKeysShowThemselvesInTurkish(string key)
    {
        Assert.Equal(key, BuiltTables().trText[key]);
    }
}
