/*
 * Creates the table's nodes under the scene's root and hands them to the GameManager, whose lists
 * are filled in seat order, so a list index is a seat number. Build makes the controllers first,
 * then loads the card pictures, then adds the nodes from the bottom layer up. It has to run before
 * TrumpPanelScene.Create, which takes the suit buttons from here into its own panel. WideLayout
 * later finds many of these nodes by name, so a renamed node would no longer move with the window.
 */
using System.Numerics;
using Zenthar.Platform;
using Zenthar.Platform.Audio;
using static Zenthar.Scenes.SceneKit;

namespace Zenthar.Scenes;

/// <summary>
/// Builds the table: the table and menu controllers, the seats, the pack, the trick spots, and
/// the per-seat glows, bubbles, markers, badges and last-trick frames, in drawing order.
/// </summary>
public static class TableScene
{
    /// <summary>
    /// Alpha 0, as for the frames and bubble text: activating the node is not enough to see it, the
    /// alpha has to be raised too.
    /// </summary>
    private static readonly Color glowColor = new(1f, 0.85f, 0.35f, 0f);
    private static readonly Color starterColor = new(1f, 0.8f, 0.2f);
    private static readonly Color frameColor = new(1f, 0.82f, 0.3f, 0f);
    private static readonly Color bubbleTextColor = new(0.12f, 0.12f, 0.14f, 0f);

    public static void Build(Scene scene)
    {
        var root = scene.root;
        // Counted before anything is added, so the loop at the end sets the pace of the nodes made
        // here and leaves earlier children of the root alone.
        int first = root.childCount;
        var gm = new Node("GameManager", root).AddComponent<GameManager>();
        gm.node.AddComponent<ExpertPlayers>().gm = gm;
        var menu = BuildMenuController(root);

        // The pictures have to be in place before BuildSuitButtons, which reads the first three of
        // smallTrumpImage.
        gm.spriteList = CardPictures.Faces();
        gm.cardBG = CardPictures.Back();
        gm.smallCards = CardPictures.SmallCards();
        gm.smallKozSprites = CardPictures.TrumpBadges();
        gm.smallTrumpImage = CardPictures.SuitButtons();

        var glowSize = new Vector2(TableLayout.glowSize);
        // Glows, piles and seats get separate loops because later siblings are drawn over earlier
        // ones: in a single loop, one seat's glow would cover the previous seat's cards.
        for (int s = 0; s < 4; s++)
            gm.turnGlow.Add(Picture($"Glow{s}", root, TableLayout.display[s], glowSize, Art("glow", glowSize), glowColor).node.Hidden());
        for (int s = 0; s < 4; s++)
            gm.garbageList.Add(Place($"Pile{s}", root, TableLayout.display[s]));
        gm.deckHolder = Place("Deck", root, TableLayout.pack);
        for (int s = 0; s < 4; s++)
        {
            var seat = Place($"Seat{s}", root, TableLayout.hand[s]);
            // Seats 0 to 2 are played by the computer; seat 3, the human's, gets no AIScript.
            if (s < 3) seat.AddComponent<AIScript>();
            gm.playerList.Add(seat);
        }
        gm.anchorPanel = gm.playerList[3];

        // A parent at zero adds no offset, so the spots below it can use canvas positions
        // directly. Its children are in seat order.
        gm.throwPos = Place("ThrowPos", root, Vector2.Zero);
        for (int s = 0; s < 4; s++) Place($"Spot{s}", gm.throwPos, TableLayout.spot[s]);
        gm.throwArea = Place("ThrowArea", root, Vector2.Zero);

        var markerSize = new Vector2(TableLayout.markerSize);
        for (int s = 0; s < 4; s++)
        {
            gm.starterImages.Add(Picture($"Starter{s}", root, TableLayout.starter[s], markerSize, Art("star", markerSize), starterColor).node.Hidden());
            // The badge starts without a sprite, so it needs one before it is shown.
            gm.smallKozImage.Add(Picture($"Trump{s}", root, TableLayout.badge[s], new Vector2(TableLayout.badgeSize), null, Color.white).node.Hidden());
        }
        for (int s = 0; s < 4; s++) gm.chatBubbles.Add(Bubble(s, root));
        BuildLastTrick(gm, root);
        gm.trumpItemParent = BuildSuitButtons(gm, root);

        // The table and its controllers run at the game speed; the menu controller keeps its own time.
        for (int i = first; i < root.childCount; i++) root.GetChild(i).paced = root.GetChild(i) != menu;
    }

    private static Node BuildMenuController(Node root)
    {
        var menuNode = new Node("ButtonManager", root);
        var menu = menuNode.AddComponent<ButtonManager>();
        menu.throwAudio = [new SoundClip(SoundClips.Card0), new SoundClip(SoundClips.Card1), new SoundClip(SoundClips.Card2)];
        // A null clip leaves the player empty: the two throw players need a clip assigned before
        // they have anything to play, while the other four keep one each.
        SoundPlayer Player(string name, string? clip)
        {
            var player = new Node(name, menuNode).AddComponent<SoundPlayer>();
            player.clip = clip == null ? null : new SoundClip(clip);
            return player;
        }
        menu.throw_Audio = Player("ThrowAudio", null);
        menu.throw_audio2 = Player("ThrowAudio2", null);
        menu.winAudio = Player("WinAudio", SoundClips.Win);
        menu.loseAudio = Player("LoseAudio", SoundClips.Lose);
        menu.pistiAudio = Player("TrickAudio", SoundClips.Trick);
        menu.giftAudio = Player("GiftAudio", SoundClips.Gift);
        return menuNode;
    }

    // The tail points at the seat's avatar; the word is centred on the body beside it.
    private static Node Bubble(int seat, Node root)
    {
        // Seat 0 has its avatar at 70 and its bubble at 212, so the tail is on the left; seat 2
        // has 680 and 538, so it is on the right.
        bool tailLeft = TableLayout.display[seat].X < TableLayout.bubble[seat].X;
        var art = Art($"bubble:{(tailLeft ? "left" : "right")}:{TableLayout.bubbleTail}", TableLayout.bubbleSize);
        var bubble = Picture($"Bubble{seat}", root, TableLayout.bubble[seat], TableLayout.bubbleSize, art, Color.white.WithAlpha(0)).node.Hidden();
        var body = new Vector2(TableLayout.bubbleSize.X - TableLayout.bubbleTail, TableLayout.bubbleSize.Y);
        // The tail takes 18 of the 180 width, leaving a body of 162 whose centre lies 9 from the
        // picture's centre, away from the tail.
        var middle = new Vector2((tailLeft ? 1 : -1) * TableLayout.bubbleTail / 2, 0);
        Text("Text", bubble, "", middle, body - new Vector2(14, 10), 24, bubbleTextColor, bold: true);
        return bubble;
    }

    /// <summary>Four frames with a small card each and the "LAST TAKEN" label, all hidden until the first trick is taken.</summary>
    private static void BuildLastTrick(GameManager gm, Node root)
    {
        var group = Place("LastTrick", root, TableLayout.lastTrick);
        // 8 more than the card each way leaves a rim of 4 on every side.
        var frameSize = new Vector2(CardPictures.smallWidth + 8, CardPictures.smallHeight + 8);
        for (int s = 0; s < 4; s++)
        {
            var frame = Box($"LastTaken{s}", group, TableLayout.lastTrickOffset[s], frameSize, frameColor, 6).node.Hidden();
            Picture("SmallCard", frame, Vector2.Zero, new Vector2(CardPictures.smallWidth, CardPictures.smallHeight), null, Color.white);
            gm.lastTaken.Add(frame);
        }
        // The label hangs on the root, not on the group, so it is shown, hidden and moved
        // separately from the frames.
        gm.lastTakenLabel = Text("LastTakenLabel", root, "LAST TRICK", TableLayout.lastTrickLabel, new Vector2(180, 28), SmallestFont, Color.white.WithAlpha(0.75f), bold: true).node.Hidden();
    }

    /// <summary>The three suit buttons of the second bidding turn, set up when a card is turned; the bidding panel shows them.</summary>
    private static Node BuildSuitButtons(GameManager gm, Node root)
    {
        var parent = Place("TrumpItems", root, TableLayout.suitButtons).Hidden();
        // The buttons sit at -120, 0 and 120 until the bidding panel respaces them and adds their
        // click action. They must stay direct children of this parent, and their sprite names must
        // parse as numbers, because PlayerSelectTrump checks the parent and takes the suit from
        // the name.
        for (int i = 0; i < 3; i++)
            Picture($"SuitButton{i}", parent, new Vector2((i - 1) * TableLayout.suitButtonSpacing, 0),
                new Vector2(TableLayout.suitButtonSize), gm.smallTrumpImage[i], Color.white).node.AddComponent<Button>();
        return parent;
    }
}
