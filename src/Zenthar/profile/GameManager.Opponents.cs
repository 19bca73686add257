using System.Globalization;
using Zenthar.Platform;

namespace Zenthar;

public sealed partial class GameManager
{
    /// <summary>Portraits of the computer players; entry i of <see cref="profileNames"/> is portrait i's name.</summary>
    public List<Sprite> profilePictures = [];
    public List<string> profileNames = [];
    // Per computer seat, the seat display and the two score tables.
    public List<Picture> AIProfilePic = [];
    public List<Picture> TableAIPic1 = [];
    public List<Picture> TableAIPic2 = [];
    public List<Label> AIProfileName = [];
    public List<Label> TableAINam1 = [];
    public List<Label> TableAINam2 = [];

    // An opponent's gold beside a player who has none yet.
    private const float LeastOpponentGold = 50f, MostOpponentGold = 99.99f;

    /// <summary>Dresses the computer seats with portraits, names and gold drawn for this match.</summary>
    public void GetPlayers()
    {
        var pictures = new List<Sprite>(profilePictures);
        var names = new List<string>(profileNames);
        shufflePictures(pictures, names);
        var random = DrawsFor(DrawPurpose.Players);
        for (int s = 0; s < AIProfilePic.Count && pictures.Count > 0 && names.Count > 0; s++)
        {
            var picture = pictures[^1];
            pictures.RemoveAt(pictures.Count - 1);
            AIProfilePic[s].sprite = picture;
            TableAIPic1[s].sprite = picture;
            TableAIPic2[s].sprite = picture;

            string name = names[^1];
            names.RemoveAt(names.Count - 1);
            AIProfileName[s].text = name;
            TableAINam1[s].text = name;
            TableAINam2[s].text = name;

            // One real draw whatever the balance: a match resumed after the balance changed (its own
            // gold paid) replays the same draws.
            var (low, high) = usGold != 0 ? (0.5f * usGold, 2f * usGold) : (LeastOpponentGold, MostOpponentGold);
            long gold = (long)random.Range(low, high);
            playerCoins[s].text = gold.ToString(CultureInfo.InvariantCulture);
        }
    }

    /// <summary>Shuffles portraits and names with one common permutation, so each keeps its own name.</summary>
    public void shufflePictures(List<Sprite> tempPic, List<string> tempNam)
    {
        var random = DrawsFor(DrawPurpose.Players);
        for (int p = 0; p < tempPic.Count; p++)
        {
            int r = random.Range(0, tempPic.Count);
            (tempPic[p], tempPic[r]) = (tempPic[r], tempPic[p]);
            if (p < tempNam.Count && r < tempNam.Count) (tempNam[p], tempNam[r]) = (tempNam[r], tempNam[p]);
        }
    }
}
