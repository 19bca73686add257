/*
 * Checks the pack of 32 cards: its contents and order after CreateDeck, the random draws behind
 * the shuffle, and the picture lists from which the cards take their faces. The shuffled order is
 * a list of indexes into the sprite list, and the cards lie as children of the deck holder with
 * the top card last. Fixed seeds and a recording random source make the results repeatable.
 */
using Zenthar.Platform;
using Zenthar.Tests.Fixtures;

namespace Zenthar.Tests.Table;

public class PackTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(7)]
    [InlineData(42)]
    public void ABuiltPackHolds32DistinctFaceDownCardsAndShowsOneStarterMarker(int seed)
    {
        var table = new TableFixture(seed: seed);
        var gm = table.gm;

        gm.CreateDeck();

        var cards = gm.deckHolder.Children;
        Assert.Equal(32, cards.Count);
        Assert.All(cards, c => Assert.Equal("Card", c.name));
        Assert.All(cards, c => Assert.True(gm.ShowsBack(c)));
        var identities = cards.Select(GameManager.CardOf).Select(c => (c.cardTypeNumber, c._cardnumber)).ToHashSet();
        Assert.Equal(32, identities.Count);
        Assert.All(identities, id => Assert.True(id.cardTypeNumber is >= 1 and <= 4 && id._cardnumber is >= 7 and <= 14));
        // The top of the pack, dealt first, is entry 0 of the shuffled order.
        Assert.Equal(gm.spriteList[gm.shuffledDeck[0]], GameManager.CardOf(cards[^1]).cardSprite);
        Assert.Equal(gm.spriteList[gm.shuffledDeck[31]], GameManager.CardOf(cards[0]).cardSprite);
        // Collects the seats whose marker is active; equality with a one-element list also rules
        // out a second marker.
        Assert.Equal([gm.dealStartWith], Enumerable.Range(0, 4).Where(s => gm.starterImages[s].activeSelf));
        Assert.Equal(gm.dealStartWith, gm.currentPlayer);
    }

    [Fact]
    public void TheShuffleDrawsPartnersFrom0To30InFourPassesThenTheFirstSeat()
    {
        var random = new RecordingRandom(5);
        var table = new TableFixture(random: random);
        // Drops draws made while the fixture was built, so only those of CreateDeck are counted.
        random.draws.Clear();

        table.gm.CreateDeck();

        // Four passes over 32 positions make 128 draws. The upper bound 31 is exclusive, so
        // partners run from 0 to 30; the last draw picks one of four seats.
        Assert.Equal(Enumerable.Repeat((0, 31), 128).Append((0, 4)), random.draws.Select(d => (d.min, d.max)));
        Assert.Equal(Enumerable.Range(0, 32), table.gm.shuffledDeck.Order());
    }

    [Theory]
    [InlineData(3)]
    [InlineData(11)]
    public void TheLastPositionStillMovesWhenThePassReachesIt(int seed)
    {
        var table = new TableFixture(seed: seed);
        // Starts from a sorted order, so that entry 31 holds 31 and any change there is visible.
        table.gm.shuffledDeck = Enumerable.Range(0, 32).ToList();

        table.gm.shuffleCards();

        Assert.NotEqual(31, table.gm.shuffledDeck[31]);
    }

    [Fact]
    public void PicturesFollowTheNamingRuleAndTheOrdersOfTheirLists()
    {
        var faces = CardPictures.Faces();
        var small = CardPictures.SmallCards();

        Assert.Equal(32, faces.Select(f => f.name).Distinct().Count());
        // Faces lie in blocks of eight per suit, beginning with 6 in the name: index 20 is 2 * 8 +
        // 4, the third suit's "kupa_10". Its art carries the card number 11.
        Assert.Equal(["karo_6", "karo_13", "sinek_6", "kupa_10", "maca_13"],
            new[] { 0, 7, 8, 20, 31 }.Select(i => faces[i].name));
        Assert.Equal("card:3:11", faces[20].art);
        // Small pictures: entry (suit - 1) * 8 + (number - 7).
        Assert.Equal(["small:1:7", "small:2:8", "small:3:14", "small:4:14"], new[] { 0, 9, 23, 31 }.Select(i => small[i].art));
        // Button names count suits from 0, whereas the badge art counts them from 1.
        Assert.Equal(["0", "1", "2", "3"], CardPictures.SuitButtons().Select(s => s.name));
        Assert.Equal(["suit:1", "suit:2", "suit:3", "suit:4"], CardPictures.TrumpBadges().Select(s => s.art));
        Assert.Equal("back", CardPictures.Back().art);
    }
}
