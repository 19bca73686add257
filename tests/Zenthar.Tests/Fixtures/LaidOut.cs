using Zenthar.Platform;

namespace Zenthar.Tests.Fixtures;

/// <summary>
/// A position a test lays out with card nodes, given to the round's record of the cards as well,
/// so that everything reading the record (legality, the trick's winner) sees the position the
/// scene shows.
/// </summary>
internal static class LaidOut
{
    public static void Record(GameManager gm)
    {
        static IEnumerable<CardFace> Faces(Node container) =>
            container.Children.Where(c => c.HasComponent<Card>()).Select(c => GameManager.CardOf(c).face);
        static uint Set(Node container) => Faces(container).Aggregate(0u, (set, card) => set | RoundCards.Bit(card));
        gm.roundCards.Lay(Faces(gm.deckHolder), [.. gm.playerList.Select(Set)], Faces(gm.throwArea), [.. gm.garbageList.Select(Set)]);
    }
}
