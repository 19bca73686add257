/*
 * Checks tween values at chosen moments by stepping a scene by hand. Linear easing makes half the
 * time mean half the way, so expected values can be worked out directly. The tests cover rotation
 * by the shortest way and without folding, the moment a delayed tween reads its start, tweens
 * whose node is destroyed, and the two ends of the easing curves.
 */
using System.Numerics;
using Zenthar.Platform;

namespace Zenthar.Tests.Platform;

public class TweenTests
{
    /// <summary>
    /// From 350 to 10 is a turn of +20 with 0 in the middle; from 0 to 270 is a turn of -90, whose
    /// middle, -45, reads as 315. A start of 720 counts as 0, so the middle on the way to 90 is 45.
    /// </summary>
    [Theory]
    [InlineData(350f, 10f, 0f)]    // through 0, not back through 180
    [InlineData(10f, 350f, 0f)]
    [InlineData(0f, 270f, 315f)]   // via -90
    [InlineData(270f, 0f, 315f)]
    [InlineData(-30f, 30f, 0f)]
    [InlineData(720f, 90f, 45f)]
    public void RotateTakesTheShortestWayAndEndsOnTheRequestedAngles(float from, float to, float halfway)
    {
        var scene = new Scene();
        var node = new Node("card", scene.root) { localEulerAngles = new Vector3(0, from, from) };
        Tween.Rotate(node, new Vector3(0, to, to), 1f).SetEase(Ease.Linear);

        scene.Step(0.5f);
        // Normalised because the running angle may lie outside one turn, such as -45 for 315.
        Assert.Equal(halfway, Node.NormalizeAngle(node.localEulerAngles.Y), 3);
        Assert.Equal(halfway, Node.NormalizeAngle(node.localEulerAngles.Z), 3);

        scene.Step(0.5f);
        // Compared as requested, not normalised: a turn that travelled by way of -90 must still
        // finish on 270.
        Assert.Equal(new Vector3(0, to, to), node.localEulerAngles);
    }

    [Fact]
    public void RotateZDoesNotFoldSoHalfTurnsChainIntoAFullTurn()
    {
        var scene = new Scene();
        var node = new Node("n", scene.root);
        Tween.RotateZ(node, 180, 1f).SetEase(Ease.Linear)
            .OnComplete(() => Tween.RotateZ(node, 360, 1f).SetEase(Ease.Linear));

        // Ends the first half turn exactly, and its completion starts the second. The next half
        // second then covers 90 of the remaining 180 degrees, giving 270.
        scene.Step(1f);
        scene.Step(0.5f);
        Assert.Equal(270f, node.localEulerAngles.Z, 3);
        scene.RunUntil(() => !scene.tweens.On(node).Any());
        Assert.Equal(360f, node.localEulerAngles.Z);
    }

    [Fact]
    public void DelayedTweenReadsItsStartValueWhenItBegins()
    {
        var scene = new Scene();
        var node = new Node("n", scene.root);
        Tween.MoveLocalX(node, 100, 1f).SetDelay(1f).SetEase(Ease.Linear);

        scene.Step(0.5f);
        Assert.Equal(0f, node.localPosition.X);
        // Moved during the delay, so the tween begins from 50 and is at 75 halfway. Had it read
        // its start when created, it would be at 50 there.
        node.SetLocalX(50);

        scene.Step(1f);
        Assert.Equal(75f, node.localPosition.X, 3);
        scene.Step(0.5f);
        Assert.Equal(100f, node.localPosition.X);
    }

    [Theory]
    [InlineData(0f)]    // destroyed while running
    [InlineData(2f)]    // destroyed before its delay is over
    public void TweenOfADestroyedNodeEndsSilently(float delay)
    {
        var scene = new Scene();
        var parent = new Node("parent", scene.root);
        var card = new Node("card", parent);
        var picture = card.AddComponent<Picture>();
        bool completed = false;
        Tween.Move(card, new Vector3(100, 0, 0), 1f).SetDelay(delay).OnComplete(() => completed = true);
        Tween.Fade(picture, 0f, 1f).SetDelay(delay).OnComplete(() => completed = true);

        scene.Step(delay + 0.5f);
        var stoppedAt = card.localPosition;
        float alpha = picture.color.a;
        // Only the parent is destroyed, so the tweens on the child node and on its picture must
        // end with it.
        parent.Destroy();
        // The condition is never met, so the full ten seconds run, long enough for a surviving
        // tween to move the card or complete.
        scene.RunUntil(() => false, maxSeconds: 10);

        Assert.False(completed);
        Assert.Equal(stoppedAt, card.localPosition);
        Assert.Equal(alpha, picture.color.a);
        Assert.Equal(0, scene.tweens.count);
    }

    [Theory]
    [InlineData(Ease.Default)]
    [InlineData(Ease.Linear)]
    [InlineData(Ease.OutBack)]
    [InlineData(Ease.Flash)]
    [InlineData(Ease.InOutFlash)]
    public void EveryEaseStartsAtTheStartAndEndsAtTheEnd(Ease ease)
    {
        // Only the ends are checked, since a curve such as OutBack overshoots 1 on its way.
        Assert.Equal(0f, Easing.Apply(ease, 0f), 5);
        Assert.Equal(1f, Easing.Apply(ease, 1f), 5);
    }
}
