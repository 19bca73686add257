using System.Numerics;
using Zenthar.Platform;
using static Zenthar.Scenes.RecordTexts;
using static Zenthar.Scenes.SceneKit;
using static Zenthar.Scenes.ScenePalette;

namespace Zenthar.Scenes;

/// <summary>
/// The deal view's first page: each seat's eight cards as dealt (the turned card ringed in gold in
/// the taker's hand), who took in which turn, every bid turn by turn, and the buttons that play
/// the deal again and copy its code.
/// </summary>
internal static class DealPage
{
    private static readonly Vector2 handCard = new(56, 78);
    private const float HandStep = 44;
    private const float HandX = -110;
    private const float NameX = -235;
    private const float NameWidth = 200;
    private const float FirstHandY = 300;
    private const float HandSpacing = 104;
    // Top to bottom as at the table: partner, left, right, the player.
    private static readonly int[] seatRows = [1, 0, 2, 3];
    private const float TakeY = -122;
    private const float BidsY = -172;
    private const float BidRowSpacing = 34;
    private const float BidColumnX = -130;
    private const float BidColumnWidth = 118;
    // The turn's label starts where the hands' names start, left of the first column.
    private static readonly Vector2 turnLabel = new(140, 28);
    private static readonly Vector2 bidSuit = new(26, 26);
    private const float ButtonsY = -318;
    private static readonly Vector2 buttonSize = new(290, 64);

    public static Sprite Face(CardFace face, Vector2 size) =>
        new(CardPictures.FaceName(face.suit, face.number), size.X, size.Y, $"card:{face.suit}:{face.number}");

    public static void Draw(Node content, DealRecord deal)
    {
        SceneKit.Text("Caption", content, Text("record.dealCaption"), new Vector2(0, DealView.CaptionY), new Vector2(400, 40), 30, textColor, bold: true);
        var take = deal.take;
        for (int row = 0; row < seatRows.Length; row++)
            Hand(content, deal, seatRows[row], FirstHandY - row * HandSpacing, take?.bid.seat == seatRows[row]);
        SceneKit.Text("Take", content, take is { } t ? Format(t.turn == 1 ? "record.tookFirst" : "record.tookSecond", Tinted(SeatName(t.bid.seat), GameManager.TeamOf(t.bid.seat) == RoundLine.UsTeam)) : Text("record.allPassed"),
            new Vector2(0, TakeY), new Vector2(640, 34), 24, goldColor, bold: true);
        Bids(content, deal);
        var menu = ButtonManager.instance;
        LabelledButton("PlayAgain", content, Text("practice.playAgain"), new Vector2(-155, ButtonsY), buttonSize, primaryColor, () => menu?.PractiseDeal(deal), SmallestFont);
        LabelledButton("CopyCode", content, Text("practice.copyCode"), new Vector2(155, ButtonsY), buttonSize, secondaryColor, () => menu?.CopyDealCode(deal.deal), SmallestFont);
    }

    private static void Hand(Node content, DealRecord deal, int seat, float y, bool taker)
    {
        SceneKit.Text("HandOf", content, Tinted(SeatName(seat), GameManager.TeamOf(seat) == RoundLine.UsTeam), new Vector2(NameX, y), new Vector2(NameWidth, 30), SmallestFont, textColor, bold: taker)
            .Aligned(TextAlign.Left);
        uint hand = deal.Hand(seat);
        var cards = CardFace.Pack().Where(c => (hand & RoundCards.Bit(c)) != 0).OrderBy(c => c.suit).ThenByDescending(c => c.number).ToList();
        for (int i = 0; i < cards.Count; i++)
        {
            var at = new Vector2(HandX + i * HandStep, y);
            if (taker && cards[i] == deal.deal.turned) Box("TurnedRim", content, at, handCard + new Vector2(8, 8), goldColor, 8);
            Picture("HandCard", content, at, handCard, Face(cards[i], handCard), Color.white).raycastTarget = false;
        }
    }

    // One row a bidding turn, one column a seat from the first seat on.
    private static void Bids(Node content, DealRecord deal)
    {
        for (int col = 0; col < 4; col++)
        {
            int seat = (deal.deal.firstSeat + col) % 4;
            SceneKit.Text("BidSeat", content, Tinted(SeatName(seat), GameManager.TeamOf(seat) == RoundLine.UsTeam), new Vector2(BidColumnX + col * BidColumnWidth, BidsY), new Vector2(BidColumnWidth - 6, 28), SmallestFont, textColor, bold: true);
        }
        for (int i = 0; i < deal.bids.Count; i++)
        {
            int turn = i / 4;
            float y = BidsY - (turn + 1) * BidRowSpacing;
            if (i % 4 == 0) SceneKit.Text("BidTurn", content, Format("record.turn", turn + 1), new Vector2(NameX - NameWidth / 2 + turnLabel.X / 2, y), turnLabel, SmallestFont, textColor).Aligned(TextAlign.Left);
            var bid = deal.bids[i];
            var at = new Vector2(BidColumnX + (i % 4) * BidColumnWidth, y);
            if (bid.kind == DecisionKind.Pass) SceneKit.Text("Bid", content, Text("PASS"), at, new Vector2(BidColumnWidth - 6, 28), SmallestFont, textColor);
            else Picture("BidSuit", content, at, bidSuit, Art($"suit:{bid.suit}", bidSuit), Color.white);
        }
    }
}
