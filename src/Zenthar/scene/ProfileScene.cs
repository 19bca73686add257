/*
 * Builds the four seat displays around the table and the slide panel where the player picks a
 * portrait and types a name. Build first fills the picture and name lists on the GameManager, then
 * makes the seats, then the chooser; each step reads what an earlier one stored there. Seat 3 is
 * the human player, and seats 0 to 2 are computer players. The labels and pictures made here are
 * handed to the GameManager and ButtonManager, which other scene builders and the running game
 * read.
 */
using System.Numerics;
using Zenthar.Platform;
using static Zenthar.Scenes.SceneKit;
using static Zenthar.Scenes.ScenePalette;

namespace Zenthar.Scenes;

/// <summary>
/// The people at the table: each seat's portrait, name and gold, the pools of computer players
/// and of the player's pictures, the name field and the picture chooser.
/// </summary>
public static class ProfileScene
{
    /// <summary>Computer players: portrait i of the desktop's art goes with name i.</summary>
    public static readonly string[] opponentNames =
        ["Hannah", "Mehmet", "Gérard", "Ayşe", "Lukas", "Camille", "Burak", "Léa", "Ingrid", "Julien", "Elif", "Klaus"];

    /// <summary>
    /// At most 8 with the chooser's present layout, which has two rows of four.
    /// </summary>
    public const int ProfilePictureCount = 8;
    public const string PlayerDefaultName = "Player";

    private const float AvatarSize = 84;
    private static readonly Color usRing = new(0.35f, 0.65f, 1f);
    private static readonly Color themRing = new(1f, 0.42f, 0.35f);
    private static readonly Color nameColor = Color.white;
    // The seat to act: a bright gold ring just outside the side's coloured ring, and a lit name plate.
    private const float TurnRingSize = 114;
    private static readonly Color turnRingColor = new(1f, 0.86f, 0.25f);
    private static readonly Color plateLitColor = new(1f, 0.86f, 0.25f, 0.95f);
    private static readonly Color plateTextLitColor = new(0.1f, 0.08f, 0.02f);
    private const float chooserOpacity = 0.97f;
    // The gold line under a seat's name: the coin, a gap, then the digits from the coin's right edge.
    private const float GoldLineY = -78;
    /// <summary>
    /// Centre of the coin, so its right edge is at -42 + 9 = -33 and the digits begin at -33 + 6 =
    /// -27.
    /// </summary>
    private const float CoinX = -42;
    private const float CoinSize = 18;
    private const float CoinGap = 6;
    private static readonly Vector2 goldSize = new(90, 22);

    public static Sprite OpponentPicture(int i) => new($"opponent_{i}", AvatarSize, AvatarSize, $"opponent:{i}");

    public static Sprite ProfilePicture(int i) => new($"profile_{i}", AvatarSize, AvatarSize, $"profile:{i}");

    /// <summary>
    /// Needs a canvas already attached to a scene, and gm.turnGlow already holding an entry for
    /// each of the four seats. The result panels copy the sprite of gm.usImage, so they have to be
    /// built after this.
    /// </summary>
    public static void Build(Node canvas, GameManager gm, ButtonManager menu, LocalizationManager texts)
    {
        var settings = canvas.scene!.services.settings;
        gm.password = settings.goldPassPhrase;
        gm.goldSalt = settings.goldSalt;
        // Made from the length of opponentNames, so index i means the same computer player in
        // profilePictures and profileNames.
        gm.profilePictures = Enumerable.Range(0, opponentNames.Length).Select(OpponentPicture).ToList();
        gm.profileNames = [.. opponentNames];
        gm.profileList = Enumerable.Range(0, ProfilePictureCount).Select(ProfilePicture).ToList();
        // Has to follow the lists, because seat 3 shows profileList[0], and precede the chooser,
        // which puts a button on the portrait stored in gm.usImage.
        for (int s = 0; s < 4; s++) SeatDisplay(canvas, gm, s);
        PictureChooser(canvas, gm, menu, texts);
    }

    /// <summary>
    /// Called in seat order, so playerCoins is indexed by seat 0 to 3, and AIProfilePic and
    /// AIProfileName by seat 0 to 2. RecordTexts.SeatName relies on that order.
    /// </summary>
    private static void SeatDisplay(Node canvas, GameManager gm, int seat)
    {
        var display = Place($"Display{seat}", canvas, TableLayout.display[seat]);
        // Eight units wider than the portrait, so 4 units of the side's colour show all round it.
        Picture("Ring", display, Vector2.Zero, new Vector2(AvatarSize + 8), Art("circle", new Vector2(AvatarSize + 8)),
            GameManager.TeamOf(seat) == 2 ? usRing : themRing);
        var avatar = Picture("Avatar", display, Vector2.Zero, new Vector2(AvatarSize), seat == 3 ? gm.profileList[0] : OpponentPicture(seat), Color.white);
        var ring = Picture("TurnRing", display, Vector2.Zero, new Vector2(TurnRingSize), Art("ring", new Vector2(TurnRingSize)), turnRingColor);
        // The turn ring is larger than the portrait and lies over it; as a raycast target it could
        // take the taps meant for the portrait's button.
        ring.raycastTarget = false;
        var plate = Box("Plate", display, new Vector2(0, -66), new Vector2(132, 52), plateColor, 12);
        var name = Text("Name", display, seat == 3 ? PlayerDefaultName : "", new Vector2(0, -54), new Vector2(128, 24), SmallestFont, nameColor, bold: true);
        Picture("Coin", display, new Vector2(CoinX, GoldLineY), new Vector2(CoinSize), Art("coin", new Vector2(CoinSize)), Color.white);
        // Text is placed by its centre, so the left edge is worked out first: -42 + 9 + 6 = -27,
        // and half the label's width then puts its centre at 18.
        float goldLeft = CoinX + CoinSize / 2 + CoinGap;
        var gold = Text("Gold", display, "0", new Vector2(goldLeft + goldSize.X / 2, GoldLineY), goldSize, SmallestFont, goldColor, bold: true).Aligned(TextAlign.Left);
        gm.playerCoins.Add(gold);
        var cue = display.AddComponent<TurnCue>();
        (cue.glow, cue.ring, cue.plate, cue.plateTexts) = (gm.turnGlow[seat], ring, plate, [name, gold]);
        (cue.plateIdle, cue.plateLit, cue.textLit) = (plateColor, plateLitColor, plateTextLitColor);
        if (seat == 3)
        {
            gm.usImage = avatar;
            gm.usNameText = name;
            // Text builds labels that read colour tags; the player types this name, so it is shown
            // literally.
            name.richText = false;
        }
        else
        {
            gm.AIProfilePic.Add(avatar);
            gm.AIProfileName.Add(name);
        }
    }

    private static void NameField(Node parent, Vector2 at, ButtonManager menu, LocalizationManager texts)
    {
        var input = Field("NameField", parent, at, new Vector2(300, 48), "Enter your name…", 26, multiLine: false);
        input.characterLimit = NameCleaner.MaximumLength;
        // The text passed to the callback is ignored; GetName is called without it, and the field
        // itself is kept in menu.inputName.
        input.onEndEdit.Add(_ => menu.GetName());
        texts.textList.Register(12, input.placeholder!);
        menu.inputName = input;
    }

    private static void PictureChooser(Node canvas, GameManager gm, ButtonManager menu, LocalizationManager texts)
    {
        var (panel, box) = BoxedSlidePanel("ProfileSelectPanel", canvas, new Vector2(560, 560), chooserOpacity);
        texts.textList.Register(11, Text("Title", box, "SELECT PHOTO", new Vector2(0, 236), new Vector2(460, 44), 34, titleColor, bold: true));
        CloseButton(box, () => menu.SlideOutPanel(panel));
        // Midway between the title and the name field.
        var holders = Place("Pictures", box, new Vector2(0, 13));
        const int perRow = 4;
        const float spacing = 124;
        for (int i = 0; i < gm.profileList.Count; i++)
        {
            // Centres the grid on its holder: columns at x = -186, -62, 62 and 186, rows at y = 62
            // and -62. Picture 5 has column 1 and row 1, so it lands at (-62, -62). Any row after
            // the first gets the lower y, so a ninth picture would cover the fifth.
            var at = new Vector2((i % perRow - (perRow - 1) / 2f) * spacing, (i / perRow == 0 ? 1 : -1) * spacing / 2f);
            var holder = Place($"Holder{i}", holders, at);
            var picture = Picture("Picture", holder, Vector2.Zero, new Vector2(104), gm.profileList[i], Color.white);
            picture.node.AddComponent<Button>().onClick.Add(menu.ProfileSelectClicked);
        }
        NameField(box, new Vector2(0, -216), menu, texts);
        menu.profileSelectPanel = panel;
        menu.innerprofileparent = holders;
        // Tapping the player's own portrait opens the chooser.
        gm.usImage.node.AddComponent<Button>().onClick.Add(menu.SlideProfilePic);
    }
}
