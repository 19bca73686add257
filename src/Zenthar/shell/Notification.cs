using System.Numerics;
using Zenthar.Platform;

namespace Zenthar;

/// <summary>
/// A notice that slides to its reference point when its node is shown, stays, slides back and
/// hides itself. Whoever wants a notice only shows the node and sets its text.
/// </summary>
public sealed class Notification : Behaviour
{
    private const float SlideTime = 0.75f;

    /// <summary>Whole seconds from showing to the start of the way back (the slide-in counts).</summary>
    public int waitTime = 10;
    /// <summary>The rest position (world), taken each time the notice is shown.</summary>
    public Vector3 firstPos;
    /// <summary>Where the notice shows itself (its world position).</summary>
    public Node referanceToNotifications = null!;

    private Tween? slide;

    protected internal override void OnShow()
    {
        firstPos = node.position;
        slide = Tween.Move(node, referanceToNotifications.position, SlideTime);
        StartCoroutine(WaitAndSendItBack());
    }

    // Hidden at any point: back to rest at once, so the next show starts from there.
    protected internal override void OnHide()
    {
        slide?.Cancel();
        StopAllCoroutines();
        node.position = firstPos;
    }

    public void SendItBackToFirstPos() =>
        slide = Tween.Move(node, firstPos, SlideTime).OnComplete(() => node.SetActive(false));

    public IEnumerator<object?> WaitAndSendItBack()
    {
        yield return new WaitForSeconds(waitTime);
        SendItBackToFirstPos();
    }
}
