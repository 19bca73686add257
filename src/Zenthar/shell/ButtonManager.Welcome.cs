using Zenthar.Platform;

namespace Zenthar;

public sealed partial class ButtonManager
{
    /// <summary>Set once the welcome card was closed, or a start found a match to resume: the card never shows again.</summary>
    public const string WelcomeSeenKey = "Welcome.Seen";

    public Node welcomePanel = null!;
    /// <summary>The card's goal: the match's target in words.</summary>
    public Label welcomeGoal = null!;

    // The first deal, which waits for the card to close.
    private Action? afterWelcome;

    /// <summary>
    /// The table's first deal at start: behind the welcome card on a first start, at once for a
    /// player who closed it before or comes back to a match in progress.
    /// </summary>
    public void GreetThenDeal(bool resuming, int matchTarget, Action deal)
    {
        if (resuming && !prefs.HasKey(WelcomeSeenKey)) prefs.SetString(WelcomeSeenKey, "1");
        if (prefs.HasKey(WelcomeSeenKey))
        {
            deal();
            return;
        }
        afterWelcome = deal;
        welcomeGoal.text = GameManager.TextWith("WELCOME_GOAL", matchTarget);
        SlidePanel(welcomePanel, 0f);
    }

    /// <summary>Closes the welcome card for good; the first deal starts.</summary>
    public void CloseWelcome()
    {
        if (!welcomePanel.activeSelf || IsLeaving(welcomePanel)) return;
        prefs.SetString(WelcomeSeenKey, "1");
        SlideOutPanel(welcomePanel);
        var deal = afterWelcome;
        afterWelcome = null;
        deal?.Invoke();
    }

    /// <summary>A page the card points to: the pages lie above the card, so closing one comes back to it.</summary>
    public void OpenPageOverWelcome(string pageName)
    {
        if (node.scene!.root.Find(pageName) is { } page) OpenPage(page);
    }
}
