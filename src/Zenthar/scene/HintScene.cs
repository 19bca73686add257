using System.Numerics;
using Zenthar.Platform;
using static Zenthar.Scenes.SceneKit;
using static Zenthar.Scenes.ScenePalette;

namespace Zenthar.Scenes;

/// <summary>The hint button beside the human's hand and the lines that show its answer above it.</summary>
public static class HintScene
{
    // Both keep to the strip right of the trump panel and below the right seat's cards, so the
    // answer never covers the panel's buttons; the answer wraps within the strip.
    private static readonly Vector2 buttonAt = new(675, 388);
    private static readonly Vector2 buttonSize = new(140, 64);
    private static readonly Vector2 messageAt = new(675, 474);
    private static readonly Vector2 messageSize = new(140, 96);
    private const float MessageFont = 24;

    public static void Build(Node root, GameManager gm, LocalizationManager texts)
    {
        var hint = new Node("Hint", root).AddComponent<HintButton>();
        (hint.gm, hint.expert) = (gm, gm.node.GetComponent<ExpertPlayers>()!);
        var (button, label) = LabelledButton("HintButton", hint.node, "HINT", buttonAt, buttonSize, secondaryColor, hint.Ask, 28);
        texts.RegisterKeyed(label, "HINT");
        hint.button = button.node.Hidden();
        hint.message = Text("HintMessage", hint.node, "", messageAt, messageSize, MessageFont, textColor, bold: true)
            .Aligned(TextAlign.Center, wrap: true);
        hint.message.node.SetActive(false);
        texts.languageActivated += hint.Retell;
    }
}
