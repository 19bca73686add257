using Zenthar.Platform;

namespace Zenthar;

public sealed partial class GameManager
{
    // What each seat's bubble says, as text keys (or words the same in every language), one a line.
    private readonly string[][] bubbleWords = [[], [], [], []];

    /// <summary>A seat says its words (text keys, or words every language shares): its bubble fades in, stays a second and fades out again.</summary>
    public void ShowBubble(int seat, params string[] words)
    {
        var bubble = chatBubbles[seat];
        bubble.SetActive(true);
        bubbleWords[seat] = words;
        var text = BubbleText(bubble);
        text.text = Said(words);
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

    /// <summary>The bubbles still shown say their words in the language now in force.</summary>
    public void RetellBubbles()
    {
        for (int seat = 0; seat < chatBubbles.Count; seat++)
            if (chatBubbles[seat].activeSelf) BubbleText(chatBubbles[seat]).text = Said(bubbleWords[seat]);
    }

    // A word without a text of its own (BELOTE) is said as it is.
    private static string Said(string[] words) => string.Join("\n", words.Select(word => Text(word) is var said && said != "?" ? said : word));

}
