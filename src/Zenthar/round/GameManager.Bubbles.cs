using Zenthar.Platform;

namespace Zenthar;

public sealed partial class GameManager
{
    /// <summary>A seat says a word: its bubble fades in, stays a second and fades out again.</summary>
    public void ShowBubble(int seat, string word)
    {
        var bubble = chatBubbles[seat];
        bubble.SetActive(true);
        var text = BubbleText(bubble);
        text.text = word;
        Tween.Fade(bubble.GetComponent<Picture>()!, 1f, RoundTimings.FadeTime);
        Tween.Fade(text, 1f, RoundTimings.FadeTime).OnComplete(() => StartCoroutine(BubbleDone(bubble)));
    }

    /// <summary>Dismissal of a shown bubble.</summary>
    public IEnumerator<object?> BubbleDone(Node bubble)
    {
        yield return new WaitForSeconds(RoundTimings.BubbleStay);
        Tween.Fade(bubble.GetComponent<Picture>()!, 0f, RoundTimings.FadeTime);
        Tween.Fade(BubbleText(bubble), 0f, RoundTimings.FadeTime).OnComplete(() => bubble.SetActive(false));
    }

    private static Label BubbleText(Node bubble) => bubble.GetChild(0).GetComponent<Label>()!;

}
