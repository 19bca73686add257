using System.Numerics;
using Zenthar.Platform;
using static Zenthar.Scenes.SceneKit;
using static Zenthar.Scenes.ScenePalette;

namespace Zenthar.Scenes;

/// <summary>
/// The human's bidding panel: a box between the partner's seat and the human's fan, so it never
/// covers the hand the human decides on. The first turn shows the turned card with Take and Pass;
/// the second the three other suits, a confirm button and Pass.
/// </summary>
public static class TrumpPanelScene
{
    // Where the box rests, relative to the canvas centre, and how large it is: low enough to leave
    // the side seats' speech bubbles in view, narrow enough to leave their portraits free, wide
    // enough for the longest button text ("Sélectionner").
    private const float boxY = 0;
    private static readonly Vector2 boxSize = new(452, 480);
    private static readonly Vector2 buttonSize = new(212, 80);
    private const float buttonsY = -170;
    private const float buttonsX = 113;
    private const float questionY = 140;
    // The second turn's row: the turned card, then the suit tiles, with even margins.
    private const float secondCardX = -158;
    private const float suitRowX = 62;

    // The table shows faintly through the box.
    private const float boxOpacity = 0.95f;
    private const float buttonFont = 28;
    private static readonly Color tileColor = new(0.96f, 0.96f, 0.93f);
    private static readonly Color confirmOffLabel = new(118 / 255f, 118 / 255f, 118 / 255f);

    public static void Create(Node canvas, GameManager gm, ButtonManager menu, LocalizationManager texts)
    {
        // Its backdrop stays transparent when slid in, so it never darkens the table.
        var panel = SlidePanel("TrumpPanel", canvas);
        panel.paced = true;
        var box = RimmedBox("Rim", panel.GetChild(0), new Vector2(0, boxY), boxSize, boxOpacity);
        texts.textList.Register(5, Text("Title", box, "TRUMP SELECTION", new Vector2(0, 198), new Vector2(boxSize.X - 40, 48), 34, titleColor, bold: true));

        gm.trumpPanel = panel;
        canvas.scene!.paintedWhileHidden.Add(panel);
        gm.offerPanel = OfferPanel(box, gm, menu, texts);
        gm.selectPanel = SelectPanel(box, gm, menu, texts);
    }

    private static Node OfferPanel(Node box, GameManager gm, ButtonManager menu, LocalizationManager texts)
    {
        var offer = new Node("OfferPanel", box);
        texts.textList.Register(6, Question(offer, "Take this suit as trump?"));
        gm.offerCard = Card("OfferCard", offer, Vector2.Zero, 1.0f);
        texts.textList.Register(7, PanelButton("Take", offer, "Take", -buttonsX, primaryColor, menu.TakeTrumpCard).label);
        texts.textList.Register(8, PanelButton("Pass", offer, "Pass", buttonsX, warningColor, menu.PassTrumpCard).label);
        return offer;
    }

    private static Node SelectPanel(Node box, GameManager gm, ButtonManager menu, LocalizationManager texts)
    {
        var select = new Node("SelectPanel", box);
        texts.textList.Register(9, Question(select, "Choose your trump suit."));
        gm.offer2Card = Card("Offer2Card", select, new Vector2(secondCardX, 0), 0.8f);

        // The table's three suit buttons join the panel in a row right of the turned card, each on a light tile.
        var tiles = Place("SuitTiles", select, new Vector2(suitRowX, 0));
        var items = gm.trumpItemParent;
        items.SetParent(select, worldPositionStays: false);
        items.localPosition = new Vector3(suitRowX, 0, 0);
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

        var (confirm, confirmLabel) = PanelButton("Select", select, "Select", -buttonsX, primaryColor, menu.SelectTrump);
        confirm.interactable = false;
        confirmLabel.color = confirmOffLabel;
        menu.selectTrumpButton = confirm;
        texts.textList.Register(10, confirmLabel);
        texts.duplicatedTextList.Register(0, PanelButton("Pass2", select, "Pass", buttonsX, warningColor, menu.PassTrump).label);
        return select;
    }

    private static Label Question(Node parent, string text)
    {
        return Text("Question", parent, text, new Vector2(0, questionY), new Vector2(boxSize.X - 40, 70), 27, Color.white)
            .Aligned(TextAlign.Center, wrap: true);
    }

    private static Picture Card(string name, Node parent, Vector2 at, float scale) =>
        Picture(name, parent, at, new Vector2(CardPictures.cardWidth, CardPictures.cardHeight) * scale, null, Color.white);

    private static (Button button, Label label) PanelButton(string name, Node parent, string text, float x, Color color, Action click) =>
        LabelledButton(name, parent, text, new Vector2(x, buttonsY), buttonSize, color, click, buttonFont);
}
