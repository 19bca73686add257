using System.Numerics;
using Zenthar.Platform;
using static Zenthar.Scenes.RecordTexts;
using static Zenthar.Scenes.SceneKit;
using static Zenthar.Scenes.ScenePalette;

namespace Zenthar.Scenes;

/// <summary>
/// The deal view: first the deal (the four hands as dealt, the turned card, the take and every
/// bid, with the ways to play it again and to copy its code), then its tricks one at a time, each
/// seat's card at its own side of the table with its place in the play order, the led card and the
/// winner marked, and last its seal. The arrow buttons and the arrow keys step through them; the
/// fingerprint button between the arrows goes straight to the seal.
/// </summary>
public sealed class DealView : Behaviour
{
    private static readonly Vector2 cardSize = new(120, 168);
    private static readonly Vector2 centre = new(0, 40);
    // Where each seat's card lies, as on the table: 0 left, 1 top, 2 right, 3 bottom.
    private static readonly Vector2[] seatOffset = [new(-200, 0), new(0, 190), new(200, 0), new(0, -190)];
    private const float NameGap = 108;
    public const float CaptionY = 385;
    // The trump sits in the table's top-right corner, clear of the top seat's card and name.
    private static readonly Vector2 trumpAt = new(290, 300);
    private const float FooterY = -330;
    private const float PagerY = -420;
    // The mark lies right of the player's card, clear of the right seat's.
    private static readonly Vector2 markOffset = new(190, -40);
    private static readonly Vector2 markCard = new(64, 90);

    /// <summary>The deal shown; a new showing without one shows the round last scored.</summary>
    public DealRecord? deal;

    /// <summary>The page shown: 0 the deal, then 1 for the first trick, and the seal after the last.</summary>
    public int page;

    /// <summary>The page the next showing opens at.</summary>
    public int openAt;

    // The share of the comparison shown on the deal page's button, in whole per cent.
    private int shownProgress = -1;

    // The arrows stand wide of the fingerprint button between them.
    private const float ArrowX = 210;
    private static readonly Vector2 sealButtonSize = new(250, 72);

    private List<TrickLine> tricks => deal?.tricks ?? [];

    private int sealPage => tricks.Count + 1;

    protected internal override void OnShow()
    {
        deal ??= MatchRecord.instance?.lastDeal;
        page = Math.Clamp(openAt, 0, tricks.Count);
        openAt = 0;
        Refresh();
    }

    protected internal override void OnHide() => deal = null;

    protected internal override void Update()
    {
        var input = node.scene!.input;
        if (input.KeyUp(Key.Left)) Step(-1);
        if (input.KeyUp(Key.Right)) Step(1);
        FollowTheComparison();
    }

    // While the deal is compared its button counts up; once compared, the page shows the marks.
    private void FollowTheComparison()
    {
        var menu = ButtonManager.instance;
        if (deal == null || menu == null) return;
        int now = menu.comparing?.played == deal ? (int)(menu.comparing.done * 100) : menu.ComparisonOf(deal) != null ? CompareDone : -1;
        if (now == shownProgress) return;
        bool finished = now == CompareDone && shownProgress != -1;
        shownProgress = now;
        if (finished || page != 0) Refresh();
        else DealPage.ShowProgress(node, now);
    }

    private const int CompareDone = 101;

    /// <summary>Shows page <paramref name="shown"/> (0 the deal, then the tricks).</summary>
    public void ShowPage(int shown)
    {
        page = Math.Clamp(shown, 0, tricks.Count);
        Refresh();
    }

    /// <summary>The previous (-1) or next (+1) page, when there is one.</summary>
    public void Step(int by)
    {
        int next = Math.Clamp(page + by, 0, sealPage);
        if (next == page) return;
        page = next;
        Refresh();
    }

    /// <summary>The page of the deal's seal.</summary>
    public void ShowSeal() => Step(sealPage - page);

    public void Refresh()
    {
        var content = RecordPanelsScene.Refill(node, "Content");
        if (deal == null)
        {
            SceneKit.Text("Empty", content, Text("record.noTricks"), Vector2.Zero, new Vector2(600, 40), 28, textColor);
            return;
        }
        var comparison = ButtonManager.instance?.ComparisonOf(deal);
        if (page == 0) DealPage.Draw(content, deal, comparison);
        else if (page == sealPage) DealSealView.Page(content, deal);
        else Trick(content, tricks[page - 1], comparison?.CardOf(page - 1));
        RecordPanelsScene.ArrowButton("Previous", content, new Vector2(-ArrowX, PagerY), -1, () => Step(-1)).interactable = page > 0;
        RecordPanelsScene.ArrowButton("Next", content, new Vector2(ArrowX, PagerY), 1, () => Step(1)).interactable = page < sealPage;
        if (page != sealPage)
            LabelledButton("SealButton", content, Text("record.fingerprint"), new Vector2(0, PagerY), sealButtonSize, secondaryColor, ShowSeal, SmallestFont);
    }

    private void Trick(Node content, TrickLine shown, CardMark? mark)
    {
        SceneKit.Text("Caption", content, Format("record.trickOf", page, tricks.Count), new Vector2(0, CaptionY), new Vector2(400, 40), 30, textColor, bold: true);
        Trump(content, deal!.result?.line.trump ?? 0);
        for (int i = 0; i < shown.cards.Count; i++) Card(content, shown, i);
        SceneKit.Text("LedBy", content, Format("record.ledBy", SeatName(shown.leader)), new Vector2(0, FooterY + 24), new Vector2(620, 34), 24, textColor);
        SceneKit.Text("WonBy", content, Format("record.wonBy", Tinted(SeatName(shown.winner), GameManager.TeamOf(shown.winner) == RoundLine.UsTeam)),
            new Vector2(0, FooterY - 18), new Vector2(620, 36), 26, goldColor, bold: true);
        if (mark is { } marked) Mark(content, marked);
    }

    // Beside the player's card: the points the expert expected it to lose, and the card it would have played.
    private static void Mark(Node content, CardMark mark)
    {
        var at = centre + seatOffset[GameManager.HumanSeat] + markOffset;
        SceneKit.Text("Lost", content, Format(mark.pointsLost == 1 ? "compare.lostOne" : "compare.lost", mark.pointsLost), at + new Vector2(0, 64), new Vector2(220, 34), 26, lossColor, bold: true);
        Picture("BetterCard", content, at, markCard, DealPage.Face(mark.better, markCard), Color.white).raycastTarget = false;
        SceneKit.Text("BetterLabel", content, Text("compare.expertCard"), at - new Vector2(0, 62), new Vector2(220, 28), SmallestFont, textColor);
    }

    private static void Trump(Node content, int suit)
    {
        if (suit is < 1 or > 4) return;
        SceneKit.Text("TrumpLabel", content, Text("record.trump"), trumpAt - new Vector2(100, 0), new Vector2(150, 32), 24, textColor).alignment = TextAlign.Right;
        Picture("TrumpSuit", content, trumpAt, new Vector2(34), Art($"suit:{suit}", new Vector2(34)), Color.white);
    }

    private static void Card(Node content, TrickLine shown, int i)
    {
        int seat = shown.SeatOf(i);
        var at = centre + seatOffset[seat];
        bool won = seat == shown.winner;
        if (won) Box("WinnerRim", content, at, cardSize + new Vector2(14, 14), goldColor, 14);
        Picture("Card", content, at, cardSize, DealPage.Face(shown.cards[i], cardSize), Color.white).raycastTarget = false;
        // The place in the play order, on the card's corner; the led card's in gold.
        var order = Box("Order", content, at + new Vector2(-cardSize.X / 2, cardSize.Y / 2), new Vector2(40), i == 0 ? goldColor : secondaryColor, 20).node;
        SceneKit.Text("Number", order, Number(i + 1), Vector2.Zero, new Vector2(36), 22, i == 0 ? panelColor : Color.white, bold: true);
        float nameY = seat == 1 ? NameGap : -NameGap;
        SceneKit.Text("Seat", content, Tinted(SeatName(seat), GameManager.TeamOf(seat) == RoundLine.UsTeam), at + new Vector2(0, nameY), new Vector2(190, 30), 22, textColor, bold: won);
    }
}
