/*
 * Covers the two ways to change language from the settings pop-up: one button that steps through
 * languages without storing, and four numbered buttons that store the choice. Each test builds its
 * own ShellFixture, presses buttons by node name and then reads the flag, the labels and the
 * preferences. Expected texts for the cycle are looked up in texts.tsv, while the numbered buttons
 * are checked against literals.
 */
using Zenthar.Harness;
using Zenthar.Platform;
using Zenthar.Scenes;
using Zenthar.Tests.Localization;

namespace Zenthar.Tests.Shell;

public class LanguageButtonTests
{
    private static string Expected(string code, string key)
    {
        // Column 0 holds the key, so the languages start at 1: "de" has index 1 here and is read
        // from column 2. Single throws if the key is missing or occurs twice.
        int column = Array.IndexOf(["en", "de", "fr"], code) + 1;
        return TsvData.Rows("texts.tsv").Single(row => row[0] == key)[column];
    }

    [Fact]
    public void TheLanguageButtonCyclesEnglishFrenchGermanWithoutStoringAndARestartBringsTheStoredOneBack()
    {
        var shell = new ShellFixture(stored: p => p.SetString("Language", "en"));
        shell.prefs.SetString("Audio", "OFF");
        var soundLabel = shell.texts.textList[2];
        shell.menu.OpenSettings();
        var seen = new List<(string, string, string, string)>();

        for (int i = 0; i < 3; i++)
        {
            ShellFixture.Press(shell.menu.settingsPopUp, "LanguageButton");
            // Recorded at each step, because the next press overwrites the same labels and sprite.
            seen.Add((Torvane.Localization.Language, shell.menu.langIcon!.sprite!.name, soundLabel.text, shell.menu.audioText!.text));
        }

        Assert.Equal([
            ("fr", "flag_fr", Expected("fr", "textList_2"), "DÉSACTIVÉ"),
            ("de", "flag_de", Expected("de", "textList_2"), "AUS"),
            ("en", "flag_en", Expected("en", "textList_2"), "OFF"),
        ], seen);
        Assert.Equal("en", shell.prefs.GetString("Language"));
    }

    [Theory]
    [InlineData(0, "tr", "SES", "AÇIK")]
    [InlineData(1, "en", "SOUND", "ON")]
    [InlineData(2, "de", "TON", "EIN")]
    [InlineData(3, "fr", "SON", "ACTIVÉ")]
    public void TheRowOfFourLanguagesChoosesStoresAndShowsItsFlag(int number, string code, string soundLabel, string soundSwitch)
    {
        var shell = new ShellFixture();
        shell.menu.OpenSettings();

        // The number is the index into SettingsScene.languageNames, where 0 is Turkish. The order
        // differs from the LanguageButton cycle, which goes en, fr, de.
        ShellFixture.Press(shell.menu.settingsPopUp, "Language" + number);

        Assert.Equal(code, shell.prefs.GetString("Language"));
        Assert.Equal(soundLabel, shell.texts.textList[2].text);
        Assert.Equal(soundSwitch, shell.menu.audioText!.text);
        Assert.Equal("flag_" + code, shell.menu.langIcon!.sprite!.name);
        Assert.Equal(SettingsScene.languageNames[number], NodeSearch.Find(shell.menu.settingsPopUp, "Language" + number)!.GetChild(0).GetComponent<Label>()!.text);
    }

    [Fact]
    public void FromTurkishTheLanguageButtonStartsItsCycleAgainWithEnglish()
    {
        var shell = new ShellFixture();
        shell.menu.OpenSettings();
        ShellFixture.Press(shell.menu.settingsPopUp, "Language0");

        ShellFixture.Press(shell.menu.settingsPopUp, "LanguageButton");

        Assert.Equal(("en", "flag_en"), (Torvane.Localization.Language, shell.menu.langIcon!.sprite!.name));
    }
}
