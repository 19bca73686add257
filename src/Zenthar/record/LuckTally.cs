namespace Zenthar;

/// <summary>
/// How the cards fell to the human's side over every deal played: the trump jacks and nines, the
/// aces and the card points in its two hands as dealt, and the cards of the turned card's suit in
/// the first five cards of the four hands (dealt before anyone bids). A fair deal gives each side
/// half; <see cref="Fair"/> is the band a fair deal stays in 95 times out of 100 after this many deals.
/// </summary>
public sealed class LuckTally
{
    private const int Jack = 11, Nine = 9, Ace = 14;
    private const int HandsCards = CardFace.PackSize / 2;
    private const int FirstPartCards = 4 * DealSchedule.HeldAfterFirstPart;
    // A normal variable within this many standard deviations of its mean, 95 times out of 100.
    private const double Z95 = 1.96;

    public int deals { get; set; }
    public int trumpJacks { get; set; }
    public int trumpNines { get; set; }
    public int aces { get; set; }
    public int cardPoints { get; set; }
    /// <summary>Cards of the turned card's suit in the first five of every hand, and those in our side's.</summary>
    public int turnedSuitDealt { get; set; }
    public int turnedSuitOurs { get; set; }
    /// <summary>The sum over deals of m (20 - m), m the turned suit's cards dealt first: what the fair band of that share needs.</summary>
    public int turnedSuitSpread { get; set; }

    /// <summary>Counts a deal taken by <paramref name="takerSeat"/> in <paramref name="trump"/>.</summary>
    public void Count(Deal deal, int takerSeat, int trump)
    {
        uint ours = 0, oursFirst = 0, allFirst = 0;
        for (int seat = 0; seat < 4; seat++)
        {
            uint first = deal.FirstFive(seat);
            allFirst |= first;
            if (GameManager.TeamOf(seat) != RoundLine.UsTeam) continue;
            ours |= deal.DealtHand(seat, takerSeat);
            oursFirst |= first;
        }
        uint turnedSuit = RoundCards.Suit(deal.turned.suit);
        int dealt = RoundCards.Size(allFirst & turnedSuit);
        deals = PlayStatistics.Plus(deals, 1);
        trumpJacks = PlayStatistics.Plus(trumpJacks, Has(ours, new CardFace(trump, Jack)));
        trumpNines = PlayStatistics.Plus(trumpNines, Has(ours, new CardFace(trump, Nine)));
        aces = PlayStatistics.Plus(aces, Enumerable.Range(1, 4).Sum(suit => Has(ours, new CardFace(suit, Ace))));
        cardPoints = PlayStatistics.Plus(cardPoints, CardFace.Pack().Where(c => Has(ours, c) == 1).Sum(c => Cards32.PointsOf(c.suit, c.number, trump)));
        turnedSuitDealt = PlayStatistics.Plus(turnedSuitDealt, dealt);
        turnedSuitOurs = PlayStatistics.Plus(turnedSuitOurs, RoundCards.Size(oursFirst & turnedSuit));
        turnedSuitSpread = PlayStatistics.Plus(turnedSuitSpread, dealt * (FirstPartCards - dealt));
    }

    /// <summary>The figures as shares of what a side could get, each with its fair band.</summary>
    public IReadOnlyList<LuckFigure> Figures() =>
    [
        Cards(LuckKind.TrumpJacks, trumpJacks, 1),
        Cards(LuckKind.TrumpNines, trumpNines, 1),
        Cards(LuckKind.Aces, aces, 4),
        Points(),
        TurnedSuit(),
    ];

    // Of k given cards a side gets 16 of 32 at random: a hypergeometric count, k/2 on average.
    private LuckFigure Cards(LuckKind kind, int ours, int k)
    {
        double variance = k * 0.25 * (CardFace.PackSize - k) / (CardFace.PackSize - 1);
        return Figure(kind, ours, (double)k * deals, variance * deals);
    }

    // The points of 16 cards drawn from the 32 of the pack, whatever the trump: the values are the same multiset.
    private LuckFigure Points()
    {
        var values = CardFace.Pack().Select(c => (double)Cards32.PointsOf(c.suit, c.number, 1)).ToList();
        double mean = values.Average();
        double spread = values.Sum(v => (v - mean) * (v - mean)) / values.Count;
        double variance = HandsCards * spread * (CardFace.PackSize - HandsCards) / (CardFace.PackSize - 1);
        return Figure(LuckKind.CardPoints, cardPoints, values.Sum() * deals, variance * deals);
    }

    // Of m cards among the 20 dealt first, ten places each side's: m (20 - m) / (4 * 19) for each deal.
    private LuckFigure TurnedSuit() =>
        Figure(LuckKind.TurnedSuit, turnedSuitOurs, turnedSuitDealt, turnedSuitSpread / (4.0 * (FirstPartCards - 1)));

    private static LuckFigure Figure(LuckKind kind, int ours, double all, double variance) =>
        all <= 0 ? new LuckFigure(kind, 0.5, 0.5, 0.5) : new LuckFigure(kind, ours / all, 0.5 - Band(variance, all), 0.5 + Band(variance, all));

    private static double Band(double variance, double all) => Math.Min(0.5, Z95 * Math.Sqrt(variance) / all);

    private static int Has(uint cards, CardFace card) => (cards & RoundCards.Bit(card)) != 0 ? 1 : 0;

    /// <summary>No count below zero, and none above what the deals counted can hold.</summary>
    public bool Sound() =>
        new[] { deals, trumpJacks, trumpNines, aces, cardPoints, turnedSuitDealt, turnedSuitOurs, turnedSuitSpread }.All(n => n >= 0)
        && trumpJacks <= deals && trumpNines <= deals && turnedSuitOurs <= turnedSuitDealt;
}

public enum LuckKind { TrumpJacks, TrumpNines, Aces, CardPoints, TurnedSuit }

/// <summary>Our side's share of one kind of card, and the band a fair deal keeps it in 95 times out of 100.</summary>
public readonly record struct LuckFigure(LuckKind kind, double share, double fairLow, double fairHigh);
