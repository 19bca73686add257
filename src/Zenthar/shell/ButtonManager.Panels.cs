using System.Numerics;
using Zenthar.Platform;

namespace Zenthar;

public sealed partial class ButtonManager
{
    /// <summary>Duration of every panel slide and fade.</summary>
    public float tweenDelayFade = 0.3f;

    // Distance above (or below) the rest position at which a panel's content starts (or ends) its slide.
    private const float SlideOffset = 1334f;

    // Panels sliding out: their buttons stay on screen (the flashing ease brings them back) until hidden.
    private readonly HashSet<Node> leaving = [];
    // Panels shown but not landed yet, with the move that lands them (an earlier showing's move does not count).
    private readonly Dictionary<Node, Tween> arriving = [];

    /// <summary>Whether the panel has been told to slide out and is not hidden yet.</summary>
    public bool IsLeaving(Node panel) => leaving.Contains(panel);

    /// <summary>Whether the panel is shown but its content is still waiting or sliding in.</summary>
    public bool IsArriving(Node panel) => arriving.ContainsKey(panel);

    /// <summary>Shows a slide panel: its backdrop darkens and its content (first child) drops in from above.</summary>
    public void SlidePanel(Node tr, float delay)
    {
        leaving.Remove(tr);
        var backdrop = tr.GetComponent<Picture>()!;
        backdrop.color = Color.clear;
        tr.SetActive(true);
        // The trump offer panel never darkens the table: the human still reads the hand under it.
        float alpha = tr == GameManager.instance?.trumpPanel ? 0f : 0.7f;
        Tween.Fade(backdrop, alpha, tweenDelayFade).SetDelay(delay);
        var content = tr.GetChild(0);
        content.localPosition = new Vector3(0, SlideOffset, 0);
        var landing = Tween.MoveLocalY(content, 0, tweenDelayFade).SetDelay(delay).SetEase(Ease.OutBack);
        arriving[tr] = landing;
        landing.OnComplete(() =>
        {
            if (arriving.GetValueOrDefault(tr) == landing) arriving.Remove(tr);
        });
    }

    /// <summary>Hides a slide panel: the backdrop clears and the content drops out below, then the panel hides.</summary>
    public void SlideOutPanel(Node tr)
    {
        leaving.Add(tr);
        arriving.Remove(tr);
        Tween.Fade(tr.GetComponent<Picture>()!, 0f, tweenDelayFade);
        Tween.MoveLocalY(tr.GetChild(0), -SlideOffset, tweenDelayFade).SetEase(Ease.InOutFlash)
            .OnComplete(() =>
            {
                leaving.Remove(tr);
                tr.SetActive(false);
            });
    }
}
