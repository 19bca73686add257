using System.Numerics;
using Zenthar.Platform;
using static Zenthar.Scenes.SceneKit;
using static Zenthar.Scenes.ScenePalette;

namespace Zenthar.Scenes;

/// <summary>The hint button beside the human's hand and the line that shows its answer, above the trump panel.</summary>
public static class HintScene
{
    private static readonly Vector2 buttonAt = new(650, 420);
    private static readonly Vector2 buttonSize = new(160, 64);
    private static readonly Vector2 messageAt = new(540, 490);
    private static readonly Vector2 messageSize = new(330, 44);

    public static void Build(Node root, LocalizationManager texts)
    {
        var hint = new Node("Hint", root).AddComponent<HintButton>();
        var (button, label) = LabelledButton("HintButton", hint.node, "HINT", buttonAt, buttonSize, secondaryColor, hint.Ask, 28);
        texts.RegisterKeyed(label, "HINT");
        hint.button = button.node.Hidden();
        hint.message = Text("HintMessage", hint.node, "", messageAt, messageSize, 28, textColor, bold: true).Aligned(TextAlign.Right);
        hint.message.node.SetActive(false);
    }
}
