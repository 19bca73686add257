/*
 * Checks two small timed effects of GameManager on a bare table fixture: the speech bubble and the
 * point counter. The constructor builds the four bubbles that ShowBubble looks up by seat, and the
 * tests then step the virtual clock, so the timings are exact and no real time passes.
 */
using Zenthar.Platform;
using Zenthar.Tests.Fixtures;

namespace Zenthar.Tests.Round;

public sealed class BubbleAndCounterTests
{
    private readonly Scene scene;
    private readonly GameManager gm;

    public BubbleAndCounterTests()
    {
        var table = new TableFixture();
        (scene, gm) = (table.scene, table.gm);
        for (int s = 0; s < 4; s++)
        {
            // The shape matters: a picture on the node, a label as its first child, both clear,
            // and the node hidden. The position in the list is the seat number.
            var bubble = new Node($"Bubble{s}", scene.root);
            bubble.AddComponent<Picture>().color = Color.clear;
            new Node("Text", bubble).AddComponent<Label>().color = Color.clear;
            bubble.SetActive(false);
            gm.chatBubbles.Add(bubble);
        }
    }

    [Fact]
    public void ABubbleFadesInWithItsWordStaysASecondAndFadesOutHidden()
    {
        var bubble = gm.chatBubbles[2];
        var text = bubble.GetChild(0).GetComponent<Label>()!;
        gm.ShowBubble(2, "BELOTE");

        Assert.True(bubble.activeSelf);
        Assert.Equal("BELOTE", text.text);
        scene.Step(0.21f);
        Assert.Equal(1f, text.color.a);
        Assert.Equal(1f, bubble.GetComponent<Picture>()!.color.a);
        // 0.21 plus 109 steps of 0.01 makes about 1.30 seconds, when the bubble must still be up.
        // It may go only near 1.4.
        for (int i = 0; i < 109; i++) scene.Step(0.01f);
        Assert.True(bubble.activeSelf);
        scene.RunUntil(() => !bubble.activeSelf, maxSeconds: 1);
        Assert.InRange(scene.time, 1.39, 1.45);
        Assert.Equal(0f, text.color.a);
        Assert.All(gm.chatBubbles.Where(b => b != bubble), b => Assert.False(b.activeSelf));
    }

    [Theory]
    [InlineData(0, 40, new string[0])]
    [InlineData(3, 10, new[] { "8", "9", "10" })]
    public void TheCounterShowsEveryValueFromOneAboveTheOldOneUpToTheNewOne(int steps, int newPoint, string[] shown)
    {
        var tr = new Node("A", scene.root).AddComponent<Label>();
        var tr1 = new Node("B", scene.root).AddComponent<Label>();
        var seen = new List<string>();
        // The last argument is the old value: 10 - 3 = 7, so counting shows 8, 9, 10.
        gm.StartCoroutine(gm.CountPoint(steps, tr, tr1, newPoint, newPoint - steps));
        seen.Add(tr.text);
        while (scene.StepToNextDeadline())
            if (seen[^1] != tr.text) seen.Add(tr.text);

        Assert.Equal(newPoint.ToString(), tr.text);
        Assert.Equal(tr.text, tr1.text);
        // With zero steps the final value is all that appears. Otherwise it is already in the
        // list, and Distinct drops the repeat.
        Assert.Equal(shown.Append(newPoint.ToString()).Distinct(), seen);
    }
}
