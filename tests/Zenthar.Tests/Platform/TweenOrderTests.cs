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
}
