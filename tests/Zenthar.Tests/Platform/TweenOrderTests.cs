using System.Numerics;
using Zenthar.Platform;

namespace Zenthar.Tests.Platform;

public class TweenOrderTests
{
    [Fact]
    public void EqualTweensStartedInOneFrameCompleteInStartOrderAndEndExactly()
    {
        var scene = new Scene();
        var a = new Node("a", scene.root);
        var b = new Node("b", scene.root);
        var order = new List<string>();
        Tween.Move(a, new Vector3(10, 20, 0), 0.3f).OnComplete(() => order.Add("a"));
        Tween.Move(b, new Vector3(-5, 7, 0), 0.3f).OnComplete(() => order.Add("b"));

        scene.RunUntil(() => order.Count == 2);

        Assert.Equal(["a", "b"], order);
        Assert.Equal(new Vector3(10, 20, 0), a.position);
        Assert.Equal(new Vector3(-5, 7, 0), b.position);
        Assert.Equal(0.3, scene.time, 6);
    }

    // The first tween moves x to 100 over 1 s; the second, started in the same frame, to -100.
    [Theory]
    [InlineData(1f, -100f)]   // equal length: the later one writes last, to the end
    [InlineData(0.5f, 100f)]  // shorter: once it is done the older one carries on to its own end
    public void LaterTweenOnTheSamePropertyWritesLastAndBothComplete(float secondDuration, float finalX)
    {
        var scene = new Scene();
        var node = new Node("n", scene.root);
        var completed = new List<string>();
        Tween.MoveLocalX(node, 100, 1f).SetEase(Ease.Linear).OnComplete(() => completed.Add("first"));
        Tween.MoveLocalX(node, -100, secondDuration).SetEase(Ease.Linear).OnComplete(() => completed.Add("second"));

        scene.Step(0.25f);
        Assert.True(node.localPosition.X < 0, "the later tween's value shows while both run");

        scene.RunUntil(() => completed.Count == 2);
        Assert.Equal(["first", "second"], completed.OrderBy(c => c));
        Assert.Equal(finalX, node.localPosition.X);
    }
}
