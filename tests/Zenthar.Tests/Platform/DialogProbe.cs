using Zenthar.Platform;

namespace Zenthar.Tests.Platform;

/// <summary>Reads and presses the open modal dialog of a scene as the player would.</summary>
public static class DialogProbe
{
    public static Node? Open(Scene scene) => scene.root.Children.LastOrDefault(n => n.HasComponent<ModalDialog>());

    /// <summary>Title, message and button labels of the open dialog, in drawing order.</summary>
    public static string[] Texts(Scene scene) => Labels(Open(scene)!).Select(l => l.text).ToArray();

    public static void Press(Scene scene, string buttonLabel)
    {
        var button = Labels(Open(scene)!).Single(l => l.text == buttonLabel).node.parent!.GetComponent<Button>()!;
        button.Click();
    }

    private static IEnumerable<Label> Labels(Node n)
    {
        if (n.GetComponent<Label>() is { } label) yield return label;
        foreach (var c in n.Children)
            foreach (var l in Labels(c)) yield return l;
    }
}
