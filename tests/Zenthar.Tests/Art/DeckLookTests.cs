/*
 * Paints faces, small cards and suit icons in memory and looks for pixels of four test inks to
 * tell which colours were printed. Pixels turns an image into colours and frees it, and the
 * predicates Red, Black, Blue and Green classify them. The last test covers the art keys, where
 * DeckLook writes a look into a key and reads it back.
 */
using Raylib_cs;
using Zenthar.Desktop.Art;
using CardLook = Zenthar.Platform.CardLook;

namespace Zenthar.Tests.Art;

/// <summary>The four-colour deck and the large corner indices, read back from the painted pictures.</summary>
public class DeckLookTests
{
    static readonly CardLook fourColours = new(true, false);

    /// <summary>
    /// Takes over the image: it is unloaded even when reading fails, so callers must not use it
    /// afterwards.
    /// </summary>
    static Color[] Pixels(Image image)
    {
        try
        {
            return [.. Enumerable.Range(0, image.Width * image.Height).Select(i => Raylib.GetImageColor(image, i % image.Width, i / image.Width))];
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }

    /// <summary>
    /// Leaves out faint pixels, such as the soft edges of a shape, whose colour says little about
    /// the ink.
    /// </summary>
    static bool Solid(Color c) => c.A > 200;
    /// <summary>
    /// The limits of the four inks do not overlap: red needs R above 150 where the others need it
    /// below 60, and blue, green and black part on G and B. A pixel therefore counts for one ink at
    /// most.
    /// </summary>
    static bool Red(Color c) => Solid(c) && c.R > 150 && c.G < 80 && c.B < 90;
    static bool Black(Color c) => Solid(c) && c.R < 60 && c.G < 60 && c.B < 60;
    static bool Blue(Color c) => Solid(c) && c.B > 140 && c.R < 60 && c.G < 120;
    static bool Green(Color c) => Solid(c) && c.G > 110 && c.R < 60 && c.B < 90;

    // Suit number: 1 diamonds, 2 clubs, 3 hearts, 4 spades.
    public static TheoryData<int, string> FourColourInks => new()
    {
        { 1, "blue" }, { 2, "green" }, { 3, "red" }, { 4, "black" },
    };

    static readonly Dictionary<string, Func<Color, bool>> inks = new()
    {
        ["red"] = Red,
        ["black"] = Black,
        ["blue"] = Blue,
        ["green"] = Green,
    };

    [Theory]
    [MemberData(nameof(FourColourInks))]
    public void InFourColoursFacesSmallCardsAndSuitIconsArePrintedInTheirSuitColourAndNoOther(int suit, string ink)
    {
        Color[][] pictures =
        [
            Pixels(CardArt.Face(suit, 9, 100, 140, fourColours)),
            Pixels(CardArt.Face(suit, 14, 100, 140, fourColours)),
            Pixels(CardArt.Small(suit, 10, 40, 56, fourColours: true)),
            Pixels(SuitArt.Icon(suit, 64, fourColours: true)),
        ];
        // Each picture is asked for all four inks: for suit 1 blue must be found, while red, black
        // and green must be missing.
        foreach (var pixels in pictures)
            foreach (var (name, test) in inks)
                Assert.Equal(name == ink, pixels.Any(test));
    }

    [Fact]
    public void TheStandardDeckKeepsTwoColours()
    {
        Assert.Contains(Pixels(CardArt.Face(1, 9, 100, 140)), Red);
        Assert.Contains(Pixels(CardArt.Face(2, 9, 100, 140)), Black);
        Assert.DoesNotContain(Pixels(SuitArt.Icon(1, 64)), Blue);
    }

    /// <summary>
    /// CornerInk maps a running number to a pixel of the 100 wide face: i = 25 is row 1, column 1,
    /// so index 101. Red and black are enough to count, as both looks compared keep the two-colour
    /// deck.
    /// </summary>
    [Theory]
    [InlineData(1, 7)]
    [InlineData(3, 10)]
    [InlineData(4, 12)]
    public void LargeIndicesPrintMoreInkInTheCorner(int suit, int number)
    {
        // The top-left 24 x 50 pixels of a 100 x 140 face: the index, clear of the picture in the middle.
        static int CornerInk(Color[] pixels) =>
            Enumerable.Range(0, 24 * 50).Select(i => pixels[i / 24 * 100 + i % 24]).Count(c => Red(c) || Black(c));

        var standard = Pixels(CardArt.Face(suit, number, 100, 140));
        var large = Pixels(CardArt.Face(suit, number, 100, 140, new CardLook(false, true)));

        Assert.True(CornerInk(large) > CornerInk(standard) * 1.5, $"{CornerInk(large)} against {CornerInk(standard)}");
    }

    /// <summary>
    /// The added part is 4 or 2 for the colours, then L or S for the index size. The standard look
    /// adds nothing, and neither do keys such as back or round:20.
    /// </summary>
    [Theory]
    [InlineData("card:3:12", false, false, "card:3:12")]
    [InlineData("card:3:12", true, true, "card:3:12:4L")]
    [InlineData("small:1:7", true, false, "small:1:7:4S")]
    [InlineData("suit:2", false, true, "suit:2:2L")]
    [InlineData("back", true, true, "back")]
    [InlineData("round:20", true, false, "round:20")]
    public void TheLookRidesOnTheKeysOfLookedArtOnlyAndReadsBack(string art, bool four, bool large, string keyed)
    {
        var look = new CardLook(four, large);
        Assert.Equal(keyed, DeckLook.Keyed(art, look));
        // Of is given the split key and the position of the look in it: card:3:12:4L has four
        // parts, so position 3. An unchanged key carries no look to read back.
        if (keyed != art) Assert.Equal(look, DeckLook.Of(keyed.Split(':'), keyed.Split(':').Length - 1));
    }
}
