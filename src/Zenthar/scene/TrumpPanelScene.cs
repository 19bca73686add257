using System.Numerics;
using Zenthar.Platform;

namespace Zenthar.Scenes;

/// <summary>
/// The human's bidding panel: a box between the partner's seat and the human's fan, so it never
/// covers the hand the human decides on. The first turn shows the turned card with Take and Pass;
/// the second the three other suits, a confirm button and Pass.
/// </summary>
public static class TrumpPanelScene
{
    // Where the box rests, relative to the canvas centre, and how large it is: narrow enough to
    // leave the side seats' portraits free, wide enough for the longest button text ("Sélectionner").
    private const float boxY = 93;
    private static readonly Vector2 boxSize = new(452, 480);
    private static readonly Vector2 buttonSize = new(212, 80);
    private const float buttonsY = -170;
    private const float buttonsX = 113;
    private const float questionY = 140;
    private const float suitRowX = 55;

    private static readonly Color boxColor = new(0.05f, 0.13f, 0.09f, 0.95f);
    private static readonly Color rimColor = new(0.85f, 0.7f, 0.32f);
    private static readonly Color titleColor = new(1f, 0.86f, 0.45f);
    private static readonly Color takeColor = new(0.18f, 0.6f, 0.3f);
    private static readonly Color passColor = new(0.72f, 0.2f, 0.18f);
    private static readonly Color tileColor = new(0.96f, 0.96f, 0.93f);
    private static readonly Color confirmOffLabel = new(118 / 255f, 118 / 255f, 118 / 255f);

    public static void Create(Node canvas, GameManager gm, ButtonManager menu, LocalizationManager texts)
    {
        var panel = new Node("TrumpPanel", canvas)
        {
            localPosition = new Vector3(Scene.CanvasWidth / 2, Scene.CanvasHeight / 2, 0),
            size = new Vector2(Scene.CanvasWidth, Scene.CanvasHeight),
        };
        // The backdrop stays transparent for this panel, so it neither darkens nor blocks the table.
        panel.AddComponent<Picture>().color = Color.clear;
        var content = new Node("Content", panel);

        var rim = Box("Rim", content, new Vector2(0, boxY), boxSize + new Vector2(8, 8), rimColor, 30).node;
        var box = Box("Box", rim, Vector2.Zero, boxSize, boxColor, 26).node;
        texts.textList.Register(5, Text("Title", box, "TRUMP SELECTION", new Vector2(0, 198), 34, titleColor, bold: true));

        gm.trumpPanel = panel;
        gm.offerPanel = OfferPanel(box, gm, menu, texts);
        gm.selectPanel = SelectPanel(box, gm, menu, texts);
        panel.SetActive(false);
    }

    private static Node OfferPanel(Node box, GameManager gm, ButtonManager menu, LocalizationManager texts)
    {
        var offer = new Node("OfferPanel", box);
        texts.textList.Register(6, Question(offer, "Take this card type as a trump?"));
        gm.offerCard = Card("OfferCard", offer, new Vector2(0, 20), 1.0f);
        texts.textList.Register(7, LabelledButton("Take", offer, "Take", -buttonsX, takeColor, menu.TakeTrumpCard).label);
        texts.textList.Register(8, LabelledButton("Pass", offer, "Pass", buttonsX, passColor, menu.PassTrumpCard).label);
        return offer;
    }

    private static Node SelectPanel(Node box, GameManager gm, ButtonManager menu, LocalizationManager texts)
    {
        var select = new Node("SelectPanel", box);
        texts.textList.Register(9, Question(select, "Choose your trump color?"));
        gm.offer2Card = Card("Offer2Card", select, new Vector2(-165, 20), 0.8f);

        // The table's three suit buttons join the panel in a row right of the turned card, each on a light tile.
        var tiles = new Node("SuitTiles", select) { localPosition = new Vector3(suitRowX, 20, 0) };
        var items = gm.trumpItemParent;
        items.SetParent(select, worldPositionStays: false);
        items.localPosition = new Vector3(suitRowX, 20, 0);
        items.SetActive(true);
        for (int i = 0; i < items.childCount; i++)
        {
            var at = new Vector2((i - 1) * 100, 0);
            Box($"Tile{i}", tiles, at, new Vector2(88, 88), tileColor, 16);
            var suit = items.GetChild(i);
            suit.localPosition = new Vector3(at, 0);
            suit.size = new Vector2(72, 72);
            var button = suit.GetComponent<Button>()!;
            // Until a suit is picked all three look faint; the pick, made unpressable, shows in full.
            button.normalColor = new Color(1, 1, 1, 0.55f);
            button.highlightedColor = new Color(1, 1, 1, 0.85f);
            button.pressedColor = Color.white;
            button.disabledColor = Color.white;
            button.onClick.Add(menu.PlayerSelectTrump);
        }

        var (confirm, confirmLabel) = LabelledButton("Select", select, "Select", -buttonsX, takeColor, menu.SelectTrump);
        confirm.interactable = false;
        confirmLabel.color = confirmOffLabel;
        menu.selectTrumpButton = confirm;
        texts.textList.Register(10, confirmLabel);
        texts.duplicatedTextList.Register(0, LabelledButton("Pass2", select, "Pass", buttonsX, passColor, menu.PassTrump).label);
        return select;
    }

    private static Label Question(Node parent, string text)
    {
        var question = Text("Question", parent, text, new Vector2(0, questionY), 27, Color.white, bold: false);
        question.node.size = new Vector2(boxSize.X - 40, 70);
        question.wrap = true;
        return question;
    }

    private static Picture Card(string name, Node parent, Vector2 at, float scale)
    {
        var card = new Node(name, parent)
        {
            localPosition = new Vector3(at, 0),
            size = new Vector2(CardPictures.cardWidth, CardPictures.cardHeight) * scale,
        };
        return card.AddComponent<Picture>();
    }

    private static (Button button, Label label) LabelledButton(string name, Node parent, string text, float x, Color color, Action click)
    {
        var node = Box(name, parent, new Vector2(x, buttonsY), buttonSize, color, 20).node;
        var button = node.AddComponent<Button>();
        button.onClick.Add(click);
        var label = Text("Label", node, text, Vector2.Zero, 28, Color.white, bold: true);
        label.node.size = buttonSize;
        return (button, label);
    }

    private static Picture Box(string name, Node parent, Vector2 at, Vector2 size, Color color, int radius)
    {
        var node = new Node(name, parent) { localPosition = new Vector3(at, 0), size = size };
        var picture = node.AddComponent<Picture>();
        picture.sprite = new Sprite($"round:{radius}", size.X, size.Y, $"round:{radius}");
        picture.color = color;
        return picture;
    }

    // The scene's own wording, in English until the text controller puts in the current language.
    private static Label Text(string name, Node parent, string text, Vector2 at, float fontSize, Color color, bool bold)
    {
        var node = new Node(name, parent) { localPosition = new Vector3(at, 0), size = new Vector2(boxSize.X - 40, fontSize * 1.4f) };
        var label = node.AddComponent<Label>();
        label.text = text;
        label.fontSize = fontSize;
        label.color = color;
        label.bold = bold;
        return label;
    }
}
