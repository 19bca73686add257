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
        if (prefs.HasKey("username") && StoredName() is { Length: > 0 } name)
        {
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
        PayWhatTheLastRunOwes();
        playerCoins[3].text = usGold.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// The stored name as the name field would have taken it. A stored name that had to be cut or
    /// cleaned is written back so, so the file stops carrying it; one with nothing usable is ignored.
    /// </summary>
    private string StoredName()
    {
        string stored = prefs.GetString("username");
        string name = NameCleaner.Clean(stored);
        if (name.Length > 0 && name != stored) prefs.SetString("username", name);
        return name;
    }

    /// <summary>
    /// The stored balance. Anything that does not decrypt to a whole number from 0 to the largest
    /// balance loads as 0, and its stored text is kept under <see cref="UnreadableGoldKey"/> before
    /// the next save of the balance writes over it, so it can still be recovered.
    /// </summary>
    private int LoadGold()
    {
        string stored = prefs.GetString("UserGold");
        if (ReadGold(stored) is { } gold) return gold;
        if (stored.Length > 0)
        {
            DevLog.Log("stored gold unreadable, kept aside");
            prefs.SetString(UnreadableGoldKey, stored);
        }
        return 0;
    }

    private const string UnreadableGoldKey = "UserGold.unreadable";

    private int? ReadGold(string stored)
    {
        string? plain;
        try
        {
            plain = Cipher.Decrypt(stored, password, goldSalt);
        }
        catch (Exception e) when (e is FormatException or System.Security.Cryptography.CryptographicException)
        {
            return null;
        }
        return int.TryParse(plain, NumberStyles.None, CultureInfo.InvariantCulture, out int gold) ? gold : null;
    }

    /// <summary>The balance after a gain, held at the largest balance instead of running over.</summary>
    internal static int GoldPlus(int balance, int gain) =>
        (int)Math.Clamp((long)balance + gain, 0, int.MaxValue);

    /// <summary>
    /// Writes the balance the only way it is ever stored (encrypted decimal text), in the same
    /// write as the mark of the match grants it holds.
    /// </summary>
    private void StoreGold(MatchMark paid) => prefs.SetStrings([
        ("UserGold", Cipher.Encrypt(usGold.ToString(CultureInfo.InvariantCulture), password, goldSalt)!),
        (PaidKey, paid.Stored()),
    ]);

    /// <summary>The key of the last match whose grants the balance holds, and how many: "match grants".</summary>
    private const string PaidKey = "GoldPaid";

    /// <summary>The grants the stored balance holds; none when not stored or unreadable.</summary>
    internal MatchMark PaidMark() => MatchMark.Parse(prefs.GetString(PaidKey)) ?? default;

    // A damaged stored picture number is ignored and the scene picture kept.
    private bool TryPictureIndex(string stored, out int index) =>
        int.TryParse(stored, NumberStyles.Integer, CultureInfo.InvariantCulture, out index) && index >= 0 && index < profileList.Count;
}
