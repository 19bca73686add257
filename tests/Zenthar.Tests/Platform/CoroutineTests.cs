/*
 * Checks when coroutines resume and what ends them: timed, zero, plain and end-of-frame waits,
 * nested routines, stopping a controller and destroying its node. Routines are started on a Probe,
 * often from its update callback so that the frame they begin in is known, and the scene is then
 * stepped by hand. They write frame numbers, times or names to a log, whose order is what the
 * tests compare.
 */
using System.Numerics;
using Zenthar.Platform;

namespace Zenthar.Tests.Platform;

public class CoroutineTests
{
    /// <summary>
    /// Calls the action once the wait is over, so a test sees the moment of resuming; a routine
    /// stopped before that never calls it.
    /// </summary>
    private static IEnumerator<object?> Wait(float seconds, Action after)
    {
        yield return new WaitForSeconds(seconds);
        after();
    }

    [Theory]
    [InlineData(0.3f, 0.6)]    // deadline falls between frames: the first frame past it
    [InlineData(0.25f, 0.5)]   // a frame lands on the deadline: that frame
    public void WaitForSecondsResumesOnTheFirstFrameAtOrPastTheDeadline(float dt, double expected)
    {
        var scene = new Scene();
        double? resumedAt = null;
        Probe.On(scene).StartCoroutine(Wait(0.5f, () => resumedAt = scene.time));

        while (resumedAt == null && scene.time < 2) scene.Step(dt);

        // Compared to five decimals because the step is a float: two steps of 0.3f do not add up
        // to exactly 0.6 as a double.
        Assert.Equal(expected, resumedAt!.Value, 5);
    }

    [Fact]
    public void NestedRoutinesAndYieldedCoroutinesRunInOrderAndTheWaiterResumes()
    {
        var scene = new Scene();
        var probe = Probe.On(scene);
        var log = new List<string>();
        IEnumerator<object?> Inner()
        {
            yield return new WaitForSeconds(1);
            log.Add($"inner {scene.time}");
        }
        IEnumerator<object?> Outer()
        {
            log.Add("outer begins");
            // A bare enumerator is run to its end as part of this routine, whereas the yield
            // further down waits for a coroutine started on its own.
            yield return Inner();
            log.Add($"after inner {scene.time}");
            yield return probe.StartCoroutine(Wait(2, () => log.Add($"other {scene.time}")));
            log.Add($"after other {scene.time}");
        }
        var outer = probe.StartCoroutine(Outer());

        Assert.True(scene.RunUntil(() => outer.finished));
        // The inner wait ends at 1 and the other, started then, at 1 + 2 = 3. Each waiter goes on
        // at the very time its routine ends, with no frame lost between.
        Assert.Equal(["outer begins", "inner 1", "after inner 1", "other 3", "after other 3"], log);
    }

    [Fact]
    public void EndOfFrameResumesInTheSameFrameAfterTheTweens()
    {
        var scene = new Scene();
        var probe = Probe.On(scene);
        var card = new Node("card", scene.root);
        // With linear easing the position is plain arithmetic: 100 over one second is 25 for each
        // step of 0.25.
        Tween.MoveLocalX(card, 100, 1f).SetEase(Ease.Linear);
        (long frame, float x)? seen = null;
        IEnumerator<object?> Watch()
        {
            yield return WaitForEndOfFrame.instance;
            seen = (scene.frame, card.localPosition.X);
        }
        // Started during the update of frame 2, when the tween has only done the first frame's 25.
        probe.onUpdate = () => { if (scene.frame == 2) probe.StartCoroutine(Watch()); };

        scene.Step(0.25f);
        scene.Step(0.25f);

        // 50 shows that the second frame's tween step came before the resume; 25 would mean the
        // routine ran ahead of the tweens.
        Assert.Equal((2L, 50f), seen);
    }

    [Fact]
    public void ZeroWaitStartedInUpdateRunsLaterInTheSameFrameButReWaitingDoesNotSpin()
    {
        var scene = new Scene();
        var probe = Probe.On(scene);
        var resumedInFrame = new List<long>();
        IEnumerator<object?> Loop()
        {
            // The bound turns a spinning loop into a failure instead of a hang.
            while (resumedInFrame.Count < 100)
            {
                // The first of these waits begins during update and ends later in that same frame.
                // The following ones begin while routines are being resumed, so they hold until
                // the next frame.
                yield return new WaitForSeconds(0);
                resumedInFrame.Add(scene.frame);
            }
        }
        probe.onUpdate = () => { if (scene.frame == 1) probe.StartCoroutine(Loop()); };

        scene.Step(0.1f);
        scene.Step(0.1f);
        scene.Step(0.1f);

        // One entry for each of the three steps: no frame is skipped and none resumes the loop
        // twice.
        Assert.Equal([1L, 2L, 3L], resumedInFrame);
    }

    [Fact]
    public void PlainYieldResumesOnTheNextFrame()
    {
        var scene = new Scene();
        var probe = Probe.On(scene);
        var frames = new List<long>();
        IEnumerator<object?> Ticks()
        {
            for (int i = 0; i < 2; i++)
            {
                // Unlike a wait of zero seconds, this does not resume in the frame it was started
                // in: begun in frame 1, it goes on in frame 2.
                yield return null;
                frames.Add(scene.frame);
            }
        }
        probe.onUpdate = () => { if (scene.frame == 1) probe.StartCoroutine(Ticks()); };

        // Two steps more than the log needs at its start, so a routine that resumed too often
        // would show.
        for (int i = 0; i < 4; i++) scene.Step(0.1f);

        Assert.Equal([2L, 3L], frames);
    }

    [Fact]
    public void StopAllCoroutinesRunsFinallyBlocksOfThatControllerOnly()
    {
        var scene = new Scene();
        var a = Probe.On(scene, "a");
        var b = Probe.On(scene, "b");
        var log = new List<string>();
        IEnumerator<object?> Inner(string who)
        {
            // The resumed line is written only if the ten seconds pass, while the finally line is
            // written on a stop as well.
            try { yield return new WaitForSeconds(10); log.Add(who + " resumed"); }
            finally { log.Add(who + " inner finally"); }
        }
        IEnumerator<object?> Outer(string who)
        {
            try { yield return Inner(who); }
            finally { log.Add(who + " outer finally"); }
        }
        a.StartCoroutine(Outer("a"));
        b.StartCoroutine(Outer("b"));
        scene.Step(1);

        a.StopAllCoroutines();
        // The stop itself must unwind the routine, innermost block first, before the call returns;
        // no step is taken in between.
        Assert.Equal(["a inner finally", "a outer finally"], log);

        // Runs past b's deadline at 10 seconds, to show that b was untouched and that nothing of a
        // comes back.
        scene.RunUntil(() => false, maxSeconds: 20);
        Assert.Equal(["a inner finally", "a outer finally", "b resumed", "b inner finally", "b outer finally"], log);
    }

    [Fact]
    public void ARoutineMayStopItsOwnControllerOrDestroyItsNode()
    {
        var scene = new Scene();
        var probe = Probe.On(scene);
        var notice = Probe.On(scene, "notice");
        var log = new List<string>();
        IEnumerator<object?> Restart()
        {
            // This stops the controller whose routine is running right now. The one started on the
            // next line must survive the stop.
            probe.StopAllCoroutines();
            probe.StartCoroutine(Wait(1, () => log.Add("restarted")));
            yield break;
        }
        IEnumerator<object?> SlideAway()
        {
            yield return new WaitForSeconds(0.5f);
            // The routine's own node goes away here, but the code up to its end still runs, so the
            // line below is logged.
            notice.node.Destroy();
            log.Add("destroyed");
        }
        probe.StartCoroutine(Wait(0.1f, () => probe.StartCoroutine(Restart())));
        notice.StartCoroutine(SlideAway());

        scene.RunUntil(() => false, maxSeconds: 5);

        // The restarted wait ends about 0.1 + 1 seconds in, after the other routine's 0.5.
        Assert.Equal(["destroyed", "restarted"], log);
    }

    [Fact]
    public void RoutinesOfADestroyedControllerNeverResume()
    {
        var scene = new Scene();
        var probe = Probe.On(scene);
        bool resumed = false;
        probe.StartCoroutine(Wait(1, () => resumed = true));

        probe.node.Destroy();
        scene.RunUntil(() => false, maxSeconds: 5);

        Assert.False(resumed);
        // The routine must be dropped from the scene's count, not merely passed over.
        Assert.Equal(0, scene.coroutines.count);
    }
}
