/*
 * Checks that the glyph list covers the built-in texts, keys included, and sample letters and
 * quotes, with no codepoint listed twice. Both tests split strings through Codepoints.
 */
using Torvane;
using Zenthar.Platform;

namespace Zenthar.Tests.Platform;

public class FontGlyphsTests
{
    [Fact]
    public void EveryCharacterOfTheBuiltInTextsHasAGlyph()
    {
        var texts = TextRows.All.SelectMany(r => new[] { r.Key, r.En, r.De, r.Fr, r.Tr });
        // A line feed breaks the line; it is never drawn.
        var missing = texts.SelectMany(Codepoints).Where(c => c != '\n' && !FontGlyphs.Covers(c)).Distinct()
            .Select(char.ConvertFromUtf32).ToList();
        // The missing characters are kept as strings so that a failure names them.
        Assert.Empty(missing);
    }

    [Theory]
    [InlineData("şğıİŞĞçöüÇÖÜ")]
    [InlineData("äöüßÄÖÜéèêëàâçœŒîïôûù")]
    [InlineData("“”‘’„«»…€–—")]
    public void CoversTheLettersAndQuotesOfTheGamesLanguages(string sample)
    {
        Assert.All(Codepoints(sample), c => Assert.Contains(c, FontGlyphs.codepoints));
        Assert.Equal(FontGlyphs.codepoints.Length, FontGlyphs.codepoints.Distinct().Count());
    }

    private static IEnumerable<int> Codepoints(string s)
    {
        // Steps two chars over a surrogate pair, so an emoji gives one codepoint and not two
        // halves, on which ConvertToUtf32 would throw.
        for (int i = 0; i < s.Length; i += char.IsSurrogatePair(s, i) ? 2 : 1) yield return char.ConvertToUtf32(s, i);
    }
}
