/*
 * Checks the order of work within a frame and how the scene's clock moves: waking, starting and
 * updating controllers, jumping to deadlines, running until a condition holds, and taking work
 * posted from other threads. Most tests attach Probes that write to a shared list and compare the
 * whole list, so a change in order fails as surely as a missing call. The last one checks that the
 * current scene is kept per thread.
 */
using Zenthar.Platform;

namespace Zenthar.Tests.Platform;

public class FrameLoopTests
{
    private static Probe Logging(Scene scene, string name, List<string> log, Node? parent = null)
    {
        var probe = new Node(name, parent ?? scene.root).AddComponent<Probe>();
        // Set after the component is added, so the awake line is caught only if the probe has not
        // woken yet: before the scene's first step, or on a node still outside the scene.
        probe.onAwake = () => log.Add("awake " + name);
        probe.onStart = () => log.Add("start " + name);
        probe.onUpdate = () => log.Add($"update {name} {scene.frame}");
        return probe;
    }

    [Fact]
    public void EveryControllerWakesBeforeAnyStartsAndLateOnesStartBeforeTheirFirstUpdate()
    {
        var scene = new Scene();
        var log = new List<string>();
        Logging(scene, "a", log);
        Logging(scene, "b", log);
        scene.Step(0.1f);

        // Built aside, so the test can listen before it wakes on joining the scene.
        var panel = new Node("panel");
        Logging(scene, "late", log, panel);
        panel.SetParent(scene.root);
        scene.Step(0.1f);

        // The late probe wakes and starts before anyone updates in frame 2, yet its update comes
        // after those of a and b.
        Assert.Equal(["awake a", "awake b", "start a", "start b", "update a 1", "update b 1",
            "awake late", "start late", "update a 2", "update b 2", "update late 2"], log);
    }

    [Fact]
    public void ControllersUnderAnInactiveOrDestroyedNodeDoNotUpdate()
    {
        var scene = new Scene();
        var log = new List<string>();
        var panel = new Node("panel", scene.root);
        Logging(scene, "c", log, panel);

        scene.Step(0.1f);
        panel.SetActive(false);
        scene.Step(0.1f);
        panel.SetActive(true);
        scene.Step(0.1f);
        panel.Destroy();
        scene.Step(0.1f);

        // The frame number counts the skipped frames too, hence 1 and then 3. Switching the panel
        // back on repeats neither awake nor start.
        Assert.Equal(["awake c", "start c", "update c 1", "update c 3"], log);
    }

    [Fact]
    public void StepToNextDeadlineJumpsTheClockExactlyToEachDeadline()
    {
        var scene = new Scene();
        var card = new Node("card", scene.root);
        // The delay gives one deadline at 1 and the end of the move another at 1 + 0.75 = 1.75.
        Tween.MoveLocalX(card, 10, 0.75f).SetDelay(1f);
        Probe.On(scene).StartCoroutine(WaitThenNothing(2.5f));

        var visited = new List<double>();
        while (scene.StepToNextDeadline()) visited.Add(scene.time);

        // These times are all exact in binary, so the list can be compared without a tolerance.
        Assert.Equal([1.0, 1.75, 2.5], visited);
        Assert.Equal(10f, card.localPosition.X);
    }

    private static IEnumerator<object?> WaitThenNothing(float seconds)
    {
        // Nothing follows the wait, but its end still counts as a deadline to stop at.
        yield return new WaitForSeconds(seconds);
    }

    [Fact]
    public void RunUntilStopsOnTheFrameTheConditionHoldsOrWhenNothingIsLeft()
    {
        var scene = new Scene();
        bool done = false;
        IEnumerator<object?> Hours()
        {
            yield return new WaitForSeconds(3 * 3600);
            done = true;
        }
        Probe.On(scene).StartCoroutine(Hours());

        Assert.True(scene.RunUntil(() => done, maxSeconds: 4 * 3600));
        // Exactly 10800: the clock lands on the deadline itself instead of on the first frame past
        // it.
        Assert.Equal(3 * 3600.0, scene.time);
        // The condition can never hold and the only routine is over, so the call must come back
        // with false.
        Assert.False(scene.RunUntil(() => false));
    }

    [Fact]
    public void WorkPostedFromAnotherThreadRunsAtTheStartOfTheNextFrameOnTheScenesThread()
    {
        var scene = new Scene();
        var log = new List<string>();
        Logging(scene, "a", log);
        int sceneThread = Environment.CurrentManagedThreadId;
        int? ranOn = null;

        var worker = new Thread(() => scene.Post(() =>
        {
            ranOn = Environment.CurrentManagedThreadId;
            log.Add("posted " + scene.frame);
        }));
        worker.Start();
        // Joining makes sure the work is posted before the step, and that it had its chance to run
        // on the wrong thread.
        worker.Join();
        Assert.Null(ranOn);
        scene.Step(0.1f);

        Assert.Equal(sceneThread, ranOn);
        // The frame is already 1 when the posted work runs: after waking and starting, but ahead
        // of the first update.
        Assert.Equal(["awake a", "start a", "posted 1", "update a 1"], log);
    }

    [Fact]
    public void WorkThatPostsAgainRunsOncePerFrame()
    {
        var scene = new Scene();
        var frames = new List<long>();
        void Again()
        {
            frames.Add(scene.frame);
            // The bound turns a spinning queue into a failure instead of a hang.
            if (frames.Count < 100) scene.Post(Again);
        }
        scene.Post(Again);

        scene.Step(0.1f);
        scene.Step(0.1f);

        // Work posted while the queue is being run waits for the next frame, so two steps give two
        // entries.
        Assert.Equal([1L, 2L], frames);
    }

    [Fact]
    public void ScenesOnTwoThreadsDoNotSeeEachOther()
    {
        // Neither thread reads the current scene until both have made theirs. Without this, one
        // could finish before the other began and a shared value would go unnoticed.
        using var bothMade = new Barrier(2);
        var seen = new Scene?[2];
        var made = new Scene?[2];
        var threads = Enumerable.Range(0, 2).Select(i => new Thread(() =>
        {
            made[i] = new Scene();
            bothMade.SignalAndWait();
            seen[i] = Scene.current;
        })).ToList();
        threads.ForEach(t => t.Start());
        // Both arrays are read only after the threads have ended, each having filled its own slot.
        threads.ForEach(t => t.Join());

        Assert.NotSame(made[0], made[1]);
        Assert.Same(made[0], seen[0]);
        Assert.Same(made[1], seen[1]);
    }
}
