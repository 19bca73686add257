using System.Globalization;
using Zenthar.Platform;

namespace Zenthar;

public sealed partial class GameManager
{
    public List<Sprite> profileList = [];
    public Picture usImage = null!;
    public Picture usImageTab1 = null!;
    public Picture usImageTab2 = null!;
    public Label usNameText = null!;
    public Label usNameTab1 = null!;
    public Label usNameTab2 = null!;
    public List<Label> playerCoins = [];
    public int usGold;
    /// <summary>Pass phrase and salt of the stored gold, both settings.</summary>
    public string password = "";
    public byte[] goldSalt = [];

    private IPreferences prefs => node.scene!.services.prefs;

    /// <summary>Restores the stored picture, name, sound switch and gold when the table starts.</summary>
    public void PlayerPref()
    {
        if (prefs.HasKey("selectedPic") && TryPictureIndex(prefs.GetString("selectedPic"), out int pic))
        {
            usImage.sprite = profileList[pic];
            usImageTab1.sprite = profileList[pic];
            usImageTab2.sprite = profileList[pic];
        }
        if (prefs.HasKey("username"))
        {
            string name = prefs.GetString("username");
            usNameText.text = name;
            usNameTab1.text = name;
            usNameTab2.text = name;
        }
        if (prefs.HasKey("UserGold"))
        {
            ButtonManager.instance!.AudioOnOff();
        }
        else
        {
            prefs.SetString("Audio", "ON");
            ButtonManager.instance!.AudioOnOff();
            prefs.SetString("UserGold", Cipher.Encrypt("0", password, goldSalt)!);
        }
        usGold = LoadGold();
        playerCoins[3].text = usGold.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>The stored balance; anything that does not decrypt to a number loads as 0.</summary>
    private int LoadGold()
    {
        try
        {
            return int.Parse(Cipher.Decrypt(prefs.GetString("UserGold"), password, goldSalt)!, NumberStyles.Integer, CultureInfo.InvariantCulture);
        }
        catch (Exception)
        {
            return 0;
        }
    }

    /// <summary>Writes the balance the only way it is ever stored: encrypted decimal text.</summary>
    private void StoreGold() =>
        prefs.SetString("UserGold", Cipher.Encrypt(usGold.ToString(CultureInfo.InvariantCulture), password, goldSalt)!);

    // A damaged stored picture number is ignored and the scene picture kept.
    private bool TryPictureIndex(string stored, out int index) =>
        int.TryParse(stored, NumberStyles.Integer, CultureInfo.InvariantCulture, out index) && index >= 0 && index < profileList.Count;
}
