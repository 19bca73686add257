using Zenthar.Platform;

namespace Zenthar;

/// <summary>
/// Holds the table still while something covers it: the menu (the settings, their pages and the
/// panels opened from them), a dialog or a full-screen ad. Everything paced waits: the computers'
/// turns, the deal, the tricks, the result panels and their reading time, the way to the next
/// deal and its ad. Once nothing covers it, the table goes on exactly where it stood.
/// </summary>
public static class TableHold
{
    public static void Install(Scene scene, ButtonManager menu) =>
        scene.pacedHold = () => menu.menuOpen || ModalDialog.IsOpen(scene);
}
