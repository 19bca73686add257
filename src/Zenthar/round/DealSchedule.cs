namespace Zenthar;

/// <summary>
/// The counts that steer the deal: three cards to every seat, then two, the next card turned for
/// the bidding; after a take three more to every seat and two to the taker.
/// </summary>
public static class DealSchedule
{
    public const int FirstBatch = 3;
    public const int SecondBatch = 2;
    public const int LastBatch = 3;
    public const int TakerLastBatch = 2;

    /// <summary>Cards left in the pack once every seat has its first batch.</summary>
    public const int PackAfterFirstBatches = 32 - 4 * FirstBatch;
    /// <summary>Cards left in the pack once every seat has five cards.</summary>
    public const int PackAfterSecondBatches = PackAfterFirstBatches - 4 * SecondBatch;
    /// <summary>What a seat holds when the bidding starts.</summary>
    public const int HeldAfterFirstPart = FirstBatch + SecondBatch;
    /// <summary>What the taker holds once the turned card has joined its hand.</summary>
    public const int TakerHeldAfterTake = HeldAfterFirstPart + 1;

    /// <summary>Seconds between the cards of one batch leaving the pack.</summary>
    public const float BatchStagger = 0.04f;

    /// <summary>Whether a seat holding this many cards has just received the last card of a batch.</summary>
    public static bool EndsABatch(int held) => held is FirstBatch or HeldAfterFirstPart or HeldAfterFirstPart + LastBatch;
}
