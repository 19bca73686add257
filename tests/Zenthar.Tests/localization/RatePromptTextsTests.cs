/*
 * Checks the rate prompt's texts by language code. Codes listed in rate_prompt.tsv must give the
 * texts of their row, and the other codes tried here must fall back to English.
 */
namespace Zenthar.Tests.Localization;

public class RatePromptTextsTests
{
    public static TheoryData<string, string, string, string, string, string> Rows()
    {
        var data = new TheoryData<string, string, string, string, string, string>();
        foreach (var row in TsvData.Rows("rate_prompt.tsv")) data.Add(row[0], row[1], row[2], row[3], row[4], row[5]);
        return data;
    }

    [Theory]
    [MemberData(nameof(Rows))]
    public void EachListedCodeGetsItsOwnTexts(string code, string title, string message, string rate, string later, string no)
    {
        Assert.Equal(new RatePromptText(code, title, message, rate, later, no), RatePromptTexts.For(code));
    }

    [Theory]
    [InlineData("it")]
    [InlineData("pt")]
    [InlineData("")]
    [InlineData("EN")]
    public void OtherCodesGetTheEnglishTexts(string code)
    {
        var texts = RatePromptTexts.For(code);

        Assert.Equal("Do you like our game?", texts.Title);
        Assert.Equal("No", texts.No);
        // The code is part of the compared value, so "it" must come back as the "en" entry, not as
        // English texts under its own code.
        Assert.Equal(RatePromptTexts.For("en"), texts);
    }
}
