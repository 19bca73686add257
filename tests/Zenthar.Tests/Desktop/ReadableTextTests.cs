using Zenthar.Desktop;
using Zenthar.Platform;
using Zenthar.Scenes;

namespace Zenthar.Tests.Desktop;

/// <summary>
/// Every text of the scene, on the table and in every panel, drawn at the smallest window the game
/// allows: its height on screen, from its font size, the scales it is drawn under and the window's
/// scale. A panel's own scale is left out (panels grow in from nothing as they open).
/// </summary>
public class ReadableTextTests(Xunit.Abstractions.ITestOutputHelper output)
{
    public const float SmallestReadablePixels = 13;

    private static IEnumerable<Node> Below(Node node) => node.Children.SelectMany(child => Below(child).Prepend(child));

    /// <summary>Every label a player can be shown, with its height on screen at this window scale; hidden stand-ins left out.</summary>
    public static IEnumerable<(string path, float pixels)> Shown(Scene scene, float windowScale) =>
        from top in scene.root.Children
        from node in Below(top).Prepend(top)
        let label = node.GetComponent<Label>()
        where label != null && label.color.a > 0 && ShownWithin(node, top)
        select (Path(node), label.fontSize * ScaleWithin(node, top) * windowScale);

    private static bool ShownWithin(Node node, Node top)
    {
        for (var n = node; n != top; n = n.parent!) if (!n.activeSelf) return false;
        return true;
    }

    private static float ScaleWithin(Node node, Node top)
    {
        float scale = 1;
        for (var n = node; n != top; n = n.parent!) scale *= n.localScale.Y;
        return scale;
    }

    private static string Path(Node node) => node.parent?.parent == null ? node.name : Path(node.parent) + "/" + node.name;

    [Theory]
    [InlineData("en")]
    [InlineData("de")]
    [InlineData("fr")]
    [InlineData("tr")]
    public void NoTextIsSmallerThanReadableAtTheSmallestWindow(string language)
    {
        var scene = GameScene.Create(new Services { random = new Rng(3) });
        scene.Boot();
        LocalizationManager.instance!.ActivateLanguage(language);
        float windowScale = Letterbox.ForWindow(WindowPlacement.MinWidth, WindowPlacement.MinHeight).scale;

        var texts = Shown(scene, windowScale).ToList();
        var smallest = texts.MinBy(t => t.pixels);
        output.WriteLine($"{texts.Count} texts, the smallest {smallest.pixels:0.0} px: {smallest.path}");

        var tooSmall = texts.Where(t => t.pixels < SmallestReadablePixels).Select(t => $"{t.path} {t.pixels:0.0} px").ToList();
        foreach (var text in tooSmall) output.WriteLine(text);

        Assert.True(texts.Count > 150);
        Assert.Empty(tooSmall);
    }
}
