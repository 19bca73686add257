using Zenthar.Platform;

namespace Zenthar;

public sealed partial class ButtonManager
{
    /// <summary>The pages opened from the strip at the bottom of the settings, each a slide panel above the pop-up.</summary>
    public readonly List<Node> settingsPages = [];

    public void OpenPage(Node page) => SlidePanel(page, 0f);

    /// <summary>The page on screen that is not already leaving, if any.</summary>
    private Node? StayingSettingsPage() => settingsPages.FirstOrDefault(IsStaying);
}
