using System.Numerics;
using Zenthar.Harness;
using Zenthar.Platform;
using Zenthar.Scenes;

namespace Zenthar.Tests.Monkey;

/// <summary>
/// A seeded player that does anything a person could: presses any button on screen, presses
/// anywhere, presses the back key, types text, waits. Between its spells of mischief it plays as
/// the scripted human, so matches get played through as well as the shell's panels opened and closed. The rules are
/// checked after every frame, and every press goes through the pointer and the hit test.
/// </summary>
internal sealed class WatchedMonkey
{
    // Odd input the fields must take: tags, accents, Turkish letters, quotes, an emoji, control-free junk.
    private static readonly string[] texts =
        ["hello", "<color=red>x</color>", "ğüşıİöç", "“quoted”", "a@b.c", "🙂", "   ", "0123456789", new string('w', 300)];

    public readonly Scene scene;
    public readonly GameManager gm;
    public readonly MatchWatch watch = new();
    private readonly ScriptedHuman human;
    private readonly Random random;
    private const int SpellMoves = 40;
    private int moves;
    private bool mischief;

    public WatchedMonkey(int seed)
    {
        random = new Random(seed);
        scene = GameScene.Create(new Services { random = new Rng(seed), prefs = new MemoryPreferences(), audio = new RecordingAudio() });
        scene.Boot();
        gm = GameManager.instance!;
        human = new ScriptedHuman(scene, CardChoice.Random, seed);
        watch.Observe();
    }

    /// <summary>One move, then the frames it takes.</summary>
    public void Move()
    {
        // Spells of mischief among long stretches of play, so that whole rounds and matches get played too.
        if (moves++ % SpellMoves == 0) mischief = random.Next(5) == 0;
        int roll = random.Next(100);
        if (!mischief && roll < 60 && human.NextPress() is { } wanted) PressAt(OnScreen.PressPoint(wanted)!.Value);
        else if (!mischief && roll < 97) Wait();
        else if (roll < 40) PressAnyButton();
        else if (roll < 60) PressAt(new Vector2(random.NextSingle() * scene.width, random.NextSingle() * scene.height));
        else if (roll < 70) Frame(() => scene.input.released.Add(Key.Back));
        else if (roll < 80) Frame(() => scene.input.typed = texts[random.Next(texts.Length)]);
        else if (roll < 85) Frame(() => scene.input.released.Add(Key.Enter));
        else if (roll < 90) Frame(() => scene.input.released.Add(Key.Backspace));
        else Wait();
    }

    private void PressAnyButton()
    {
        var buttons = Buttons(scene.root).Where(b => b.interactable && b.node.activeInHierarchy).ToList();
        for (int tries = 0; tries < 5 && buttons.Count > 0; tries++)
        {
            var point = OnScreen.PressPoint(buttons[random.Next(buttons.Count)]);
            if (point == null) continue;
            PressAt(point.Value);
            return;
        }
        Wait();
    }

    private static IEnumerable<Button> Buttons(Node node)
    {
        if (node.GetComponent<Button>() is { } own) yield return own;
        foreach (var child in node.Children)
            foreach (var b in Buttons(child)) yield return b;
    }

    private void PressAt(Vector2 point)
    {
        Frame(() => { scene.input.pointer = point; scene.input.pointerDown = true; });
        Frame(() => scene.input.pointerUp = true);
    }

    // Up to a few deadlines ahead, or a short while when nothing is due.
    private void Wait()
    {
        for (int n = random.Next(1, 6); n > 0; n--)
        {
            if (!scene.StepToNextDeadline()) scene.Step(0.5f);
            watch.Observe();
        }
    }

    private void Frame(Action input)
    {
        input();
        scene.Step(1f / 60);
        watch.Observe();
    }
}
