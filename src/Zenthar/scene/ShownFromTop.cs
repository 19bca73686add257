using Zenthar.Platform;

namespace Zenthar.Scenes;

/// <summary>A page whose scrolled column opens at its top each time the page is shown.</summary>
public sealed class ShownFromTop : Behaviour
{
    public ScrollView view = null!;

    protected internal override void OnShow() => view.ScrollTo(0);
}
