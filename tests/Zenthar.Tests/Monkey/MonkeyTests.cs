using System.Numerics;
using Zenthar.Platform;
using Zenthar.Scenes;

namespace Zenthar.Tests.Monkey;

/// <summary>
/// A seeded monkey: random presses of reachable buttons, random clicks anywhere, the back key and
/// typed text, mixed with the passing of time, through whole matches and the shell's panels.
/// Nothing may throw, the 32 cards must always lie in the table's containers, and whenever
/// nothing is due the player must have something on screen to press.
/// </summary>
public class MonkeyTests
{
    private static readonly string[] typings = ["Ali", "ş ğ İ ı", "<color=red>x</color>", "a@b.co", "😀👍", "\t\r\n", new string('W', 40), " "];

    public static TheoryData<int> Seeds() => [.. Enumerable.Range(1, 8)];

    [Theory]
    [MemberData(nameof(Seeds))]
    public void RandomInputNeverBreaksTheGame(int seed)
    {
        var random = new Random(seed);
        var scene = GameScene.Create(new Services { random = new Rng(seed), prefs = new MemoryPreferences(), audio = new RecordingAudio() });
        scene.Boot();
        var gm = GameManager.instance!;
        var popUp = ButtonManager.instance!.settingsPopUp;
        var pressed = new List<string>();
        try
        {
            for (int action = 0; action < 15000; action++)
            {
                Act(scene, random, popUp, pressed, seed);
                scene.Step(0.016f);
                AssertCardsAccountedFor(gm);
            }
        }
        catch (Exception e)
        {
            throw new Exception($"seed {seed}, last presses: {string.Join(", ", pressed.TakeLast(12))}", e);
        }
        Assert.True(gm.roundsEnded >= 5, $"seed {seed}: only {gm.roundsEnded} rounds were played");
    }

    private static void Act(Zenthar.Platform.Scene scene, Random random, Node popUp, List<string> pressed, int seed)
    {
        switch (random.Next(20))
        {
            case < 6:
                // Any button, but the pop-up's new game only now and then, so that matches get played out.
                bool newGameToo = random.Next(40) == 0;
                var buttons = Pressable(scene.root).Where(b => newGameToo || b.node.name != "NewGame" || !IsUnder(b.node, popUp)).ToList();
                if (buttons.Count == 0) break;
                var button = buttons[random.Next(buttons.Count)];
                if (!OnTop(scene, button)) break;
                pressed.Add($"{scene.time:F2} {button.node.parent?.name}/{button.node.name}");
                button.Click();
                break;
            case 6:
                Click(scene, new Vector2(random.Next(750), random.Next(1334)));
                break;
            case 7:
                scene.input.released.Add(Key.Back);
                break;
            case 8:
                scene.input.typed = typings[random.Next(typings.Length)];
                if (random.Next(3) == 0) scene.input.released.Add(Key.Backspace);
                if (random.Next(3) == 0) scene.input.released.Add(Key.Enter);
                break;
            default:
                if (!scene.StepToNextDeadline())
                    Assert.True(Pressable(scene.root).Any(b => OnTop(scene, b)), $"seed {seed}: nothing is due and nothing can be pressed");
                break;
        }
    }

    private static void Click(Zenthar.Platform.Scene scene, Vector2 at)
    {
        scene.input.pointer = at;
        scene.input.pointerDown = true;
        scene.Step(0.016f);
        scene.input.pointer = at;
        scene.input.pointerUp = true;
    }

    private static bool IsUnder(Node node, Node ancestor)
    {
        for (var n = node; n != null; n = n.parent)
            if (n == ancestor) return true;
        return false;
    }

    private static IEnumerable<Button> Pressable(Node node)
    {
        if (!node.activeSelf) yield break;
        var button = node.GetComponent<Button>();
        if (button is { interactable: true } && node.size.X > 0) yield return button;
        foreach (var child in node.Children)
            foreach (var b in Pressable(child)) yield return b;
    }

    // A button the player can reach: the pointer at its centre lands on it or on one of its children.
    private static bool OnTop(Zenthar.Platform.Scene scene, Button button)
    {
        var hit = scene.HitTest(new Vector2(button.node.position.X, button.node.position.Y));
        return hit != null && IsUnder(hit, button.node);
    }

    private static void AssertCardsAccountedFor(GameManager gm)
    {
        var containers = gm.playerList.Concat(gm.garbageList).Append(gm.deckHolder).Append(gm.throwArea);
        int held = containers.Sum(c => c.Children.Count(n => n.HasComponent<Card>() && !n.destroyed));
        Assert.True(held == 32, $"{held} cards lie in the table's containers");
    }
}
