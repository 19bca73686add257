using System.Numerics;
using Zenthar.Platform;
using Zenthar.Platform.Audio;

namespace Zenthar.Scenes;

/// <summary>
/// Builds the table: the table and menu controllers, the seats, the pack, the trick spots, and
/// the per-seat glows, bubbles, markers, badges and last-trick frames, in drawing order.
/// </summary>
public static class TableScene
{
    private static readonly Color glowColor = new(1f, 0.85f, 0.35f, 0f);
    private static readonly Color starterColor = new(1f, 0.8f, 0.2f);
    private static readonly Color frameColor = new(1f, 0.82f, 0.3f, 0f);
    private static readonly Color bubbleTextColor = new(0.12f, 0.12f, 0.14f, 0f);

    public static void Build(Scene scene)
    {
        var root = scene.root;
        var gm = new Node("GameManager", root).AddComponent<GameManager>();
        BuildMenuController(root);

        gm.spriteList = CardPictures.Faces();
        gm.cardBG = CardPictures.Back();
        gm.smallCards = CardPictures.SmallCards();
        gm.smallKozSprites = CardPictures.TrumpBadges();
        gm.smallTrumpImage = CardPictures.SuitButtons();

        for (int s = 0; s < 4; s++)
                    {
            var size = new Vector2(TableLayout.glowSize);
            gm.turnGlow.Add(Shape($"Glow{s}", root, TableLayout.display[s], size, Art("glow", size, "glow"), glowColor, active: false));
        }
        for (int s = 0; s < 4; s++)
            gm.garbageList.Add(Place($"Pile{s}", root, TableLayout.display[s]));
        gm.deckHolder = Place("Deck", root, TableLayout.pack);
        for (int s = 0; s < 4; s++)
        {
            var seat = Place($"Seat{s}", root, TableLayout.hand[s]);
            if (s < 3) seat.AddComponent<AIScript>();
            gm.playerList.Add(seat);
        }
        gm.anchorPanel = gm.playerList[3];

        gm.throwPos = Place("ThrowPos", root, Vector2.Zero);
        for (int s = 0; s < 4; s++) Place($"Spot{s}", gm.throwPos, TableLayout.spot[s]);
        gm.throwArea = Place("ThrowArea", root, Vector2.Zero);

        for (int s = 0; s < 4; s++)
        {
            var markerSize = new Vector2(TableLayout.markerSize);
            gm.starterImages.Add(Shape($"Starter{s}", root, TableLayout.starter[s], markerSize, Art("starter", markerSize, "star"), starterColor, active: false));
            gm.smallKozImage.Add(Shape($"Trump{s}", root, TableLayout.badge[s], new Vector2(TableLayout.badgeSize), null, Color.white, active: false));
        }
        for (int s = 0; s < 4; s++) gm.chatBubbles.Add(Bubble(s, root));
        BuildLastTrick(gm, root);
        gm.trumpItemParent = BuildSuitButtons(gm, root);
    }

    private static void BuildMenuController(Node root)
    {
        var menuNode = new Node("ButtonManager", root);
        var menu = menuNode.AddComponent<ButtonManager>();
        menu.throwAudio = [new SoundClip(SoundClips.Card0), new SoundClip(SoundClips.Card1), new SoundClip(SoundClips.Card2)];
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
    }

    private static Node Bubble(int seat, Node root)
    {
        var bubble = Shape($"Bubble{seat}", root, TableLayout.bubble[seat], TableLayout.bubbleSize,
            Art("bubble", TableLayout.bubbleSize, "bubble"), Color.white.WithAlpha(0), active: false);
        var text = new Node("Text", bubble) { size = TableLayout.bubbleSize - new Vector2(16, 12) };
        var label = text.AddComponent<Label>();
        label.fontSize = 26;
        label.bold = true;
        label.color = bubbleTextColor;
        return bubble;
    }

    /// <summary>Four frames with a small card each (hidden until the first trick is taken) and the "LAST TAKEN" label.</summary>
    private static void BuildLastTrick(GameManager gm, Node root)
    {
        var group = Place("LastTrick", root, TableLayout.lastTrick);
        var frameSize = new Vector2(CardPictures.smallWidth + 8, CardPictures.smallHeight + 8);
        for (int s = 0; s < 4; s++)
        {
            var frame = Shape($"LastTaken{s}", group, TableLayout.lastTrickOffset[s], frameSize, Art("frame", frameSize, "round:6"), frameColor, active: false);
            var small = new Node("SmallCard", frame) { size = new Vector2(CardPictures.smallWidth, CardPictures.smallHeight) };
            small.AddComponent<Picture>();
            gm.lastTaken.Add(frame);
        }
        var caption = new Node("LastTakenLabel", root)
        {
            localPosition = new Vector3(TableLayout.lastTrickLabel, 0),
            size = new Vector2(180, 28),
        };
        var label = caption.AddComponent<Label>();
        label.text = "LAST TAKEN";
        label.fontSize = 18;
        label.bold = true;
        label.color = Color.white.WithAlpha(0.75f);
    }

    /// <summary>The three suit buttons of the second bidding turn, set up when a card is turned; the bidding panel shows them.</summary>
    private static Node BuildSuitButtons(GameManager gm, Node root)
    {
        var parent = Place("TrumpItems", root, TableLayout.suitButtons);
        parent.SetActive(false);
        for (int i = 0; i < 3; i++)
        {
            var item = Shape($"SuitButton{i}", parent, new Vector2((i - 1) * TableLayout.suitButtonSpacing, 0),
                new Vector2(TableLayout.suitButtonSize), gm.smallTrumpImage[i], Color.white, active: true);
            item.AddComponent<Button>();
        }
        return parent;
    }

    private static Node Place(string name, Node parent, Vector2 at) => new(name, parent) { localPosition = new Vector3(at, 0) };

    /// <summary>An interface shape of the desktop's art, drawn at its own size.</summary>
    private static Sprite Art(string name, Vector2 size, string art) => new(name, size.X, size.Y, art);

    private static Node Shape(string name, Node parent, Vector2 at, Vector2 size, Sprite? sprite, Color color, bool active)
    {
        var shape = Place(name, parent, at);
        shape.size = size;
        var picture = shape.AddComponent<Picture>();
        picture.sprite = sprite;
        picture.color = color;
        shape.SetActive(active);
        return shape;
    }
}
