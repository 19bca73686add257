using Zenthar.Platform;

namespace Zenthar;

public sealed partial class ButtonManager
{
    /// <summary>The other-games icons: the clicked icon's place among its siblings picks the game's store page.</summary>
    public void IconClicked()
    {
        var scene = node.scene!;
        Links.OpenOtherGame(scene, scene.selected?.GetSiblingIndex() ?? -1);
    }
}
