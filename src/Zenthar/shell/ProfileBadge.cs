using Zenthar.Platform;

namespace Zenthar;

/// <summary>The player's picture and name in the settings pop-up, kept the same as at the seat while the pop-up is shown.</summary>
public sealed class ProfileBadge : Behaviour
{
    public Picture picture = null!;
    public Label nameText = null!;

    protected internal override void OnShow() => Refresh();

    protected internal override void Update() => Refresh();

    private void Refresh()
    {
        if (GameManager.instance is not { } gm) return;
        picture.sprite = gm.usImage.sprite;
        nameText.text = gm.usNameText.text;
    }
}
