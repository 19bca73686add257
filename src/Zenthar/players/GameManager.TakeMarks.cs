using Zenthar.Platform;

namespace Zenthar;

// What the table shows when a seat takes the trump.
public sealed partial class GameManager
{
    /// <summary>Every turn glow fades out over 0.2 s and is switched off when its fade ends.</summary>
    public void FadeOutTurnGlows()
    {
        foreach (var glow in turnGlow)
            Tween.Fade(glow.GetComponent<Picture>()!, 0f, RoundTimings.FadeTime).OnComplete(() => glow.SetActive(false));
    }

    /// <summary>The trump badge of the seat is switched on with the picture of <see cref="gameTrumpType"/>.</summary>
    public void ShowTrumpBadge(int seat)
    {
        var badge = smallKozImage[seat];
        badge.SetActive(true);
        badge.GetComponent<Picture>()!.sprite = smallKozSprites[gameTrumpType - 1];
    }
}
