using Zenthar.Platform;

namespace Zenthar;

// Following a trick: each choice is the lowest card of the first set in its cascade that is not empty.
public sealed partial class AIScript
{
    /// <summary>The low choice: last to play with the partner's card (play index <paramref name="hasTrick"/>) winning.</summary>
    public Node ThrowSmallCard(Node tr, int hasTrick)
    {
        var (led, trump, winning) = TrickFacts(tr, hasTrick);
        Func<Card, bool>[] cascade = Trumped(led, trump)
            ?
            [
                card => card.cardTypeNumber == led,
                card => card.cardTypeNumber != trump,
                card => card.cardTypeNumber == trump,
                _ => true,
            ]
            :
            [
                // Under the classic obligations the partner's card in a plain suit need not be beaten.
                card => table.rules.classicObligations && led != trump ? card.cardTypeNumber == led : BeatsCard(card, winning),
                card => card.cardTypeNumber == led,
                card => card.cardTypeNumber == trump,
                _ => true,
            ];
        return Choose(cascade, tr);
    }

    /// <summary>The high choice: every other following position, against the card at play index <paramref name="hasTrick"/>.</summary>
    public Node ThrowBigCard(Node tr, int hasTrick)
    {
        var (led, trump, winning) = TrickFacts(tr, hasTrick);
        Func<Card, bool>[] cascade = Trumped(led, trump)
            ?
            [
                card => card.cardTypeNumber == led,
                card => card.cardTypeNumber == trump && BeatsCard(card, winning),
                _ => true,
            ]
            :
            [
                card => BeatsCard(card, winning),
                card => card.cardTypeNumber == led,
                card => card.cardTypeNumber == trump,
                card => card.cardTypeNumber != trump,
                _ => true,
            ];
        return Choose(cascade, tr);
    }

    private static (int led, int trump, Card winning) TrickFacts(Node tr, int hasTrick) =>
        (GameManager.CardOf(tr).cardTypeNumber, table.gameTrumpType, GameManager.CardOf(table.throwArea.GetChild(hasTrick)));

    /// <summary>A plain suit was led and somebody has trumped it.</summary>
    private static bool Trumped(int led, int trump) =>
        led != trump && table.throwArea.Children.Any(card => GameManager.CardOf(card).cardTypeNumber == trump);

    private static bool BeatsCard(Card card, Card winning) =>
        card.cardTypeNumber == winning.cardTypeNumber && card.Beats(winning);

    /// <summary>The card of the first set that is not empty, recorded in the card memory before it is played.</summary>
    private Node Choose(Func<Card, bool>[] cascade, Node tr)
    {
        var chosen = cascade.Select(Lowest).First(card => card != null)!;
        table.RecordPlayedCard(chosen, tr);
        return chosen;
    }
}
