/*
 * Turns deals into text codes and reads them back, first through DealCode alone and then through
 * the menu's copy and paste. Read returns a deal and a fault together, so a refused code is
 * checked for both a null deal and the right reason. Shuffled builds the deals for the direct
 * tests, while the clipboard test takes its deal from a round played by a scripted match.
 */
using Zenthar.Platform;
using Zenthar.Tests.Fixtures;

namespace Zenthar.Tests.Record;

public class DealCodeTests
{
    /// <summary>
    /// OrderBy draws one random key per card, so a seed fixes the pack and a failing row can be run
    /// again with the same deal.
    /// </summary>
    private static Deal Shuffled(int seed, int first, HouseRule rules, int carried)
    {
        var random = new Random(seed);
        return new Deal([.. CardFace.Pack().OrderBy(_ => random.Next())], first, new HouseRules(rules), carried);
    }

    public static TheoryData<int, int, HouseRule, int> Fields() => new()
    {
        { 1, 0, HouseRule.None, 0 },
        { 2, 1, HouseRule.LastTrickTen | HouseRule.Announcements, 3 },
        { 3, 2, HouseRules.All.on, 4 },
        { 4, 3, HouseRule.LongMatch, 1 },
    };

    [Theory]
    [MemberData(nameof(Fields))]
    public void EveryFieldOfADealComesBackFromItsCode(int seed, int first, HouseRule rules, int carried)
    {
        var deal = Shuffled(seed, first, rules, carried);
        string code = DealCode.Of(deal);
        var (read, _) = DealCode.Read(code);
        Assert.True(read!.SameAs(deal));
        // As typed by hand: lower case, spaces for dashes, O and I for 0 and 1.
        var (typed, _) = DealCode.Read(code.ToLowerInvariant().Replace('-', ' ').Replace('0', 'o').Replace('1', 'i'));
        Assert.True(typed!.SameAs(deal));
        Assert.All(PracticeDeals.all, shipped => Assert.True(DealCode.Read(DealCode.Of(shipped.deal)).deal!.SameAs(shipped.deal)));
    }

    public static TheoryData<string, DealCodeFault> Refused()
    {
        string code = DealCode.Of(Shuffled(7, 2, HouseRule.CapotAllTricks, 2));
        // The result always differs from its input, A becoming B and anything else A, so the first
        // row below really does change a character.
        char Other(char c) => c == 'A' ? 'B' : 'A';
        string body = code[(DealCode.Prefix.Length + 1)..];
        // Swapping two characters alters the code only if they differ, so a new seed or deal above
        // could leave the second row with a valid code. A missing prefix counts as damage, but a
        // different prefix, a link or empty text counts as foreign.
        return new()
        {
            { code[..11] + Other(code[11]) + code[12..], DealCodeFault.Damaged },
            { code[..12] + code[13] + code[12] + code[14..], DealCodeFault.Damaged },
            { code[..^1], DealCodeFault.Damaged },
            { code + "7", DealCodeFault.Damaged },
            { body, DealCodeFault.Damaged },
            { "ZD2" + code[3..], DealCodeFault.Foreign },
            { "https://example.com/deal?42", DealCodeFault.Foreign },
            { "", DealCodeFault.Foreign },
        };
    }

    [Theory]
    [MemberData(nameof(Refused))]
    public void ADamagedOrForeignCodeIsRefusedWithItsReason(string text, DealCodeFault fault)
    {
        var (deal, why) = DealCode.Read(text);
        Assert.Null(deal);
        Assert.Equal(fault, why);
    }

    [Fact]
    public void TheClipboardCarriesACodeBothWaysAndARefusalIsSaid()
    {
        var clipboard = new MemoryClipboard();
        var match = new MatchDriver(6, files: new MemoryDataFiles(), configure: s => s.clipboard = clipboard);
        match.RunUntil(() => match.RoundResultShown);
        var played = MatchRecord.instance!.lastDeal!;
        match.menu.CopyDealCode(played.deal);
        Assert.True(DealCode.Read(clipboard.text).deal!.SameAs(played.deal));

        var notice = match.menu.cantSendMessageInfoText;
        var texts = LocalizationManager.instance!;
        // The last character changes whatever it was: an ending of 7A becomes BB, and A7 becomes
        // AA.
        clipboard.text = clipboard.text![..^2] + (clipboard.text[^1] == 'A' ? "BB" : "AA");
        match.menu.PasteDealCode();
        Assert.Equal(texts.GetLocalizedText("practice.codeDamaged"), notice.text);
        clipboard.text = null;
        match.menu.PasteDealCode();
        Assert.Equal(texts.GetLocalizedText("practice.codeForeign"), notice.text);
        // Stepping the scene first gives a wrongly accepted paste the chance to start its practice
        // before the null check.
        match.scene.Step(0.01f);
        Assert.Null(MatchRecord.instance.practice);

        clipboard.text = DealCode.Of(played.deal);
        match.menu.PasteDealCode();
        match.scene.Step(0.01f);
        Assert.True(MatchRecord.instance.practice!.deal.SameAs(played.deal));
    }
}
