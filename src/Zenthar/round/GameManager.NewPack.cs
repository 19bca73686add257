using Zenthar.Platform;

namespace Zenthar;

public sealed partial class GameManager
{
    private static CardFace FaceOf(Node card) => CardOf(card).face;

    /// <summary>
    /// Builds and shuffles a fresh pack face down and draws the first seat; runs on an empty table.
    /// The last match's trump stays in force for the new pack's points until the next take.
    /// </summary>
    public void CreateDeck()
    {
        roundState.CarryTrump(CarriedTrump());
        shuffledDeck = Enumerable.Range(0, packSize).ToList();
        AddCardRemainPoints();
        for (int pass = 0; pass < 4; pass++) shuffleCards();
        // The shuffle's first entry is the top of the pack, dealt first.
        roundState.NewPack(Enumerable.Reverse(shuffledDeck).Select(CardFace.AtIndex), DrawsFor(DrawPurpose.Pack).Range(0, 4));
        LayPack();
        ShowStarter(dealStartWith);
    }

    /// <summary>Commits the deal before its first card (the pack as it lies now, the first seat, the rules and a secret drawn for it) and records it.</summary>
    private void SealTheDeal()
    {
        var draws = DrawsFor(DrawPurpose.Secret);
        var secret = Enumerable.Range(0, SealedDeal.SecretParts).Select(_ => draws.Range(0, SealedDeal.SecretPartLimit)).ToList();
        roundState.SealDeal(new SealedDeal(new Deal([.. roundCards.packOrder], roundState.firstSeat, rules, gameTrumpType), secret));
        MatchRecord.instance?.DealStarted(roundState.seal!);
    }

    /// <summary>A tool stacks the gathered pack for the next deal: these cards, bottom first, in place of the shuffle's.</summary>
    internal void StackPack(IReadOnlyList<CardFace> bottomFirst)
    {
        roundState.Restack(bottomFirst);
        ShowPack();
    }

    /// <summary>One shuffling pass. The partner position is drawn from 0..30, so 31 is never drawn.</summary>
    public void shuffleCards()
    {
        var random = DrawsFor(DrawPurpose.Pack);
        for (int i = 0; i < packSize; i++)
        {
            int r = random.Range(0, packSize - 1);
            (shuffledDeck[i], shuffledDeck[r]) = (shuffledDeck[r], shuffledDeck[i]);
        }
    }
}
