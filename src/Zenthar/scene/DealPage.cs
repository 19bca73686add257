/*
 * Builds the first page of the deal view from a finished deal's record and keeps no state of its
 * own. DealView empties its content node and calls Draw, which places the hands, the line about
 * the take, the bids and the buttons at fixed heights down the page. While a comparison runs,
 * DealView calls ShowProgress instead of redrawing, and that finds the compare button again by its
 * node names. Face is also used by DealView for the cards of the trick pages.
 */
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
    /// <summary>
    /// Less than the card's width of 56, so neighbours overlap by 12; eight cards span 7 * 44 + 56
    /// = 364.
    /// </summary>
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
    private static readonly Vector2 buttonSize = new(200, 64);
    private const float ButtonStep = 210;
    private const float BidMarkY = -270;
    private const float BidMarkSpacing = 28;

    public static Sprite Face(CardFace face, Vector2 size) =>
        new(CardPictures.FaceName(face.suit, face.number), size.X, size.Y, $"card:{face.suit}:{face.number}");

    /// <summary>
    /// With no take, the comparison of seats is false in every row, so no name is bold and no card
    /// is ringed.
    /// </summary>
    public static void Draw(Node content, DealRecord deal, DealComparison? comparison)
    {
        SceneKit.Text("Caption", content, Text("record.dealCaption"), new Vector2(0, DealView.CaptionY), new Vector2(400, 40), 30, textColor, bold: true);
        var take = deal.take;
        for (int row = 0; row < seatRows.Length; row++)
            Hand(content, deal, seatRows[row], FirstHandY - row * HandSpacing, take?.bid.seat == seatRows[row]);
        SceneKit.Text("Take", content, take is { } t ? Format(t.turn == 1 ? "record.tookFirst" : "record.tookSecond", Tinted(SeatName(t.bid.seat), GameManager.TeamOf(t.bid.seat) == RoundLine.UsTeam)) : Text("record.allPassed"),
            new Vector2(0, TakeY), new Vector2(640, 34), 24, goldColor, bold: true);
        Bids(content, deal, comparison);
        var menu = ButtonManager.instance;
        LabelledButton("PlayAgain", content, Text("practice.playAgain"), new Vector2(-ButtonStep, ButtonsY), buttonSize, primaryColor, () => menu?.PractiseDeal(deal), SmallestFont);
        LabelledButton("Compare", content, Text("compare.button"), new Vector2(0, ButtonsY), buttonSize, primaryColor, () => menu?.CompareDeal(deal), SmallestFont);
        LabelledButton("CopyCode", content, Text("practice.copyCode"), new Vector2(ButtonStep, ButtonsY), buttonSize, secondaryColor, () => menu?.CopyDealCode(deal.deal), SmallestFont);
        // A redraw makes a fresh, enabled button, so a comparison already running on this deal
        // must disable it again here. The parent is passed because ShowProgress looks for
        // "Content" beneath it.
        if (menu?.comparing?.played == deal) ShowProgress(content.parent!, (int)(menu.comparing.done * 100));
    }

    /// <summary>The compare button counts the work done while the deal is compared, and cannot be pressed meanwhile.</summary>
    public static void ShowProgress(Node box, int percent)
    {
        // Another page, or the empty view, has no compare button; then there is nothing to update.
        if (box.Find("Content")?.Find("Compare") is not { } compare) return;
        // DealView passes -1 when there is no comparison and 101 once it is finished; both fall
        // outside the range and leave the button enabled.
        bool working = percent is >= 0 and <= 100;
        compare.GetComponent<Button>()!.interactable = !working;
        compare.GetComponentInChildren<Label>()!.text = working ? Format("compare.working", percent) : Text("compare.button");
    }

    private static void Hand(Node content, DealRecord deal, int seat, float y, bool taker)
    {
        SceneKit.Text("HandOf", content, Tinted(SeatName(seat), GameManager.TeamOf(seat) == RoundLine.UsTeam), new Vector2(NameX, y), new Vector2(NameWidth, 30), SmallestFont, textColor, bold: taker)
            .Aligned(TextAlign.Left);
        // The hand is a bit mask without an order of its own: the pack is filtered by it, then
        // sorted by suit with the highest number first.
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
    private static void Bids(Node content, DealRecord deal, DealComparison? comparison)
    {
        int marked = 0;
        for (int col = 0; col < 4; col++)
        {
            // Columns follow the bidding order, not the table: with first seat 2 they are seats 2,
            // 3, 0, 1. A bid's index modulo 4 then gives its column.
            int seat = (deal.deal.firstSeat + col) % 4;
            SceneKit.Text("BidSeat", content, Tinted(SeatName(seat), GameManager.TeamOf(seat) == RoundLine.UsTeam), new Vector2(BidColumnX + col * BidColumnWidth, BidsY), new Vector2(BidColumnWidth - 6, 28), SmallestFont, textColor, bold: true);
        }
        for (int i = 0; i < deal.bids.Count; i++)
        {
            // The sixth bid, i = 5, is turn 1 and column 1, so its row lies at -172 - 2 * 34 =
            // -240.
            int turn = i / 4;
            float y = BidsY - (turn + 1) * BidRowSpacing;
            if (i % 4 == 0) SceneKit.Text("BidTurn", content, Format("record.turn", turn + 1), new Vector2(NameX - NameWidth / 2 + turnLabel.X / 2, y), turnLabel, SmallestFont, textColor).Aligned(TextAlign.Left);
            var bid = deal.bids[i];
            var at = new Vector2(BidColumnX + (i % 4) * BidColumnWidth, y);
            // The comparison is asked by the bid's index in the deal's list; the rim goes in
            // before the bid so that it lies behind it.
            if (comparison?.BidOf(i) is { } mark)
            {
                Box("BidMarkRim", content, at, new Vector2(BidColumnWidth - 10, 30), warningColor, 8);
                BidMark(content, mark, bid.suit, turn + 1, BidMarkY - marked++ * BidMarkSpacing);
            }
            if (bid.kind == DecisionKind.Pass) SceneKit.Text("Bid", content, Text("PASS"), at, new Vector2(BidColumnWidth - 6, 28), SmallestFont, textColor);
            else Picture("BidSuit", content, at, bidSuit, Art($"suit:{bid.suit}", bidSuit), Color.white);
        }
    }

    // What the expert would have bid in the player's place, and its chance of making that contract or the player's.
    private static void BidMark(Node content, BidMark mark, int playedSuit, int turn, float y)
    {
        // Suits count from 1, hence the - 1 into the keys, and an expert suit of 0 means a pass.
        // That second branch needs a played suit of at least 1, so such a mark must belong to a
        // bid that took.
        string said = mark.expertSuit != 0
            ? Format("compare.wouldTake", turn, Text(GameManager.suitKeys[mark.expertSuit - 1]), Percent(mark.expertChance))
            : Format("compare.wouldPass", turn, Text(GameManager.suitKeys[playedSuit - 1]), Percent(mark.playedChance));
        SceneKit.Text("BidMark", content, said, new Vector2(0, y), new Vector2(660, 28), SmallestFont, lossColor, bold: true);
    }

    /// <summary>
    /// Math.Round takes an exact half to the even number: 0.625 gives 62, not 63.
    /// </summary>
    private static int Percent(double chance) => (int)Math.Round(chance * 100);
}
