/*
 * Checks how GameManager.GetPlayers fills the three computer seats with a picture, a name and a
 * gold amount. The picks are random, so two of the tests repeat over many seeds, each with a fresh
 * TableFixture, and assert rules that must hold for every draw.
 */
using Zenthar.Platform;
using Zenthar.Tests.Fixtures;

namespace Zenthar.Tests.Profile;

public class OpponentTests
{
    /// <summary>
    /// At 1000 the bounds are half and double the balance, and at 7 they are 3 (half, rounded down)
    /// and 14. A balance of 0 would leave only zeros by that rule, so amounts from 50 to 99 are
    /// expected there.
    /// </summary>
    [Theory]
    [InlineData(0, 50, 99)]
    [InlineData(1000, 500, 2000)]
    [InlineData(7, 3, 14)]
    public void EachComputerSeatShowsGoldDrawnFromThePlayersBalance(int balance, int min, int max)
    {
        for (int seed = 0; seed < 40; seed++)
        {
            var gm = new TableFixture(seed: seed).gm;
            gm.usGold = balance;

            gm.GetPlayers();

            for (int s = 0; s < 3; s++) Assert.InRange(int.Parse(gm.playerCoins[s].text), min, max);
        }
    }

    [Fact]
    public void NoPortraitOrNameRepeatsAndEachPortraitKeepsItsName()
    {
        for (int seed = 0; seed < 60; seed++)
        {
            var gm = new TableFixture(seed: seed).gm;
            gm.GetPlayers();

            var pictures = gm.AIProfilePic.Select(p => p.sprite!).ToList();
            Assert.Equal(3, pictures.Distinct().Count());
            for (int s = 0; s < 3; s++)
            {
                // A picture and its name share an index in the two profile lists, so the lists
                // must stay parallel.
                int index = gm.profilePictures.IndexOf(pictures[s]);
                Assert.Equal(gm.profileNames[index], gm.AIProfileName[s].text);
                Assert.Equal((pictures[s], gm.profileNames[index]), (gm.TableAIPic1[s].sprite, gm.TableAINam1[s].text));
                Assert.Equal((pictures[s], gm.profileNames[index]), (gm.TableAIPic2[s].sprite, gm.TableAINam2[s].text));
            }
        }
    }

    [Fact]
    public void WithAPoolOfExactlyThreeEverySeatGetsOneOfThemWithItsOwnName()
    {
        var gm = new TableFixture(seed: 5).gm;
        // Both lists are cut alike to keep pairs aligned; three seats without repeats must then
        // use the whole pool.
        gm.profilePictures = gm.profilePictures.Take(3).ToList();
        gm.profileNames = gm.profileNames.Take(3).ToList();

        gm.GetPlayers();

        Assert.Equal(gm.profileNames.Order(), gm.AIProfileName.Select(l => l.text).Order());
        for (int s = 0; s < 3; s++)
            Assert.Equal(gm.profileNames[gm.profilePictures.IndexOf(gm.AIProfilePic[s].sprite!)], gm.AIProfileName[s].text);
    }
}
