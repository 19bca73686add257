using Zenthar.Platform;

namespace Zenthar;

/// <summary>
/// Sits on the round result panel and starts the next round by itself once the result has stood
/// <see cref="WaitSeconds"/> on screen, when the player chose so. The count runs once the panel
/// has landed; like the rest of the table it stands still while the menu, a dialog or an ad
/// covers the table, and goes on from there. The option is read when the panel shows.
/// </summary>
public sealed class RoundAutoContinue : Behaviour
{
    /// <summary>Reading time on the round result, the same at every game speed.</summary>
    public const float WaitSeconds = 3f;
    // How often the panel looks whether it has landed.
    private const float Tick = 0.25f;

    // Off, the panel keeps nothing due, so an idle table costs nothing.
    protected internal override void OnShow()
    {
        StopAllCoroutines();
        if (GameOptions.AutoContinues(node.scene!.services.prefs)) StartCoroutine(Watch());
    }

    private IEnumerator<object?> Watch()
    {
        float stood = 0;
        while (node.activeInHierarchy && GameOptions.AutoContinues(node.scene!.services.prefs))
        {
            yield return new WaitForSeconds(Tick);
            // The panel runs at the game speed, so a tick lasted that much less.
            stood = Landed() ? stood + Tick / node.pace : 0;
            if (stood < WaitSeconds - Tick / 100) continue;
            ButtonManager.instance!.ContinueRoundButton();
            yield break;
        }
    }

    private bool Landed()
    {
        var menu = ButtonManager.instance!;
        return !menu.IsLeaving(node) && !menu.IsArriving(node);
    }
}
