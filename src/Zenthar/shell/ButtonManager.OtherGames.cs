using Zenthar.Platform;

namespace Zenthar;

public sealed partial class ButtonManager
{
    /// <summary>The other-games icons: the clicked icon's place among its siblings picks the game's store page.</summary>
    public void IconClicked()
    {
        var scene = node.scene!;
        var settings = scene.services.settings;
        string[]? links = scene.services.device.platform switch
        {
            PlatformName.Android => settings.otherGameAndroidLinks,
            PlatformName.IPhone => settings.otherGameIosLinks,
            PlatformName.Desktop => settings.otherGameDesktopLinks,
            _ => null,
        };
        int index = scene.selected?.GetSiblingIndex() ?? -1;
        if (links == null || index < 0 || index > 2 || index >= links.Length) return;
        scene.services.device.OpenUrl(links[index]);
    }
}
