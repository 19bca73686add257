using Zenthar.Platform;

namespace Zenthar;

/// <summary>A short notice above the hand: it fades in with its text, stays a moment and fades out. A new text starts it afresh.</summary>
public sealed class RefusalNotice : Behaviour
{
    public const float FadeSeconds = 0.15f;
    public const float StaySeconds = 1.8f;

    public Picture plate = null!;
    public Label text = null!;
    public float plateAlpha = 1;

    private Coroutine? showing;

    public void Show(string message)
    {
        text.text = message;
        node.SetActive(true);
        if (showing != null) StopAllCoroutines();
        showing = StartCoroutine(Stay());
    }

    private IEnumerator<object?> Stay()
    {
        Tween.Fade(plate, plateAlpha, FadeSeconds);
        Tween.Fade(text, 1, FadeSeconds);
        yield return new WaitForSeconds(FadeSeconds + StaySeconds);
        Tween.Fade(plate, 0, FadeSeconds);
        Tween.Fade(text, 0, FadeSeconds);
        yield return new WaitForSeconds(FadeSeconds);
        node.SetActive(false);
        showing = null;
    }
}
