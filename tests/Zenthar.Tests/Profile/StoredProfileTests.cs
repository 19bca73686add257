/*
 * Follows the player's picture, name and gold from the preferences into a started game and back.
 * Most tests fill a MemoryPreferences first and build the MatchDriver afterwards, because the
 * stored values are read while the game starts. Damaged values must not stop the start: gold falls
 * back to zero, a picture to the scene's own, a blank name to the default. The last test uses a
 * real file and two scenes in turn, so that only the file links them.
 */
using Zenthar.Platform;
using Zenthar.Scenes;
using Zenthar.Tests.Fixtures;
using Zenthar.Tests.Platform;

namespace Zenthar.Tests.Profile;

public class StoredProfileTests
{
    private static readonly Settings settings = Settings.defaults;

    /// <summary>
    /// Writes gold as the game stores it; passing another password makes text the game can't read
    /// with its own.
    /// </summary>
    private static string Encrypted(string gold, string? password = null) =>
        Cipher.Encrypt(gold, password ?? settings.goldPassPhrase, settings.goldSalt)!;

    [Fact]
    public void FirstStartWritesSoundOnAndZeroGoldAndKeepsTheScenesPictureAndName()
    {
        var match = new MatchDriver(seed: 1);
        var gm = match.gm;

        Assert.Equal("ON", match.prefs.GetString("Audio"));
        Assert.Equal("0", Cipher.Decrypt(match.prefs.GetString("UserGold"), settings.goldPassPhrase, settings.goldSalt));
        Assert.Equal("0", gm.playerCoins[3].text);
        Assert.Equal(gm.profileList[0], gm.usImage.sprite);
        Assert.Equal(ProfileScene.PlayerDefaultName, gm.usNameText.text);
        // Name and picture get no key until the player chooses them, unlike sound and gold, which
        // the first start writes.
        Assert.False(match.prefs.HasKey("username"));
        Assert.False(match.prefs.HasKey("selectedPic"));
    }

    [Theory]
    [InlineData("250", 250)]
    [InlineData("not base64!", 0)]
    [InlineData("AAAAAAAAAAAAAAAAAAAAAA==", 0)]
    [InlineData("", 0)]
    public void StoredGoldLoadsAndAnythingUnreadableLoadsAsZero(string stored, int expected)
    {
        var prefs = new MemoryPreferences();
        // Attribute arguments must be constants, so the "250" row stands for its encrypted form,
        // made here; the other rows are stored as they are.
        prefs.SetString("UserGold", stored == "250" ? Encrypted("250") : stored);

        var match = new MatchDriver(seed: 1, prefs);

        Assert.Equal(expected, match.gm.usGold);
        Assert.Equal(expected.ToString(), match.gm.playerCoins[3].text);
    }

    [Theory]
    [InlineData("x", 0)]
    [InlineData("12", 0)]
    [InlineData("-1", 0)]
    [InlineData("3", 3)]
    public void AStoredPictureShowsInAllThreePlacesAndADamagedOneKeepsTheScenePicture(string stored, int shown)
    {
        var prefs = new MemoryPreferences();
        prefs.SetString("selectedPic", stored);
        prefs.SetString("username", "Zeynep");

        var gm = new MatchDriver(seed: 1, prefs).gm;

        // "x" is no number, and 12 and -1 lie outside the picture list, so picture 0 stays. The
        // name is read independently and must still appear beside a damaged picture.
        Assert.All(new[] { gm.usImage, gm.usImageTab1, gm.usImageTab2 }, p => Assert.Equal(gm.profileList[shown], p.sprite));
        Assert.All(new[] { gm.usNameText, gm.usNameTab1, gm.usNameTab2 }, l => Assert.Equal("Zeynep", l.text));
    }

    /// <summary>
    /// These texts decrypt properly, and only their content is refused: 2147483648 is one above the
    /// largest int, and "+7" is turned down although int.Parse would accept it.
    /// </summary>
    [Theory]
    [InlineData("-5")]
    [InlineData("2147483648")]
    [InlineData("12abc")]
    [InlineData("+7")]
    public void GoldOutOfRangeOrNotANumberLoadsAsZeroAndItsTextIsKeptBeforeTheNextSave(string plain)
    {
        var prefs = new MemoryPreferences();
        string stored = Encrypted(plain);
        prefs.SetString("UserGold", stored);

        var match = new MatchDriver(seed: 1, prefs);

        Assert.Equal(0, match.gm.usGold);
        Assert.Equal(stored, prefs.GetString("UserGold.unreadable"));
        // The win pays 600 / 5 = 120 on top of the zero balance. That save replaces UserGold, so
        // the copy under the other key is then the only trace of the old text and has to outlast
        // it.
        match.gm.roundState.Lay(totals: (600, match.gm.totalThemPoints));
        match.gm.AddGold();
        Assert.Equal(stored, prefs.GetString("UserGold.unreadable"));
        Assert.Equal("120", Cipher.Decrypt(prefs.GetString("UserGold"), settings.goldPassPhrase, settings.goldSalt));
    }

    /// <summary>
    /// The sum is held between 0 and int.MaxValue. Plain int addition of 100 to int.MaxValue - 50
    /// would wrap to a negative balance, which the next load would refuse and turn into zero.
    /// </summary>
    [Theory]
    [InlineData(int.MaxValue, 100, int.MaxValue)]
    [InlineData(int.MaxValue - 50, 100, int.MaxValue)]
    [InlineData(0, 100, 100)]
    [InlineData(5, -10, 0)]
    public void GoldStaysWithinItsRangeWhenAdded(int balance, int gain, int expected) =>
        Assert.Equal(expected, GameManager.GoldPlus(balance, gain));

    [Fact]
    public void AWinOnTheLargestBalanceKeepsTheLargestBalance()
    {
        var prefs = new MemoryPreferences();
        prefs.SetString("UserGold", Encrypted(int.MaxValue.ToString()));
        var match = new MatchDriver(seed: 1, prefs);
        match.gm.roundState.Lay(totals: (600, match.gm.totalThemPoints));

        match.gm.AddGold();
        // Both gains meet the upper limit, so neither the match gold nor the repeated reward may
        // move the balance.
        match.gm.AddRewarded();

        Assert.Equal(int.MaxValue, match.gm.usGold);
        Assert.Equal(int.MaxValue.ToString(), Cipher.Decrypt(prefs.GetString("UserGold"), settings.goldPassPhrase, settings.goldSalt));
    }

    /// <summary>
    /// Stored text and the name expected from it. Line breaks, the zero character and U+2028 are
    /// dropped without a space in their place, a letter keeps at most three of its combining marks,
    /// and 16 characters remain at most. Letters of other scripts and the spaces between them stay.
    /// "Player" marks the rows with nothing visible left.
    /// </summary>
    public static TheoryData<string, string> StoredNames => new()
    {
        { new string('a', 500), new string('a', 16) },
        { "Ada\nLovelace", "AdaLovelace" },
        { "Ada\0\u2028Byron", "AdaByron" },
        { "Z" + new string('\u0301', 40) + "oe", "Z\u0301\u0301\u0301oe" },
        { "Ζωή 王小明 مريم", "Ζωή 王小明 مريم" },
        { "\u00a0\u00a0\u200b", "Player" },
        { "\n\t", "Player" },
    };

    [Theory]
    [MemberData(nameof(StoredNames))]
    public void AStoredNameIsCappedAndCleanedOnLoadAsTheNameFieldWouldHaveTakenIt(string stored, string shown)
    {
        var prefs = new MemoryPreferences();
        prefs.SetString("username", stored);

        var gm = new MatchDriver(seed: 1, prefs).gm;

        // The marker is exchanged for the scene's default name, so the rows don't depend on its
        // wording.
        string expected = shown == "Player" ? ProfileScene.PlayerDefaultName : shown;
        Assert.All(new[] { gm.usNameText, gm.usNameTab1, gm.usNameTab2 }, l => Assert.Equal(expected, l.text));
        // A cleaned name is written back to the preferences, but when the default is shown the
        // stored text stays as it was.
        Assert.Equal(shown == "Player" ? stored : shown, prefs.GetString("username"));
    }

    [Fact]
    public void AFiftyMegabyteStoredNameLoadsAsSixteenCharacters()
    {
        var prefs = new MemoryPreferences();
        prefs.SetString("username", new string('w', 50_000_000));

        var gm = new MatchDriver(seed: 1, prefs).gm;

        Assert.Equal(new string('w', 16), gm.usNameText.text);
        // The shortened name also replaces the huge one in the preferences, so later starts don't
        // have to read it again.
        Assert.Equal(new string('w', 16), prefs.GetString("username"));
    }

    [Fact]
    public void GoldEncryptedWithAnotherPassPhraseLoadsAsZero()
    {
        var prefs = new MemoryPreferences();
        prefs.SetString("UserGold", Encrypted("900", password: "other1"));

        // Whether the wrong key fails at the padding or yields characters that are no number, the
        // start must go on with zero.
        Assert.Equal(0, new MatchDriver(seed: 1, prefs).gm.usGold);
    }

    [Theory]
    [InlineData("   ", false)]
    [InlineData("\u00a0\u00a0", false)]
    [InlineData("", false)]
    [InlineData(" Ali ", true)]
    [InlineData("<i>Eve</i>", true)]
    public void ANameIsStoredUnlessItIsBlankAndShowsAtTheSeatAndOnBothResultPanelsAtOnce(string typed, bool stored)
    {
        var match = new MatchDriver(seed: 1);
        var gm = match.gm;
        var shown = new[] { gm.usNameText, gm.usNameTab1, gm.usNameTab2 };
        // ToArray takes the texts now; a lazy query would read the labels after GetName and
        // compare the new texts with themselves.
        var before = shown.Select(l => l.text).ToArray();
        match.menu.inputName.text = typed;

        match.menu.GetName();

        Assert.Equal(stored, match.prefs.HasKey("username"));
        // The typed text is kept exactly, including the spaces around " Ali " and the tags around
        // Eve. That is why rich text must be off on all three labels: the tags then appear as
        // characters and don't style the name.
        Assert.Equal(stored ? [typed, typed, typed] : before, shown.Select(l => l.text));
        Assert.All(shown, l => Assert.False(l.richText));
    }

    [Fact]
    public void PickingTheFourthPictureStoresThreeAndShowsItEverywhereAtOnce()
    {
        var match = new MatchDriver(seed: 1);
        // Clicking the seat picture comes first, as it leads to the choices read on the next line.
        match.gm.usImage.node.GetComponent<Button>()!.Click();
        var fourth = match.menu.innerprofileparent.GetChild(3).GetChild(0);

        fourth.GetComponent<Button>()!.Click();

        // Choices count from zero, so the fourth is stored as the text "3", the same index that
        // picks the sprite from profileList.
        Assert.Equal("3", match.prefs.GetString("selectedPic"));
        var gm = match.gm;
        Assert.All(new[] { gm.usImage, gm.usImageTab1, gm.usImageTab2 }, p => Assert.Equal(gm.profileList[3], p.sprite));
    }

    [Fact]
    public void ShowingTheStoredPictureWithNothingStoredKeepsTheSeatPicture()
    {
        var match = new MatchDriver(seed: 1);
        var before = match.gm.usImage.sprite;

        match.menu.GetProfileSelect();

        // With no key stored, the call must leave the very same sprite object in place, not fall
        // back to some picture of the list.
        Assert.Same(before, match.gm.usImage.sprite);
    }

    [Fact]
    public void TheProfileAndGoldSurviveARestartOfTheProgram()
    {
        // The folder must live until the second start has read from it; it is disposed at the end
        // of the test.
        using var folder = new TempFolder();
        string path = folder.File("preferences.json");
        var services = new Services { prefs = new JsonFilePreferences(path), random = new Rng(3) };
        var scene = GameScene.Create(services);
        scene.Boot();
        var gm = GameManager.instance!;
        ButtonManager.instance!.inputName.text = "Deniz";
        ButtonManager.instance.GetName();
        ButtonManager.instance.SlideProfilePic();
        ButtonManager.instance.innerprofileparent.GetChild(5).GetChild(0).GetComponent<Button>()!.Click();
        // Set in memory only; AddGold then adds 505 / 5 = 101 for the win and saves the sum, 521.
        gm.usGold = 420;
        gm.roundState.Lay(totals: (505, gm.totalThemPoints));
        gm.AddGold();

        // A new JsonFilePreferences on the same path has to read everything from the file, and the
        // different seed keeps the check independent of the deal.
        var again = GameScene.Create(new Services { prefs = new JsonFilePreferences(path), random = new Rng(4) });
        again.Boot();
        // Read again after the second Boot, because gm still refers to the first game's manager.
        var restarted = GameManager.instance!;

        Assert.Equal(420 + 101, restarted.usGold);
        Assert.Equal("521", restarted.playerCoins[3].text);
        Assert.Equal("Deniz", restarted.usNameText.text);
        Assert.Equal(restarted.profileList[5], restarted.usImage.sprite);
    }
}
