using Zenthar.Platform;

namespace Zenthar;

// Stand-ins for operations other subsystems are building; each goes as soon as the real one lands.
public sealed partial class GameManager
{
    internal IEnumerator<object?> TrumpCardDecision(float delay)
    {
        yield return new WaitForSeconds(delay);
    }

    internal IEnumerator<object?> DealSecondPart(float delay)
    {
        yield return new WaitForSeconds(delay);
    }
}

public sealed partial class AIScript
{
    private IEnumerator<object?> ThrowCard(Node card)
    {
        yield return new WaitForSeconds(0.4f);
        card.SetParent(table.throwArea);
    }
}
