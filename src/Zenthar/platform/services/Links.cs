namespace Zenthar.Platform;

/// <summary>Opens links for a scene: a link that cannot be opened is told to the player, never passed over in silence.</summary>
public static class Links
{
    public static void Open(Scene scene, string url) =>
        scene.services.device.OpenUrl(url, () => scene.Post(() => scene.services.linkNotOpened()));

    /// <summary>The store page, on this platform, of one of the maker's other games (0, 1 or 2); nothing for another number or platform.</summary>
    public static void OpenOtherGame(Scene scene, int index)
    {
        var links = scene.services.settings.OtherGameLinks(scene.services.device.platform);
        if (links == null || index < 0 || index > 2 || index >= links.Length) return;
        Open(scene, links[index]);
    }
}
