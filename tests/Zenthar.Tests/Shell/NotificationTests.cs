/*
 * Follows a Notification through sliding in, staying, sliding back and hiding, both when left
 * alone and when its caller hides it early. Notice builds the node switched off, so activating it
 * starts the cycle. By the times checked here it is in place by 0.75 s, leaves after 10 s and is
 * hidden at 10.75 s.
 */
using System.Numerics;
using Zenthar.Platform;

namespace Zenthar.Tests.Shell;

public class NotificationTests
{
    private static readonly Vector3 rest = new(375, 1500, 0);
    private static readonly Vector3 inView = new(375, 1200, 0);

    private static (Scene scene, Notification notice) Notice()
    {
        var scene = new Scene();
        var target = new Node("NoticeTarget", scene.root) { localPosition = inView };
        var noticeNode = new Node("Notice", scene.root) { localPosition = rest };
        var notice = noticeNode.AddComponent<Notification>();
        notice.referanceToNotifications = target;
        // Switched off before Boot, so that no slide begins with the scene and the test picks the
        // moment of showing.
        noticeNode.SetActive(false);
        scene.Boot();
        return (scene, notice);
    }

    /// <summary>
    /// Step takes a duration, so an absolute scene time is turned into the distance from now.
    /// </summary>
    private static void RunTo(Scene scene, double time) => scene.Step((float)(time - scene.time));

    [Fact]
    public void AShownNoticeSlidesInStaysSlidesBackAndHidesAndASecondShowRepeatsIt()
    {
        var (scene, notice) = Notice();
        for (int cycle = 0; cycle < 2; cycle++)
        {
            double shownAt = scene.time;
            notice.node.SetActive(true);
            Assert.Equal(rest, notice.firstPos);

            RunTo(scene, shownAt + 0.75);
            Assert.Equal(inView, notice.node.position);
            RunTo(scene, shownAt + 10);
            Assert.True(notice.node.activeSelf);
            Assert.Equal(inView, notice.node.position);
            Assert.True(scene.RunUntil(() => !notice.node.activeSelf));
            Assert.Equal(shownAt + 10.75, scene.time, 3);
            Assert.Equal(rest, notice.node.position);
        }
    }

    /// <summary>
    /// The three times fall in the slide in, in the stay and in the slide back.
    /// </summary>
    [Theory]
    [InlineData(0.3)]
    [InlineData(5.0)]
    [InlineData(10.4)]
    public void ANoticeHiddenByItsCallerIsAtRestAtOnceAndItsOldWaitIsGone(double hiddenAt)
    {
        var (scene, notice) = Notice();
        notice.node.SetActive(true);
        RunTo(scene, hiddenAt);

        notice.node.SetActive(false);
        Assert.Equal(rest, notice.node.position);
        RunTo(scene, hiddenAt + 1);
        Assert.Equal(rest, notice.node.position);

        notice.node.SetActive(true);
        Assert.Equal(rest, notice.firstPos);
        Assert.True(scene.RunUntil(() => !notice.node.activeSelf));
        // Counted from the second showing. For 0.3 that is 12.05 s; a wait left over from the
        // first showing would have hidden the notice at about 10.75 s.
        Assert.Equal(hiddenAt + 1 + 10.75, scene.time, 3);
        Assert.Equal(rest, notice.node.position);
    }
}
