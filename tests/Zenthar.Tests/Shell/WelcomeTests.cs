/*
 * Starts the game in memory and checks the welcome card of a first start: it holds back the deal,
 * opens pages above itself, takes the choice of partner and stays away on later starts. Start
 * boots a scene, and a second call with the same preferences plays the part of a later start. The
 * managers are reached through static instances, so they are read after the Start they belong to.
 * Whether the table is waiting is judged by Dealt, which steps the scene and reports whether cards
 * were handed out.
 */
using Zenthar.Harness;
using Zenthar.Platform;
using Zenthar.Scenes;
using Zenthar.Tests.Record;

namespace Zenthar.Tests.Shell;

/// <summary>A first start greets the player with one card; the table waits behind it, and it never comes back once closed.</summary>
public class WelcomeTests
{
    /// <summary>
    /// What one start remembers for the next lies in the preferences the caller passes in. Without
    /// files it gets an empty store, so there is no match to resume.
    /// </summary>
    private static Scene Start(IPreferences prefs, IDataFiles? files = null)
    {
        var scene = GameScene.Create(new Services { random = new Rng(3), prefs = prefs, files = files ?? new MemoryDataFiles() });
        scene.Boot();
        return scene;
    }

    /// <summary>
    /// Returns false when 30 simulated seconds pass without five cards at seat 3. It looks at the
    /// current GameManager instance, so it has to be given the scene started last.
    /// </summary>
    private static bool Dealt(Scene scene) => scene.RunUntil(() => GameManager.instance!.playerList[3].childCount >= 5, maxSeconds: 30);

    private static void Release(Scene scene, Key key)
    {
        scene.input.released.Add(key);
        scene.Step(0.016f);
    }

    [Theory]
    [InlineData("escape", "none", "501")]
    [InlineData("enter", "1001", "1001")]
    [InlineData("play", "none", "501")]
    public void AFirstStartWaitsBehindTheWelcomeUntilItClosesAndNeverShowsItAgain(string close, string rules, string target)
    {
        var prefs = new MemoryPreferences();
        // The rules are stored before the start because the card names their target: "none" gives
        // 501 points and "1001" gives 1001.
        HouseRules.Parse(rules)!.Value.Store(prefs);
        var scene = Start(prefs);
        var menu = ButtonManager.instance!;

        Assert.False(Dealt(scene));
        Assert.True(menu.welcomePanel.activeSelf);
        // After the full wait the whole pack of 32 is still in the holder, so no card has gone to
        // another seat either.
        Assert.Equal(32, GameManager.instance!.deckHolder.childCount);
        Assert.Contains(target + " points", menu.welcomeGoal.text);
        scene.RunUntil(() => !menu.IsArriving(menu.welcomePanel));
        if (close == "escape") Release(scene, Key.Back);
        else if (close == "enter") Release(scene, Key.Enter);
        else NodeSearch.Find(menu.welcomePanel, "Play")!.GetComponent<Button>()!.Click();

        Assert.True(Dealt(scene));
        Assert.False(menu.welcomePanel.activeSelf);
        // Uses the same preferences, so the closed card has to be remembered there. This time the
        // deal must begin without any key or click.
        var again = Start(prefs);
        Assert.False(ButtonManager.instance!.welcomePanel.activeSelf);
        Assert.True(Dealt(again));
    }

    [Fact]
    public void ThePagesTheCardPointsToOpenAboveItAndTheBackKeyClosesThemFirst()
    {
        var scene = Start(new MemoryPreferences());
        var menu = ButtonManager.instance!;
        var welcome = menu.welcomePanel;
        scene.RunUntil(() => !menu.IsArriving(welcome));

        foreach (var (button, pageName) in new[] { ("Players", "PlayersPage"), ("HowToPlay", "HowToPlayPage") })
        {
            NodeSearch.Find(welcome, button)!.GetComponent<Button>()!.Click();
            var page = scene.root.Find(pageName)!;
            scene.RunUntil(() => !menu.IsArriving(page));
            Assert.True(page.activeSelf);
            // A later sibling lies above an earlier one, so the page covers the card.
            Assert.True(page.GetSiblingIndex() > welcome.GetSiblingIndex(), pageName);

            // One press must close only the page. The card under it stays open, and so the table
            // is still waiting at the end.
            Release(scene, Key.Back);
            scene.RunUntil(() => !page.activeSelf, maxSeconds: 2);
            Assert.False(page.activeSelf);
            Assert.True(welcome.activeSelf);
        }
        Assert.False(Dealt(scene));
    }

    [Fact]
    public void ThePartnerChosenOnTheCardPlaysTheFirstDealAndThePlayersPageKeepsIt()
    {
        var prefs = new MemoryPreferences();
        var scene = Start(prefs);
        var menu = ButtonManager.instance!;
        var welcome = menu.welcomePanel;
        scene.RunUntil(() => !menu.IsArriving(welcome));
        // The primary color marks the chosen partner level and the secondary color the other one.
        // At first the choice at index 0 is marked.
        Assert.Equal(ScenePalette.primaryColor, menu.welcomePartners[0].color);

        NodeSearch.Find(welcome, "PartnerExpert")!.GetComponent<Button>()!.Click();
        Assert.Equal(PlayerLevel.Expert, ExpertPlayers.instance!.levels.partner);
        // The choice on the card changes the partner alone; the opponents keep their level.
        Assert.Equal(PlayerLevel.Normal, ExpertPlayers.instance.levels.opponents);
        Assert.Equal(ScenePalette.primaryColor, menu.welcomePartners[1].color);
        Assert.Equal(ScenePalette.secondaryColor, menu.welcomePartners[0].color);

        NodeSearch.Find(welcome, "Players")!.GetComponent<Button>()!.Click();
        var page = scene.root.Find("PlayersPage")!;
        var partnerRow = NodeSearch.Find(page, PlayerLevels.PartnerKey)!;
        // The players page has to show the same choice as the card: Choice1 matches index 1 there.
        Assert.Equal(ScenePalette.primaryColor, NodeSearch.Find(partnerRow, "Choice1")!.GetComponent<Picture>()!.color);
        Assert.Equal(ScenePalette.secondaryColor, NodeSearch.Find(partnerRow, "Choice0")!.GetComponent<Picture>()!.color);
        Release(scene, Key.Back);
        scene.RunUntil(() => !page.activeSelf, maxSeconds: 2);
        NodeSearch.Find(welcome, "Play")!.GetComponent<Button>()!.Click();
        Assert.True(Dealt(scene));

        // The partner level has to come back from the preferences, since the card is not shown
        // again to ask for it.
        var again = Start(prefs);
        Assert.False(ButtonManager.instance!.welcomePanel.activeSelf);
        Assert.Equal(PlayerLevel.Expert, ExpertPlayers.instance!.levels.partner);
    }

    [Fact]
    public void AStartThatResumesAMatchShowsNoWelcomeAndRemembersThePlayerAsReturning()
    {
        var played = new JournalledMatch(seed: 6);
        var files = new MemoryDataFiles();
        // Puts a journal cut from a played match in place before the start, which is what makes
        // the game resume instead of greeting the player.
        files.files[MatchJournal.FileName] = played.cuts[12].journal;
        var prefs = new MemoryPreferences();

        Start(prefs, files);

        Assert.False(ButtonManager.instance!.welcomePanel.activeSelf);
        // The key is stored although the card was never shown or closed, so this player counts as
        // having seen it.
        Assert.True(prefs.HasKey(ButtonManager.WelcomeSeenKey));
    }
}
