/*
 * Checks how cards travel from the pack to the four seats, in the two parts before and after the
 * bidding. Open must come first in each test: it fixes the first seat, boots the scene and fills
 * the shared fields. DealUntilOffer then runs the first part until the turned card shows its face,
 * and TakeTurnedCard stands in for the bidding and starts the second part. The tests compare
 * order, positions, angles, sorting and card points with values worked out on their own.
 */
using System.Numerics;
using Zenthar.Platform;
using Zenthar.Scenes;
using Zenthar.Tests.Fixtures;

namespace Zenthar.Tests.Round;

/// <summary>The deal on the real table scene, on the virtual clock, with the first seat chosen.</summary>
public class DealTests
{
    private readonly RecordingAudio audio = new();
    /// <summary>
    /// Null until Open runs; the same holds for gm.
    /// </summary>
    private Scene scene = null!;
    private GameManager gm = null!;

    private void Open(int firstSeat, int seed = 3)
    {
        var random = new RecordingRandom(seed);
        // Scripts the draw with bounds 0 and 4, which picks the first seat. It has to be in place
        // before Boot, since the deal begins from there; the seed still decides the other draws.
        random.answers[(0, 4)] = firstSeat;
        scene = GameScene.Create(new Services { random = new Rng(random), audio = audio, prefs = Returning.Prefs() });
        scene.Boot();
        gm = GameManager.instance!;
    }

    /// <summary>Runs until the turned card is offered, noting the seat of every card that leaves the pack.</summary>
    private List<int> DealUntilOffer()
    {
        var receivers = new List<int>();
        // Starts from the cards already held, so only later arrivals are noted. The inner loop
        // catches up one card at a time: a seat going from 0 to 3 in one step is added three
        // times.
        var held = gm.playerList.Select(p => p.childCount).ToArray();
        while (!Offered() && scene.StepToNextDeadline())
            for (int s = 0; s < 4; s++)
                for (; held[s] < gm.playerList[s].childCount; held[s]++) receivers.Add(s);
        return receivers;
    }

    /// <summary>
    /// Twenty cards dealt leave 12 of 32, and the top one, at index 11, has its face showing.
    /// </summary>
    private bool Offered() => gm.deckHolder.childCount == 12 && !gm.ShowsBack(gm.deckHolder.GetChild(11));

    /// <summary>
    /// Puts the turned card in the taker's hand without any bid. The offer must already be showing,
    /// because the card is read from the top of the pack.
    /// </summary>
    private void TakeTurnedCard(int taker)
    {
        var turned = gm.TopOfPack();
        // The test takes the card itself, so the bidding that the offer opens never starts.
        foreach (var tween in scene.tweens.On(turned).ToList()) tween.Cancel();
        gm.roundState.Lay(trump: GameManager.CardOf(turned).cardTypeNumber);
        // Cancelling the tweens leaves the card partway through its turn, so its face and flat
        // angle are set by hand.
        turned.GetComponent<Picture>()!.sprite = GameManager.CardOf(turned).cardSprite;
        turned.localEulerAngles = Vector3.Zero;
        // Only the human's cards are clicked and fanned, so only seat 3 needs the button and the
        // entry in handCards.
        if (taker == 3) gm.AddCardButton(turned);
        turned.SetParent(gm.playerList[taker]);
        if (taker == 3) gm.handCards.Add(turned);
        // The second part starts from the seat that opened the deal, whoever took the card.
        gm.roundState.Lay(currentPlayer: gm.dealStartWith);
        gm.DealSecondAnimation();
    }

    [Fact]
    public void FromSeat2TheFirstPartDealsThreeThenTwoRoundTheTableAndTurnsThe21stCard()
    {
        Open(firstSeat: 2);

        var receivers = DealUntilOffer();

        Assert.Equal([2, 2, 2, 3, 3, 3, 0, 0, 0, 1, 1, 1, 2, 2, 3, 3, 0, 0, 1, 1], receivers);
        Assert.Equal(12, gm.deckHolder.childCount);
        var turned = gm.deckHolder.GetChild(11);
        Assert.Equal(gm.spriteList[gm.shuffledDeck[20]], GameManager.CardOf(turned).cardSprite);
        // The wait stops at the moment the face appears, when the card stands edge-on at 270
        // degrees and has not yet come to lie flat.
        Assert.Equal(270f, Node.NormalizeAngle(turned.localEulerAngles.Y));
        // The bidding opens at the first seat.
        Assert.Equal(2, gm.currentPlayer);
        // One sound for each batch, not for each card: four seats times two batches.
        Assert.Equal(8, audio.played.Count);
        Assert.All(audio.played, clip => Assert.StartsWith("card", clip));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void TheSuitButtonsOfferTheThreeOtherSuitsInOrder(int seed)
    {
        Open(firstSeat: 0, seed);
        DealUntilOffer();

        int turnedSuit = GameManager.CardOf(gm.deckHolder.GetChild(11)).cardTypeNumber;
        var buttons = gm.trumpItemParent.Children;
        // Pictures are named by suit number less one: a turned suit 2 leaves "0", "2" and "3".
        var expected = Enumerable.Range(1, 4).Where(s => s != turnedSuit).Select(s => (s - 1).ToString());
        Assert.Equal(expected, buttons.Select(b => b.GetComponent<Picture>()!.sprite!.name));
        Assert.All(buttons, b => Assert.True(b.GetComponent<Button>()!.interactable));
    }

    [Fact]
    public void ComputerCardsScatterAlongTheirSeatEdgeThenStackAtTheSeat()
    {
        Open(firstSeat: 1);
        var offsets = new List<(int seat, Vector3 offset)>();
        while (!Offered() && scene.StepToNextDeadline())
            for (int s = 0; s < 3; s++)
            {
                var cards = gm.playerList[s].Children;
                // A card in flight is told from other movements by its tween lasting exactly
                // dealSpeed.
                bool Flying(Node c) => scene.tweens.On(c).Any(t => t.duration == gm.dealSpeed);
                if (!cards.Any(Flying)) continue;
                // Samples the cards already landed while another is still flying to the same seat,
                // which is before they are drawn together into a stack.
                offsets.AddRange(cards.Where(c => !Flying(c)).Select(c => (s, c.localPosition)));
            }

        // These two checks prove that some cards really scattered; the range check below would
        // also pass on an empty list or on zero offsets.
        Assert.Contains(offsets, o => o.seat == 1 && o.offset.X != 0);
        Assert.Contains(offsets, o => o.seat != 1 && o.offset.Y != 0);
        Assert.All(offsets, o =>
        {
            // Seat 1 spreads along X and seats 0 and 2 along Y; the other axis must stay at zero.
            var (along, across) = o.seat == 1 ? (o.offset.X, o.offset.Y) : (o.offset.Y, o.offset.X);
            Assert.InRange(along, -75.001f, 75.001f);
            Assert.Equal(0f, across, 3);
        });
        float[] tilt = [270, 0, 90];
        for (int s = 0; s < 3; s++)
            Assert.All(gm.playerList[s].Children, c =>
            {
                Assert.Equal(Vector3.Zero, c.localPosition);
                Assert.Equal(tilt[s], Node.NormalizeAngle(c.localEulerAngles.Z), 3);
                Assert.True(gm.ShowsBack(c));
            });
    }

    [Fact]
    public void TheHumansFiveCardsLieFaceUpOnTheArcSortedAndGreyWhenUnclickable()
    {
        Open(firstSeat: 3);
        DealUntilOffer();

        var hand = gm.handCards;
        Assert.Equal(5, hand.Count);
        Assert.Equal(hand, gm.anchorPanel.Children);
        // Rank order with no trump: the 10 stands between 13 and 14. The key is suit times ten
        // plus the index here, at most 7, so suits never overlap: the 13 of suit 2 gives 25 and
        // its 10 gives 26.
        int[] plainOrder = [7, 8, 9, 11, 12, 13, 10, 14];
        var keys = hand.Select(GameManager.CardOf).Select(c => c.cardTypeNumber * 10 + Array.IndexOf(plainOrder, c._cardnumber)).ToList();
        Assert.Equal(keys.Order(), keys);
        for (int i = 0; i < 5; i++)
        {
            // Cards lie 14 apart, and 28 is half the span of five (4 × 14 / 2), so card 2 sits at
            // the middle of the curve.
            var p = gm.GetCardPosition(i * 14 + gm.curve_size / 2 - 28);
            Assert.False(gm.ShowsBack(hand[i]));
            Assert.Equal(new Vector2(p[0], p[1]), new Vector2(hand[i].position.X, hand[i].position.Y));
            Assert.Equal(p[2], hand[i].localEulerAngles.Z, 3);
            Assert.Equal(0f, Node.NormalizeAngle(hand[i].localEulerAngles.Y));
            Assert.Equal(GameManager.unclickableTint, hand[i].GetComponent<Button>()!.disabledColor);
        }
    }

    [Fact]
    public void TheFanIsLaidOutAsSoonAsTheFirstBatchArrives()
    {
        Open(firstSeat: 3);

        Assert.True(scene.RunUntil(() => gm.handCards.Count == 3 && gm.handCards.All(c => !gm.ShowsBack(c) && !scene.tweens.On(c).Any())));

        Assert.Equal(3, gm.handCards.Count);
        // For three cards half the span is 2 × 14 / 2 = 14, so the fan is centred for the cards
        // held now, not for the final five.
        for (int i = 0; i < 3; i++)
            Assert.Equal(gm.GetCardPosition(i * 14 + gm.curve_size / 2 - 14)[0], gm.handCards[i].position.X);
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(2, 0)]
    [InlineData(3, 3)]
    public void TheSecondPartCompletesEveryHandAndPlayBeginsAtTheFirstSeatWithCurrentPoints(int firstSeat, int taker)
    {
        Open(firstSeat);
        DealUntilOffer();
        TakeTurnedCard(taker);
        // Read after the take, so the taker already holds six and needs two, while the others hold
        // five and need three.
        var before = gm.playerList.Select(p => p.childCount).ToArray();

        Assert.True(scene.RunUntil(() => gm.turnGlow[firstSeat].activeSelf));

        Assert.Equal(0, gm.deckHolder.childCount);
        Assert.All(gm.playerList, p => Assert.Equal(8, p.childCount));
        Assert.Equal(Enumerable.Range(0, 4).Select(s => s == taker ? 2 : 3), Enumerable.Range(0, 4).Select(s => 8 - before[s]));
        Assert.Equal(firstSeat, gm.currentPlayer);
        Assert.Single(gm.turnGlow, g => g.activeSelf);
        // Every card's points follow this round's trump before the first card is chosen.
        foreach (var card in gm.playerList.SelectMany(p => p.Children).Select(GameManager.CardOf))
        {
            // A new card shown now takes its points under the current trump; a dealt card still
            // carrying points from before the take would differ.
            var fresh = new Card();
            fresh.Show(card.face);
            Assert.Equal(fresh.cardPoint, card.cardPoint);
        }
        Assert.Equal(firstSeat == 3, gm.canThrow);
        if (firstSeat == 3) Assert.All(gm.anchorPanel.Children, c => Assert.True(c.GetComponent<Button>()!.interactable));
    }
}
