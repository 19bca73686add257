/*
 * Plays one whole round per seed, from the deal to the scoring, to show that it neither stalls nor
 * loses a card. The loop lets HumanPlayer act whenever the game waits for the human and otherwise
 * moves the clock to its next deadline, checking all 32 cards at each pass. Points are noted as
 * the piles grow, and the totals are checked at the end.
 */
using Zenthar.Harness;
using Zenthar.Platform;
using Zenthar.Scenes;
using Zenthar.Tests.Fixtures;

namespace Zenthar.Tests.Round;

/// <summary>Whole rounds on the real scene and the virtual clock; the test plays the human by clicking.</summary>
public class HeadlessRoundTests
{
    public static TheoryData<int> Seeds() => [.. Enumerable.Range(1, 50)];

    [Theory]
    [MemberData(nameof(Seeds))]
    public void ARoundPlaysThroughItsEightTricksToTheScoring(int seed)
    {
        var scene = GameScene.Create(new Services { random = new Rng(seed), audio = new RecordingAudio(), prefs = Returning.Prefs() });
        scene.Boot();
        var gm = GameManager.instance!;
        // The same seed drives the shuffle and the human's choices, so a failing case can be
        // repeated.
        var human = new HumanPlayer(gm, seed);
        var tricks = new List<int>();
        int piled = 0;

        for (int frame = 0; gm.roundsEnded == 0; frame++)
        {
            Assert.True(frame < 200_000, "the round never ended");
            AssertAllCardsOnTheTable(gm);
            if (gm.humanBidding) human.Bid();
            else if (gm.canThrow) human.Play();
            else Assert.True(scene.StepToNextDeadline(), "the round stalled");

            int nowPiled = gm.garbageList.Sum(p => p.childCount);
            // The trick's worth is the two teams' total less what was noted before: totals of 14
            // and then 25 give 14 and 11.
            if (nowPiled > piled) tricks.Add(gm.usPoints + gm.themPoints - tricks.Sum());
            piled = nowPiled;
        }

        Assert.Equal(8, tricks.Count);
        Assert.Equal(152, tricks.Sum());
        Assert.Equal(8, human.plays);
        Assert.All(gm.playerList, hand => Assert.Equal(0, hand.childCount));
        Assert.Equal(32, gm.garbageList.Sum(p => p.childCount));
        Assert.InRange(gm.dealMaker, 1, 2);
        while (scene.StepToNextDeadline()) AssertAllCardsOnTheTable(gm);
        // The clock has run dry by now, so this shows that the round was not ended twice.
        Assert.Equal(1, gm.roundsEnded);
    }

    private static void AssertAllCardsOnTheTable(GameManager gm)
    {
        var places = new[] { gm.deckHolder, gm.throwArea }.Concat(gm.playerList).Concat(gm.garbageList);
        var cards = places.SelectMany(p => p.Children).Select(GameManager.CardOf).ToList();
        // Both checks are needed: distinct cards reveal a lost one, and the plain count reveals an
        // extra copy.
        Assert.Equal(32, cards.Select(c => (c.cardTypeNumber, c._cardnumber)).Distinct().Count());
        Assert.Equal(32, cards.Count);
    }

    /// <summary>Decides by the seed: takes or passes, picks a suit or not, and plays one of the clickable cards.</summary>
    private sealed class HumanPlayer(GameManager gm, int seed)
    {
        public int plays;
        private int decisions;

        public void Bid()
        {
            decisions++;
            // Takes on every fourth decision: seed 3 takes at its first, seed 4 at its fourth. The
            // count carries on over redeals, so the human does not pass for ever.
            bool take = (seed + decisions) % 4 == 0;
            if (gm.offerPanel.activeSelf)
            {
                Press(take ? "Take" : "Pass");
                return;
            }
            if (take)
            {
                // The pick has to come before the confirm, which does nothing without one.
                gm.trumpItemParent.GetChild(seed % 3).GetComponent<Button>()!.Click();
                ButtonManager.instance!.selectTrumpButton.Click();
            }
            else
            {
                Press("Pass2");
            }
        }

        private void Press(string name) => NodeSearch.Find(gm.trumpPanel, name)!.GetComponent<Button>()!.Click();

        public void Play()
        {
            var hand = gm.anchorPanel.Children.ToList();
            var clickable = hand.Where(c => c.GetComponent<Button>()!.interactable).ToList();
            Assert.NotEmpty(clickable);
            var blocked = hand.Except(clickable).FirstOrDefault();
            if (blocked != null)
            {
                // Tries a card that may not be played; it must stay in the hand.
                blocked.GetComponent<Button>()!.Click();
                Assert.Same(gm.anchorPanel, blocked.parent);
            }
            var card = clickable[(seed + plays) % clickable.Count];
            // Checked before the click, while the first card in the throw area is still the one
            // another seat led.
            if (gm.throwArea.childCount > 0) AssertFollowsWhenAble(hand, card);
            card.GetComponent<Button>()!.Click();
            Assert.Same(gm.throwArea, card.parent);
            Assert.False(gm.canThrow);
            // Also shifts the next choice: with seed 5 and three clickable cards, the first play
            // takes index 2.
            plays++;
        }

        private void AssertFollowsWhenAble(List<Node> hand, Node card)
        {
            int led = GameManager.CardOf(gm.throwArea.GetChild(0)).cardTypeNumber;
            if (hand.Any(c => GameManager.CardOf(c).cardTypeNumber == led))
                Assert.Equal(led, GameManager.CardOf(card).cardTypeNumber);
        }
    }
}
