/*
 * Checks the table scene as built: which nodes exist and show after boot, what the captions say,
 * and whether parts that must stay apart do. Static tests create a GameScene, call Boot, and only
 * then read GameManager.instance, ButtonManager.instance or nodes found by name. Tests that need a
 * position from play use a MatchDriver, which runs the match until a condition holds. The layout
 * tests reduce nodes to centres or edges with the helpers at the bottom.
 */
using System.Numerics;
using Zenthar.Harness;
using Zenthar.Platform;
using Zenthar.Scenes;
using Zenthar.Tests.Fixtures;

namespace Zenthar.Tests.Scenes;

public class TableSceneTests
{
    [Fact]
    public void TheTableOpensWithOnlyItsPackAndOneStarterMarkerShown()
    {
        // No frame is stepped after Boot, so the test sees the table before any dealing; the fixed
        // seed keeps the run repeatable.
        var scene = GameScene.Create(new Services { random = new Rng(4) });
        scene.Boot();
        var gm = GameManager.instance!;

        Assert.All([gm.playerList, gm.turnGlow, gm.chatBubbles, gm.garbageList, gm.lastTaken, gm.starterImages, gm.smallKozImage],
            list => Assert.Equal(4, list.Count));
        // Seat 3 is the human: its hand is the anchor panel, and below it is the only seat without
        // an AIScript.
        Assert.Same(gm.playerList[3], gm.anchorPanel);
        Assert.Equal(4, gm.throwPos.childCount);
        Assert.All(gm.turnGlow.Concat(gm.chatBubbles).Concat(gm.lastTaken).Concat(gm.smallKozImage).Append(gm.lastTakenLabel), n => Assert.False(n.activeSelf));
        Assert.Single(gm.starterImages, n => n.activeSelf);
        Assert.All(gm.chatBubbles, b => Assert.NotNull(b.GetChild(0).GetComponent<Label>()));
        Assert.All(gm.lastTaken, f => Assert.NotNull(f.GetChild(0).GetComponent<Picture>()));
        Assert.Equal(3, gm.trumpItemParent.Children.Count(c => c.HasComponent<Button>()));
        Assert.Equal([1, 1, 1, 0], gm.playerList.Select(p => p.Components.OfType<AIScript>().Count()));
        Assert.Equal((32, 32, 4, 4), (gm.spriteList.Count, gm.smallCards.Count, gm.smallKozSprites.Count, gm.smallTrumpImage.Count));
        // All 32 cards are still in the deck holder, so no seat holds one yet.
        Assert.Equal(32, gm.deckHolder.childCount);

        var menu = ButtonManager.instance!;
        Assert.Equal(["card0", "card1", "card2"], menu.throwAudio.Select(c => c.name));
        Assert.Equal(["trick", "win", "lose", "gift"], new[] { menu.pistiAudio, menu.winAudio, menu.loseAudio, menu.giftAudio }.Select(p => p.clip!.name));
    }

    [Theory]
    [InlineData("de-DE", "LETZTER STICH")]
    [InlineData("fr-FR", "DERNIER PLI")]
    public void TheLastTrickCaptionFollowsTheLanguage(string systemLanguage, string caption)
    {
        // The device language has to be in the services before Boot, since the caption is read
        // straight afterwards.
        var scene = GameScene.Create(new Services { device = new HeadlessDevice { systemLanguage = systemLanguage } });
        scene.Boot();

        Assert.Equal(caption, scene.root.Find("LastTakenLabel")!.GetComponent<Label>()!.text);
    }

    [Fact]
    public void EveryGoldAmountStartsRightOfItsCoin()
    {
        var scene = GameScene.Create(new Services());
        scene.Boot();
        var gm = GameManager.instance!;
        var amounts = gm.playerCoins.Append(gm.endGoldText).ToList();

        Assert.Equal(5, amounts.Count);
        Assert.All(amounts, amount =>
        {
            var coin = amount.node.parent!.Find("Coin")!;
            // The edge test below relies on this: only with left alignment does the text begin at
            // the left edge of its box.
            Assert.Equal(TextAlign.Left, amount.alignment);
            Assert.True(Left(amount.node) > Right(coin), amount.node.parent.name);
        });
    }

    [Fact]
    public void TheHintAndItsAnswerStayClearOfTheTrumpPanel()
    {
        var driver = new MatchDriver(seed: 3);
        var gm = driver.gm;
        // Waits out the tweens on the panel's first child too, so that the box is measured at rest
        // and not on its way in.
        driver.RunUntil(() => gm.trumpPanel.activeSelf && gm.currentPlayer == 3 && !driver.scene.tweens.On(gm.trumpPanel.GetChild(0)).Any());
        var box = NodeSearch.Find(gm.trumpPanel, "Rim")!;

        Assert.All(["HintButton", "HintMessage"], name => Assert.False(Overlap(NodeSearch.Find(driver.scene.root, name)!, box), name));
    }

    [Fact]
    public void EachSpeechBubbleIsNearerItsSpeakersPortraitThanAnyOtherSeatAndCoversNoOtherPortrait()
    {
        var scene = GameScene.Create(new Services { random = new Rng(4) });
        scene.Boot();
        Vector2 Portrait(int seat) => Centre(scene.root.Find($"Display{seat}")!);
        Vector2 Hand(int seat) => Centre(GameManager.instance!.playerList[seat]);

        for (int seat = 0; seat < 4; seat++)
        {
            var bubble = scene.root.Find($"Bubble{seat}")!;
            var at = Centre(bubble);
            var others = Enumerable.Range(0, 4).Where(s => s != seat).ToList();
            float own = Vector2.Distance(at, Portrait(seat));

            // A bubble is measured against both the portrait and the hand of another seat, and the
            // nearer one counts; the speaker's own hand is not compared.
            Assert.All(others, other => Assert.True(own < MathF.Min(Vector2.Distance(at, Portrait(other)), Vector2.Distance(at, Hand(other))),
                $"seat {seat}'s bubble is as near seat {other}"));
            Assert.All(others.SelectMany(other => scene.root.Find($"Display{other}")!.Children.Where(n => n.name is "Ring" or "Plate")),
                portrait => Assert.False(Overlap(bubble, portrait), $"seat {seat}'s bubble covers {portrait.parent!.name}"));
        }
    }

    [Fact]
    public void TheContractBadgeCoversNeitherThePartnersCardsNorTheScoresNorAPortrait()
    {
        var match = new MatchDriver(seed: 5);
        var root = match.scene.root;
        var badge = root.Find("ContractBadge")!;
        var fixedParts = new[] { "UsScore", "ThemScore", "UsRound", "ThemRound", "SettingsButton" }
            .Select(name => root.Find(name)!)
            .Concat(Enumerable.Range(0, 4).SelectMany(s => root.Find($"Display{s}")!.Children.Where(n => n.name is "Ring" or "Plate")))
            .ToList();
        // Counts the frames in which the badge was really checked; without it the test would pass
        // if the badge never showed.
        int looks = 0;
        // Set before the run, so the check happens during play and not just on the final position.
        match.watch = () =>
        {
            if (!badge.activeSelf) return;
            looks++;
            // Seat 1 is the partner of seat 3. Cards still in flight are left out, as they may
            // cross the badge on their way.
            var resting = match.gm.playerList[1].Children.Where(card => !match.scene.tweens.On(card).Any());
            Assert.All(resting.Concat(fixedParts).Concat(match.gm.lastTaken), part => Assert.False(Overlap(badge, part), part.name));
        };

        match.RunUntil(() => match.RoundResultShown);

        Assert.True(looks > 0, "the badge never showed");
    }

    private static Vector2 Centre(Node n) => new(n.position.X, n.position.Y);

    /// <summary>
    /// The comparisons are strict, so touching edges do not overlap: spans 0 to 10 and 10 to 20
    /// fail 10 &lt; 10. Visibility plays no part, so hidden nodes are measured too.
    /// </summary>
    private static bool Overlap(Node a, Node b) =>
        Left(a) < Right(b) && Left(b) < Right(a) && Bottom(a) < Top(b) && Bottom(b) < Top(a);

    /// <summary>
    /// A node's position is taken as its centre and Y grows upwards, so the bottom is half the
    /// height below; scale is not taken into account.
    /// </summary>
    private static float Bottom(Node n) => n.position.Y - n.size.Y / 2;

    private static float Top(Node n) => n.position.Y + n.size.Y / 2;

    private static float Left(Node n) => n.position.X - n.size.X / 2;

    private static float Right(Node n) => n.position.X + n.size.X / 2;
}
