using System.Globalization;
using Zenthar.Platform;

namespace Zenthar;

/// <summary>Shows "/ target" of the rules in force; a change of the match's target shows from the next deal on.</summary>
public sealed class MatchTargetLabel : Behaviour
{
    public Label label = null!;
    private int shown = -1;

    protected internal override void Update()
    {
        if (GameManager.instance is not { } gm || gm.rules.matchTarget == shown) return;
        shown = gm.rules.matchTarget;
        label.text = "/ " + shown.ToString(CultureInfo.InvariantCulture);
    }
}
