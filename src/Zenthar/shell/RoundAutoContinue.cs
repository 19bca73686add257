using Zenthar.Platform;

namespace Zenthar;

/// <summary>
/// Sits on the round result panel and starts the next round by itself once the result has stood
/// <see cref="WaitSeconds"/> on screen, when the player chose so. An open dialog, ad, settings
/// pop-up or page stops the count; it starts afresh when the result panel is alone again. The
/// option is read when the panel shows.
/// </summary>
public sealed class RoundAutoContinue : Behaviour
{
    /// <summary>Reading time on the round result, the same at every game speed.</summary>
    public const float WaitSeconds = 3f;
    // How often the panel looks whether it stands alone.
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
            stood = StandsAlone() ? stood + Tick / node.pace : 0;
            if (stood < WaitSeconds - Tick / 100) continue;
            ButtonManager.instance!.ContinueRoundButton();
            yield break;
        }
    }

    private bool StandsAlone()
    {
        var scene = node.scene!;
        var menu = ButtonManager.instance!;
        return !menu.IsLeaving(node) && !menu.IsArriving(node)
            && !ModalDialog.IsOpen(scene) && !menu.settingsPopUp.activeInHierarchy
            && !menu.settingsPages.Any(page => page.activeInHierarchy);
    }
}
