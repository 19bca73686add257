/*
 * Checks what a hold on paced nodes does to their time while the rest of the scene runs on. Stage
 * builds a scene with a paced table and an unpaced menu that do the same kind of work, and both
 * write what happened, with the scene time, into one shared log. The tests run the scene to 0.5,
 * flip the held flag, run on to 10.5, release it, then compare the log's order and times and the
 * card's position. The scene must be stepped after the flag or the input changes, since the work
 * is done in Step.
 */
using System.Numerics;
using Zenthar.Platform;

namespace Zenthar.Tests.Platform;

public class PacedHoldTests
{
    private const double HoldFrom = 0.5, HoldUntil = 10.5;

    /// <summary>A paced table and an unpaced menu, each with a controller, a one-second wait and a one-second slide.</summary>
    private sealed class Stage
    {
        public readonly Scene scene = new();
        public readonly Node table, menu;
        public readonly Probe tableProbe, menuProbe;
        public readonly List<string> log = [];
        public bool held;

        public Stage()
        {
            // The scene calls this whenever it needs to know, so a test starts or ends the hold by
            // setting the field alone.
            scene.pacedHold = () => held;
            table = new Node("table", scene.root) { paced = true, size = new Vector2(100, 100) };
            // 300 away from a table 100 wide, so the two rectangles do not overlap and a click at
            // one cannot land on the other.
            menu = new Node("menu", scene.root) { size = new Vector2(100, 100), localPosition = new Vector3(300, 300, 0) };
            tableProbe = table.AddComponent<Probe>();
            menuProbe = menu.AddComponent<Probe>();
            int tableUpdates = 0;
            tableProbe.onUpdate = () => tableUpdates++;
            table.AddComponent<Button>().onClick.Add(() => log.Add($"table pressed {scene.time:0.0}"));
            tableProbe.StartCoroutine(Wait(1, () => log.Add($"table waited {scene.time:0.0}")));
            menuProbe.StartCoroutine(Wait(1, () => log.Add($"menu waited {scene.time:0.0}")));
            Tween.MoveLocalX(new Node("card", table), 100, 1).SetEase(Ease.Linear);
            updates = () => tableUpdates;
        }

        public readonly Func<int> updates;

        public float cardX => table.GetChild(0).localPosition.X;

        public void Click(Node at)
        {
            scene.input.pointer = new Vector2(at.localPosition.X, at.localPosition.Y);
            scene.input.pointerDown = scene.input.pointerUp = true;
            // A step of no length delivers the press and release without moving any wait or slide
            // on.
            scene.Step(0);
        }

        /// <summary>
        /// Steps at most 0.25 at a time, with a shorter last step to end on the asked time. The
        /// tolerance keeps a rounding remainder from causing one more tiny step.
        /// </summary>
        public void RunTo(double time)
        {
            while (scene.time < time - 1e-9) scene.Step((float)Math.Min(0.25, time - scene.time));
        }
    }

    private static IEnumerator<object?> Wait(float seconds, Action after)
    {
        yield return new WaitForSeconds(seconds);
        after();
    }

    [Fact]
    public void HeldPacedNodesStandStillWhileTheRestRunsAndGoOnFromWhereTheyStood()
    {
        var stage = new Stage();
        var scene = stage.scene;
        stage.RunTo(HoldFrom);
        stage.held = true;
        scene.Post(() => stage.log.Add($"table's work {scene.time:0.0}"), stage.table);
        scene.Post(() => stage.log.Add($"menu's work {scene.time:0.0}"), stage.menu);
        scene.Step(0);
        int updatesWhenHeld = stage.updates();

        stage.RunTo(HoldUntil / 2);
        // Begun at 5.25, in the middle of the hold: its second runs from 10.5, so it ends at 11.5
        // and not at 6.25.
        stage.tableProbe.StartCoroutine(Wait(1, () => stage.log.Add($"table's later wait {scene.time:0.00}")));
        stage.Click(stage.table);
        stage.RunTo(HoldUntil);
        Assert.Equal(["menu's work 0.5", "menu waited 1.0"], stage.log);
        Assert.Equal(50, stage.cardX, 3);
        Assert.Equal(updatesWhenHeld, stage.updates());
        // Nothing of the held table is due: a virtual clock may sleep until the hold ends.
        Assert.Null(scene.NextDeadline());

        stage.held = false;
        // The table's posted work has been waiting since 0.5, so on release it is due at once, and
        // the step of no length below runs it at 10.5.
        Assert.Equal(scene.time, scene.NextDeadline());
        scene.Step(0);
        stage.RunTo(HoldUntil + 0.25);
        Assert.Equal(75, stage.cardX, 3);
        stage.RunTo(HoldUntil + 1);
        // The wait begun during the hold counts from its end.
        Assert.Equal(["menu's work 0.5", "menu waited 1.0", "table's work 10.5", "table waited 11.0", "table's later wait 11.50"], stage.log);
        Assert.True(stage.updates() > updatesWhenHeld);
        stage.Click(stage.table);
        Assert.Equal("table pressed 11.5", stage.log[^1]);
    }

    [Fact]
    public void AHoldBetweenFramesCountsFromTheLastFrameToTheNext()
    {
        var stage = new Stage();
        stage.RunTo(HoldFrom);
        stage.held = true;
        // One frame of ten seconds spans the hold. The menu's wait ends within it and is logged at
        // 10.5, while the table has lived 0.5 + 0.25 seconds by the end: the card is at 75 and its
        // one-second wait is still open.
        stage.scene.Step((float)(HoldUntil - HoldFrom));
        stage.held = false;
        stage.scene.Step(0.25f);

        Assert.Equal(HoldUntil + 0.25, stage.scene.time, 6);
        Assert.Equal(75, stage.cardX, 3);
        Assert.Equal(["menu waited 10.5"], stage.log);
    }
}
