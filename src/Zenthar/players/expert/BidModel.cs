namespace Zenthar.Expert;

/// <summary>
/// How likely a seat that bids by judgement, the expert or a person, is to bid a suit with given
/// cards: a logistic of a sum of card values, one value for each role a card plays with that suit
/// as trump (the jack of trump, a side ace, ...), the turned card counted with the five as the
/// taker's. The values are fitted to the expert's own answers (the simulator's --fit-bids); a
/// person is read as the same judgement, held less firmly.
/// </summary>
internal static class BidModel
{
    /// <summary>Eight trump roles by number (7 to ace), then the side cards: low (7, 8, 9), jack, queen, king, ten, ace.</summary>
    public const int Roles = 14;

    /// <summary>The side low cards' role, the base the other values are measured from.</summary>
    public const int SideLow = 8;

    private static readonly int[] sideRoles = [SideLow, SideLow, SideLow, 12, 9, 10, 11, 13];

    // Fitted by --fit-bids 3000 (12,000 answers, 91 % foretold, log-loss 0.23): the bias, then the value of each role.
    private const double Bias = -4.69;
    private static readonly double[] values = [0.59, 0.73, 1.77, 1.03, 3.74, 0.69, 0.77, 1.44, 0, -0.26, -0.34, -0.31, -0.06, 1.12];

    /// <summary>A person's logit is this share of the expert's: the same reading, less sure.</summary>
    private const double PersonFirmness = 0.5;

    /// <summary>However the cards look, an answer keeps this much chance: a bidder may see what the model does not.</summary>
    private const double Floor = 0.02;

    // A hand never holds more than this many cards.
    private const int MostCards = 8;

    public static int Role(CardFace card, int trump) => card.suit == trump ? card.number - 7 : sideRoles[card.number - 7];

    /// <summary>
    /// The chance of the answers heard, as <see cref="NormalBidding.ChanceOf"/> reads them
    /// (<paramref name="firstTurn"/> -1 not asked, 0 pass, 1 take; <paramref name="secondTurn"/> -1,
    /// 0 pass or the suit named), for a bidder holding <paramref name="five"/>.
    /// </summary>
    public static double ChanceOf(ReadOnlySpan<CardFace> five, CardFace turned, int firstTurn, int secondTurn, bool person) =>
        ChanceInPlay(five, turned, firstTurn, secondTurn, person);

    /// <summary>
    /// The same for a bidder now holding <paramref name="cards"/> (five or more) of which any five,
    /// alike, may have been its first: the mean over those fives.
    /// </summary>
    public static double ChanceInPlay(ReadOnlySpan<CardFace> cards, CardFace turned, int firstTurn, int secondTurn, bool person)
    {
        // Each asked suit's logit is a sum over the cards, so each card's value for it is read once.
        Span<int> asked = stackalloc int[4];
        Span<double> bias = stackalloc double[4];
        Span<double> value = stackalloc double[4 * MostCards];
        int suits = 0;
        for (int suit = 1; suit <= 4; suit++)
        {
            bool first = suit == turned.suit;
            if (first ? firstTurn < 0 : secondTurn < 0 || (secondTurn > 0 && suit != secondTurn)) continue;
            asked[suits] = suit;
            bias[suits] = Bias + values[Role(turned, suit)];
            for (int i = 0; i < cards.Length; i++) value[suits * MostCards + i] = values[Role(cards[i], suit)];
            suits++;
        }
        double firmness = person ? PersonFirmness : 1, sum = 0;
        int fives = 0;
        for (int pick = 0; pick < 1 << cards.Length; pick++)
        {
            if (System.Numerics.BitOperations.PopCount((uint)pick) != 5) continue;
            double chance = 1;
            for (int a = 0; a < suits; a++)
            {
                double logit = bias[a];
                for (int i = 0; i < cards.Length; i++)
                    if ((pick & (1 << i)) != 0) logit += value[a * MostCards + i];
                bool bid = asked[a] == turned.suit ? firstTurn == 1 : asked[a] == secondTurn;
                chance *= Answer(1 / (1 + Math.Exp(-logit * firmness)), bid);
            }
            sum += chance;
            fives++;
        }
        return sum / fives;
    }

    private static double Answer(double bids, bool bid) => Floor + (1 - 2 * Floor) * (bid ? bids : 1 - bids);
}
