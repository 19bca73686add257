using Zenthar.Platform;

namespace Zenthar;

public sealed partial class ButtonManager
{
    /// <summary>Set once the welcome card was closed, or a start found a match to resume: the card never shows again.</summary>
    public const string WelcomeSeenKey = "Welcome.Seen";

    public Node welcomePanel = null!;
    /// <summary>The card's goal: the match's target in words.</summary>
    public Label welcomeGoal = null!;
    /// <summary>The card's two partner levels, Normal then Expert; the chosen one is lit.</summary>
    public Picture[] welcomePartners = [];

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
        LightPartner();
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

    /// <summary>The partner's level chosen on the card: stored as the Players page stores it, in force from the partner's next decision.</summary>
    public void ChoosePartner(PlayerLevel level)
    {
        PlayerLevels.partnerRow.Store(prefs, (int)level);
        if (ExpertPlayers.instance is { } expert) expert.levels = PlayerLevels.Load(prefs);
        LightPartner();
    }

    private void LightPartner()
    {
        int chosen = PlayerLevels.partnerRow.Read(prefs);
        for (int i = 0; i < welcomePartners.Length; i++) welcomePartners[i].color = i == chosen ? Scenes.ScenePalette.primaryColor : Scenes.ScenePalette.secondaryColor;
    }

    /// <summary>A page the card points to: the pages lie above the card, so closing one comes back to it.</summary>
    public void OpenPageOverWelcome(string pageName)
    {
        if (node.scene!.root.Find(pageName) is { } page) OpenPage(page);
    }
}
