/*
 * Checks the node tree: world placement when a node changes parent, the order of siblings, and
 * active and destroyed state. Most tests build a small tree, make one kind of change and compare
 * the result with values worked out by hand or taken before it. Holder builds tilted and scaled
 * parents, and AssertClose compares the resulting world matrices with a small tolerance.
 */
using System.Numerics;
using Zenthar.Platform;

namespace Zenthar.Tests.Platform;

public class NodeTreeTests
{
    private static Node Holder(Node parent, Vector3 position, float tilt, Vector3 scale) =>
        new("holder", parent) { localPosition = position, localEulerAngles = new Vector3(0, 0, tilt), localScale = scale };

    private static void AssertClose(Matrix3x2 expected, Matrix3x2 actual)
    {
        // M11 to M22 hold tilt and scale, M31 and M32 the position, so the six numbers together
        // cover the whole placement in the plane.
        float[] e = [expected.M11, expected.M12, expected.M21, expected.M22, expected.M31, expected.M32];
        float[] a = [actual.M11, actual.M12, actual.M21, actual.M22, actual.M31, actual.M32];
        for (int i = 0; i < e.Length; i++) Assert.Equal(e[i], a[i], 2);
    }

    // Tilted chains with even holder scales; the card's own scale may be uneven.
    [Theory]
    [InlineData(30f, 2f, -60f, 0.5f)]
    [InlineData(170f, 0.8f, 250f, 1.5f)]
    [InlineData(-90f, 1f, 0f, 3f)]
    public void ReparentingKeepsPlaceTiltAndScaleUnderTiltedScaledHolders(float oldTilt, float oldScale, float newTilt, float newScale)
    {
        var scene = new Scene();
        // Holder scales are even because an uneven one above a tilted child gives a skew that
        // position, tilt and scale cannot express.
        var outer = Holder(scene.root, new Vector3(30, 40, 0), -20, new Vector3(1.25f, 1.25f, 1));
        var from = Holder(outer, new Vector3(100, 200, 0), oldTilt, new Vector3(oldScale, oldScale, 1));
        var to = Holder(scene.root, new Vector3(-50, 400, 0), newTilt, new Vector3(newScale, newScale, 1));
        var card = new Node("card", from)
        {
            localPosition = new Vector3(10, -7, 3),
            localEulerAngles = new Vector3(0, 0, 15),
            localScale = new Vector3(0.8f, 1.2f, 1),
        };
        var placement = card.worldMatrix;
        // Depth is checked by itself because the 3 × 2 matrix has no z.
        float depth = card.position.Z;

        // Keeping the world placement is the default. In the first row the card's world tilt is
        // -20 + 30 + 15 = 25, so under a holder at -60 its local tilt becomes 85. Its x scale
        // becomes 0.8 × 1.25 × 2 / 0.5 = 4.
        card.SetParent(to);

        Assert.Same(to, card.parent);
        AssertClose(placement, card.worldMatrix);
        Assert.Equal(depth, card.position.Z, 4);
    }

    [Fact]
    public void ReparentingKeepsPlaceAndSizeBetweenUnevenlyScaledHolders()
    {
        var scene = new Scene();
        var from = Holder(scene.root, new Vector3(100, 200, 0), 0, new Vector3(2, 0.5f, 1));
        var to = Holder(scene.root, new Vector3(-50, 400, 0), 0, new Vector3(0.25f, 4, 1));
        var card = new Node("card", from) { localPosition = new Vector3(10, -7, 0) };
        var placement = card.worldMatrix;

        // Without tilt the axes stay apart, so uneven scales can be undone exactly: 2 / 0.25 = 8
        // and 0.5 / 4 = 0.125. The world position (120, 196.5) stays as well.
        card.SetParent(to);

        AssertClose(placement, card.worldMatrix);
        Assert.Equal(new Vector3(8, 0.125f, 1), card.localScale);
    }

    [Fact]
    public void ReparentingWithoutKeepingKeepsTheLocalValues()
    {
        var scene = new Scene();
        var from = Holder(scene.root, new Vector3(100, 200, 0), 30, new Vector3(2, 2, 1));
        var to = Holder(scene.root, new Vector3(-50, 400, 0), 90, new Vector3(0.5f, 0.5f, 1));
        var card = new Node("card", from) { localPosition = new Vector3(10, 0, 0), localEulerAngles = new Vector3(0, 0, 15) };

        // The local values now count from the new holder, so the card jumps from about (117, 210)
        // to (-50, 405).
        card.SetParent(to, worldPositionStays: false);

        Assert.Equal(new Vector3(10, 0, 0), card.localPosition);
        Assert.Equal(new Vector3(0, 0, 15), card.localEulerAngles);
        Assert.Equal(Vector3.One, card.localScale);
        // 10 along the new holder's x, which points up after its quarter turn, halved.
        Assert.Equal(-50f, card.position.X, 3);
        Assert.Equal(405f, card.position.Y, 3);
    }

    [Fact]
    public void ReparentingPutsTheNodeLastAndRefusesCycles()
    {
        var scene = new Scene();
        var hand = new Node("hand", scene.root);
        _ = new Node("x", hand);
        var card = new Node("card", scene.root);
        var pip = new Node("pip", card);

        card.SetParent(hand);

        // The hand already holds "x" at index 0, so the card comes after it.
        Assert.Equal(1, card.GetSiblingIndex());
        Assert.DoesNotContain(card, scene.root.Children);
        // A node can go neither under its own descendant nor under itself; either would cut the
        // branch off in a loop.
        Assert.Throws<InvalidOperationException>(() => card.SetParent(pip));
        Assert.Throws<InvalidOperationException>(() => card.SetParent(card));
    }

    [Theory]
    [InlineData("c", 0, "cabd")]
    [InlineData("a", 2, "bcad")]
    [InlineData("b", 3, "acdb")]
    [InlineData("b", 99, "acdb")]   // past the end: last
    [InlineData("c", -5, "cabd")]   // before the start: first
    [InlineData("d", 3, "abcd")]
    public void SetSiblingIndexMovesTheNodeToThatIndexClamped(string who, int index, string expected)
    {
        var parent = new Node("p");
        foreach (var n in "abcd") _ = new Node(n.ToString(), parent);
        var node = parent.Find(who)!;

        // The index counts after the node has been taken out: moving a to 2 in abcd first leaves
        // bcd and then gives bcad. Indexes outside 0 to 3 are clamped to the nearest end.
        node.SetSiblingIndex(index);

        Assert.Equal(expected, string.Concat(parent.Children.Select(c => c.name)));
        Assert.Equal(expected.IndexOf(who), node.GetSiblingIndex());
    }

    [Fact]
    public void SetAsLastAndFirstSibling()
    {
        var parent = new Node("p");
        foreach (var n in "abc") _ = new Node(n.ToString(), parent);

        parent.Find("a")!.SetAsLastSibling();
        Assert.Equal("bca", string.Concat(parent.Children.Select(c => c.name)));
        parent.Find("c")!.SetAsFirstSibling();
        Assert.Equal("cba", string.Concat(parent.Children.Select(c => c.name)));
        // The order went abc, bca, cba, so a ends up at index 2.
        Assert.Equal(2, parent.Find("a")!.GetSiblingIndex());
    }

    [Fact]
    public void ActiveInHierarchyFollowsEveryAncestorAndDestruction()
    {
        var scene = new Scene();
        var panel = new Node("panel", scene.root);
        var row = new Node("row", panel);
        var label = new Node("label", row);

        panel.SetActive(false);
        // activeSelf is the node's own switch and ignores its parents; activeInHierarchy also
        // needs each ancestor to be on.
        Assert.True(label.activeSelf);
        Assert.False(label.activeInHierarchy);
        panel.SetActive(true);
        Assert.True(label.activeInHierarchy);

        // Destroying a node destroys its children too and removes it from its parent.
        row.Destroy();
        Assert.False(label.activeInHierarchy);
        Assert.True(label.destroyed);
        Assert.Equal(0, panel.childCount);
    }
}
