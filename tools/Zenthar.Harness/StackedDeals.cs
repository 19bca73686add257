namespace Zenthar.Harness;

/// <summary>
/// The same deals for every table of one seed: after each cut the pack is stacked in an order drawn
/// for the seed and the deal's number, whatever was played before; the first deal is the table's
/// own seeded shuffle. Two tables of one seed are dealt the same cards deal by deal.
/// </summary>
public sealed class StackedDeals
{
    private readonly int seed;
    private readonly GameManager gm;

    /// <summary>Deals so far, redeals among them.</summary>
    public int deals { get; private set; } = 1;

    public StackedDeals(int seed, GameManager gm)
    {
        this.seed = seed;
        this.gm = gm;
        gm.packCut += Stack;
    }

    private void Stack()
    {
        // Not HashCode.Combine: its values change from one run of the process to the next.
        var random = new Random(unchecked(seed * 1_000_003 + deals));
        deals++;
        var order = Enumerable.Range(0, gm.spriteList.Count).OrderBy(_ => random.Next()).ToArray();
        gm.StackPack([.. order.Take(gm.deckHolder.childCount).Select(CardFace.AtIndex)]);
    }
}
