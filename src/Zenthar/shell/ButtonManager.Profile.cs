using System.Globalization;
using Zenthar.Platform;

namespace Zenthar;

public sealed partial class ButtonManager
{
    public InputField inputName = null!;
    /// <summary>The picture chooser, a slide panel.</summary>
    public Node profileSelectPanel = null!;
    /// <summary>The chooser's holders, in the order of the game's profile pictures; each holder's first child is the clickable picture.</summary>
    public Node innerprofileparent = null!;

    /// <summary>Takes the typed name, cleaned, unless nothing but spaces is left of it; the seat and both result panels show it at once.</summary>
    public void GetName()
    {
        string typed = NameCleaner.Clean(inputName.text);
        if (typed.Length == 0) return;
        prefs.SetString("username", typed);
        var gm = GameManager.instance!;
        string name = prefs.GetString("username");
        gm.usNameText.text = name;
        gm.usNameTab1.text = name;
        gm.usNameTab2.text = name;
    }

    public void SlideProfilePic() => SlidePanel(profileSelectPanel, 0);

    /// <summary>Takes the picture the player just clicked in the chooser.</summary>
    public void ProfileSelectClicked()
    {
        var chosen = node.scene!.selected;
        var picture = chosen?.GetComponent<Picture>();
        if (chosen == null || picture == null) return;
        var gm = GameManager.instance!;
        gm.usImageTab1.sprite = picture.sprite;
        gm.usImageTab2.sprite = picture.sprite;
        gm.usImage.sprite = picture.sprite;
        SlideOutPanel(profileSelectPanel);
        prefs.SetString("selectedPic", (chosen.parent?.GetSiblingIndex() ?? 0).ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>Shows the stored picture at the player's seat; with nothing stored the seat keeps its picture.</summary>
    public void GetProfileSelect()
    {
        if (!int.TryParse(prefs.GetString("selectedPic"), NumberStyles.Integer, CultureInfo.InvariantCulture, out int stored)) return;
        foreach (var holder in innerprofileparent.Children)
        {
            if (holder.GetSiblingIndex() != stored || holder.childCount == 0) continue;
            GameManager.instance!.usImage.sprite = holder.GetChild(0).GetComponent<Picture>()?.sprite;
            return;
        }
    }
}
