using Zenthar.Platform;

namespace Zenthar;

public sealed partial class GameManager
{
    /// <summary>The human's bidding panel, a slide panel holding <see cref="offerPanel"/> and <see cref="selectPanel"/>.</summary>
    public Node trumpPanel = null!;
    /// <summary>First-turn content: the turned card with Take and Pass.</summary>
    public Node offerPanel = null!;
    /// <summary>Second-turn content: the turned card, the suit buttons, confirm and pass.</summary>
    public Node selectPanel = null!;
    public Picture offerCard = null!;
    public Picture offer2Card = null!;

    /// <summary>True while the driver waits for one of the human's bidding buttons.</summary>
    public bool humanBidding;
}
