using Zenthar.Platform;

namespace Zenthar;

public sealed partial class ButtonManager
{
    /// <summary>The pages opened from the strip at the bottom of the settings, each a slide panel above the pop-up.</summary>
    public readonly List<Node> settingsPages = [];

    // The settings' pages and the panels opened from the settings, gathered once the scene is built.
    private Node[]? menuPanels;

    public void OpenPage(Node page) => SlidePanel(page, 0f);

    /// <summary>Whether the menu is open: the settings pop-up, or a page or panel opened from it that is not on its way out.</summary>
    public bool menuOpen
    {
        get
        {
            if (settingsOpen) return true;
            // Asked several times a frame: a plain walk, which allocates nothing.
            foreach (var panel in MenuPanels())
                if (IsStaying(panel)) return true;
            return false;
        }
    }

    /// <summary>The slide panels of the menu: the panels opened from the settings and the settings' pages.</summary>
    private Node[] MenuPanels() => menuPanels ??= [profileSelectPanel, rootPanel, leaderboardPanel, supportPanel, .. settingsPages];
}
