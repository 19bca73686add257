using Zenthar.Platform;

namespace Zenthar;

public sealed partial class ButtonManager
{
    /// <summary>The picture on the language button; the text controller sets it to the current language.</summary>
    public Picture? langIcon;
    /// <summary>The language pictures: index 0 English, 1 French, 2 German.</summary>
    public List<Sprite> langIcons = [];
}
