/*
 * Checks the painted cards, suit icons and avatars for ink colour, size, transparent corners and
 * distinctness. Pixels reads an image and frees it, and Fingerprint hashes those pixels so that
 * pictures can be compared through sets of strings. Whatever a test wants to know of an image
 * directly has to be read before its fingerprint is taken.
 */
using Raylib_cs;
using Zenthar.Desktop.Art;

namespace Zenthar.Tests.Art;

/// <summary>The painted pictures, read back pixel by pixel without a window.</summary>
public class PictureTests
{
    /// <summary>
    /// Range takes a start and a count, so the numbers run from 7 to 14: with four suits that makes
    /// 32 cards.
    /// </summary>
    static readonly (int Suit, int Number)[] pack =
        [.. Enumerable.Range(1, 4).SelectMany(s => Enumerable.Range(7, 8).Select(n => (s, n)))];

    /// <summary>
    /// Unloads the image once it is read, whether or not reading succeeds, so the image is spent
    /// after this call.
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
    /// Hashes the four channels of each pixel in row order, so two pictures of one size share a
    /// fingerprint only if they look the same. Goes through Pixels and so frees the image.
    /// </summary>
    static string Fingerprint(Image image) => Convert.ToHexString(System.Security.Cryptography.SHA256.HashData(
        Pixels(image).SelectMany(c => new[] { c.R, c.G, c.B, c.A }).ToArray()));

    static bool Red(Color c) => c.A > 200 && c.R > 150 && c.G < 80 && c.B < 90;
    static bool Black(Color c) => c.A > 200 && c.R < 60 && c.G < 60 && c.B < 60;

    [Theory]
    [InlineData(1, true)]
    [InlineData(2, false)]
    [InlineData(3, true)]
    [InlineData(4, false)]
    public void PipCardsArePrintedInTheirSuitColour(int suit, bool red)
    {
        // Numbers 11 to 13 are left out, so nothing is claimed here about the colours in their
        // pictures.
        foreach (var number in new[] { 7, 8, 9, 10, 14 })
        {
            var pixels = Pixels(CardArt.Face(suit, number, 100, 140));
            Assert.Equal(red, pixels.Any(Red));
            Assert.Equal(!red, pixels.Any(Black));
        }
    }

    [Fact]
    public void EveryCardOfThePackHasItsOwnFaceWithRoundedTransparentCorners()
    {
        var prints = new HashSet<string>();
        foreach (var (suit, number) in pack)
        {
            var image = CardArt.Face(suit, number, 100, 140);
            Assert.Equal((100, 140), (image.Width, image.Height));
            // The corner and centre are read first, because Fingerprint below frees the image.
            Assert.Equal(0, Raylib.GetImageColor(image, 0, 0).A);
            Assert.Equal(255, Raylib.GetImageColor(image, 50, 70).A);
            // Add returns false for a fingerprint already in the set, which names the first card
            // that repeats another.
            Assert.True(prints.Add(Fingerprint(image)), $"suit {suit} number {number} repeats another face");
        }
    }

    [Fact]
    public void SmallCardsDifferByRankAndSuitAndTheBackDiffersFromAll()
    {
        var prints = pack.Select(c => Fingerprint(CardArt.Small(c.Suit, c.Number, 40, 56))).ToHashSet();
        // The set drops repeats, so it reaches 32 only if no two small cards are alike.
        Assert.Equal(pack.Length, prints.Count);
        Assert.DoesNotContain(Fingerprint(CardArt.Back(40, 56)), prints);
    }

    [Fact]
    public void SuitIconsStandAloneOnTransparency()
    {
        var prints = new HashSet<string>();
        for (int suit = 1; suit <= 4; suit++)
        {
            var image = SuitArt.Icon(suit, 48);
            Assert.Equal(0, Raylib.GetImageColor(image, 0, 0).A);
            Assert.True(prints.Add(Fingerprint(image)));
        }
    }

    [Fact]
    public void EveryOpponentAndProfilePictureIsDistinct()
    {
        var opponents = Enumerable.Range(0, AvatarArt.OpponentCount).Select(i => Fingerprint(AvatarArt.Opponent(i, 64))).ToHashSet();
        var profiles = Enumerable.Range(0, AvatarArt.ProfileCount).Select(i => Fingerprint(AvatarArt.Profile(i, 64))).ToHashSet();
        // Sets a lower limit on the counts, since the distinctness checks alone would also pass
        // with no pictures at all.
        Assert.True(AvatarArt.OpponentCount >= 12 && AvatarArt.ProfileCount >= 8);
        Assert.Equal(AvatarArt.OpponentCount, opponents.Count);
        Assert.Equal(AvatarArt.ProfileCount, profiles.Count);
    }

    /// <summary>
    /// Indices below and beyond the range, and a size of 0, must still give an image of at least 1
    /// by 1 pixel. For the card face the index serves as both suit and number.
    /// </summary>
    [Theory]
    [InlineData(-1, 0)]
    [InlineData(5, 1)]
    [InlineData(999, 0)]
    public void OddIndicesAndSizesStillGiveAPicture(int index, int size)
    {
        foreach (var image in new[] { AvatarArt.Opponent(index, size), AvatarArt.Profile(index, size), CardArt.Face(index, index, size, size), SuitArt.Icon(index, size) })
        {
            Assert.True(image.Width >= 1 && image.Height >= 1);
            // These images never pass through Pixels, so they are freed here.
            Raylib.UnloadImage(image);
        }
    }
}
