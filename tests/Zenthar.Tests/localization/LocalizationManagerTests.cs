/*
 * Boots a TextScene per test and checks which language the text controller ends up in, what it
 * stores and what its labels then show. Starting covers a stored choice, the device language and
 * the English fallback; SelectLanguage covers a later change. Expected texts come from the
 * tab-separated table through TextScene.ExpectedTexts, except for Turkish, which that helper has
 * no column for. The current language is static and outlives a scene, so each test sets it by
 * starting its own scene, or directly after that.
 */
namespace Zenthar.Tests.Localization;

public class LocalizationManagerTests
{
    /// <summary>
    /// A null in storedAfter means the preference key was never written: falling back to English
    /// leaves no stored choice, while a matched device language is stored. A Turkish device also
    /// falls back, so Turkish shows only once chosen.
    /// </summary>
    [Theory]
    [InlineData("de-DE", null, "de", "de")]
    [InlineData("fr-FR", null, "fr", "fr")]
    [InlineData("fr_CA", null, "fr", "fr")]
    [InlineData("en-GB", null, "en", "en")]
    [InlineData("tr-TR", null, "en", null)]
    [InlineData("es-ES", null, "en", null)]
    [InlineData("", null, "en", null)]
    [InlineData("en-US", "de", "de", "de")]
    [InlineData("de-DE", "fr", "fr", "fr")]
    [InlineData("fr-FR", "en", "en", "en")]
    public void StartTakesTheStoredChoiceElseTheDeviceLanguage(string device, string? stored, string shown, string? storedAfter)
    {
        var table = new TextScene(device, stored).Started();
        var (labels, duplicated) = TextScene.ExpectedTexts(shown);

        // Written with its namespace because plain Localization would bind to the namespace these
        // tests are in.
        Assert.Equal(shown, Torvane.Localization.Language);
        Assert.Equal(storedAfter, table.StoredLanguage);
        Assert.Equal(labels, table.LabelTexts);
        Assert.Equal(duplicated, table.DuplicatedTexts);
        Assert.Equal(shown, table.langIcon.sprite?.name);
    }

    [Fact]
    public void AStoredTurkishChoiceShowsTurkishWithTheTurkishIcon()
    {
        var table = new TextScene("de-DE", "tr").Started();

        Assert.Equal("tr", Torvane.Localization.Language);
        Assert.Equal("SON ALINAN EL", table.LabelTexts[0]);
        Assert.Equal(["Pas", "Siz"], table.DuplicatedTexts);
        Assert.Equal("KAPALI", table.texts.GetLocalizedText("KAPALI"));
        // The pictures are ordered en, fr, de, tr, unlike SelectLanguage's numbers, where Turkish
        // is 0.
        Assert.Same(table.langIcons[3], table.langIcon.sprite);
    }

    [Theory]
    [InlineData(1, "en")]
    [InlineData(2, "de")]
    [InlineData(3, "fr")]
    public void SelectLanguageStoresTheCodeAndRewritesEveryLabel(int number, string code)
    {
        // This start shows English with nothing stored, so for number 1 the stored code is what
        // proves the call took effect.
        var table = new TextScene("tr-TR").Started();
        var (labels, duplicated) = TextScene.ExpectedTexts(code);

        table.texts.SelectLanguage(number);

        Assert.Equal(code, Torvane.Localization.Language);
        Assert.Equal(code, table.StoredLanguage);
        Assert.Equal(labels, table.LabelTexts);
        Assert.Equal(duplicated, table.DuplicatedTexts);
    }

    [Fact]
    public void SelectLanguageZeroStoresTurkish()
    {
        var table = new TextScene("de-DE").Started();

        table.texts.SelectLanguage(0);

        Assert.Equal("tr", table.StoredLanguage);
        // Label 27 is the last one, so the pass ran through the whole list.
        Assert.Equal(table.texts.trText["textList_27"], table.LabelTexts[27]);
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(4)]
    [InlineData(int.MaxValue)]
    public void SelectLanguageOutsideTheFourNumbersChangesNothing(int number)
    {
        var table = new TextScene("fr-FR").Started();
        // LabelTexts builds a new array on each read, so this stays a snapshot of the texts before
        // the call.
        var before = table.LabelTexts;

        table.texts.SelectLanguage(number);

        Assert.Equal("fr", Torvane.Localization.Language);
        Assert.Equal("fr", table.StoredLanguage);
        Assert.Equal(before, table.LabelTexts);
    }

    /// <summary>
    /// Keys match exactly: DIAMOND and acik miss beside DIAMONDS and AÇIK, and textList_28 is one
    /// past the last label's key.
    /// </summary>
    [Theory]
    [InlineData("de", "DIAMONDS", "Karo")]
    [InlineData("fr", "AÇIK", "ACTIVÉ")]
    [InlineData("en", "puan kazan.", "gold.")]
    [InlineData("tr", "SPADES", "MAÇA")]
    [InlineData("it", "Yes", "Yes")]
    [InlineData("de", "DIAMOND", "?")]
    [InlineData("fr", "textList_28", "?")]
    [InlineData("en", "", "?")]
    [InlineData("tr", "acik", "?")]
    [InlineData("en", null, "?")]
    public void GetLocalizedTextReadsTheCurrentTableAndYieldsAQuestionMarkForAMissingKey(string code, string? key, string expected)
    {
        var table = new TextScene().Started();
        Torvane.Localization.Language = code;

        Assert.Equal(expected, table.texts.GetLocalizedText(key));
    }

    [Fact]
    public void TheLabelPassStopsAtAMissingLabelAndKeepsWhatItAlreadyWrote()
    {
        var table = new TextScene("en-US");
        // Must come before Started, since booting runs the label pass.
        table.texts.textList[5] = null!;
        table.Started();

        Assert.Equal(TextScene.ExpectedTexts("en").labels[..5], table.LabelTexts[..5]);
        // Skips index 5 itself, which is null. The duplicated labels are written after the list,
        // so they keep their scene text too.
        Assert.All(table.texts.textList.Skip(6), label => Assert.Equal(TextScene.SceneText, label.text));
        Assert.Equal([TextScene.SceneText, TextScene.SceneText], table.DuplicatedTexts);
    }

    [Fact]
    public void AMissingLanguagePictureDoesNotKeepTheLabelsUntranslated()
    {
        // Without the menu nothing subscribes to languageActivated, so the picture stays unset
        // while the labels are still written.
        var table = new TextScene("de-DE", withMenu: false).Started();

        Assert.Equal(TextScene.ExpectedTexts("de").labels, table.LabelTexts);
        Assert.Null(table.langIcon.sprite);
    }
}
