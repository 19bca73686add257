using System.Numerics;
using Zenthar.Harness;
using Zenthar.Platform;
using Zenthar.Scenes;

namespace Zenthar.Tests.Monkey;

/// <summary>
/// A seeded player that does anything a person could: presses any button on screen, presses
/// anywhere, types odd text into the fields, presses the back key, waits. Between its spells of
/// mischief it plays as the scripted human, so whole rounds and matches get played as well as the
/// shell's panels opened and closed. Every press goes through the pointer and the hit test. After
/// every frame the match watch checks the rules, and whenever nothing is due the player must have
/// something on screen to press.
/// </summary>
internal sealed class Monkey
{
    // Names, accents, Turkish letters, colour tags, quotes, emoji, control characters, blanks, digits, overlong text.
    private static readonly string[] texts =
    [
        "Ali", "hello", "ş ğ İ ı", "ğüşıİöç", "<color=red>x</color>", "“quoted”", "a@b.co", "a@b.c", "😀👍", "🙂",
        "\t\r\n", " ", "   ", "0123456789", new string('W', 40), new string('w', 300),
    ];
    private const int SpellMoves = 40;
    private const int MischiefOdds = 4;
    private const int TrailLength = 12;
    // The pop-up's new game ends the match under way: pressed only now and then, so that matches get played out.
    private const int NewGameOdds = 15;

    public readonly Scene scene;
    public readonly MatchWatch watch = new();
    /// <summary>The shell's panels the player should get to: the settings pop-up, the picture chooser, the support form, the scoreboard.</summary>
    public readonly Node[] shellPanels;
    public readonly HashSet<Node> panelsOpened = [];
    public int matchesEnded;
    /// <summary>Texts typed or pasted while a field had the focus.</summary>
    public int fieldTexts;

    private readonly GameManager gm;
    private readonly ButtonManager menu;
    private readonly ScriptedHuman human;
    private readonly Random random;
    private readonly Node popUpNewGame;
    private readonly Queue<string> trail = new();
    private int moves;
    private bool mischief;
    private bool matchOver;

    public Monkey(int seed)
    {
        random = new Random(seed);
        scene = GameScene.Create(new Services
        {
            random = new Rng(seed),
            prefs = new MemoryPreferences(),
            audio = new RecordingAudio(),
            // Signing in brings the scoreboard.
            games = new LocalGamesService(new MemoryPreferences()),
        });
        scene.Boot();
        gm = GameManager.instance!;
        menu = ButtonManager.instance!;
        shellPanels = [menu.settingsPopUp, menu.profileSelectPanel, menu.supportPanel, menu.leaderboardPanel];
        popUpNewGame = Buttons(menu.settingsPopUp).Single(b => b.node.name == "NewGame").node;
        human = new ScriptedHuman(scene, CardChoice.Random, seed);
        Observe();
    }

    // Keyboard play's keys, Enter among them: they press what has the focus, bid and play.
    private static readonly Key[] playKeys = [Key.Enter, Key.Space, Key.Left, Key.Right, Key.Digit1, Key.Digit5, Key.Digit8, Key.T, Key.P, Key.H, Key.F11];

    /// <summary>The last presses and keys, oldest first, for a failure message.</summary>
    public string lastPresses => string.Join(", ", trail);

    /// <summary>One move, then the frames it takes.</summary>
    public void Move()
    {
        // Spells of mischief among long stretches of play, so that whole rounds and matches get played too.
        if (moves++ % SpellMoves == 0) mischief = random.Next(MischiefOdds) == 0;
        int roll = random.Next(100);
        if (!mischief) Play(roll < 60);
        else if (roll < 35) PressAnyButton();
        else if (roll < 50) PressAt(new Vector2(random.NextSingle() * scene.width, random.NextSingle() * scene.height));
        else if (roll < 70) TypeInAnyField();
        else if (roll < 78) Release(Key.Back);
        else if (roll < 84) Type();
        else if (roll < 88) Release(playKeys[random.Next(playKeys.Length)]);
        else if (roll < 92) Release(Key.Backspace);
        else Wait();
    }

    // The player answers a dialog and closes the shell's panels and the settings' pages before going on with the game, and starts the next match after one.
    private void Play(bool act)
    {
        if (act && DialogOpen()) Release(Key.Back);
        else if (act && (OpenPanelClose() ?? human.NextPress() ?? NewMatchPress()) is { } wanted) PressAt(OnScreen.PressPoint(wanted)!.Value);
        else Wait();
    }

    private bool DialogOpen() => scene.root.Children.Any(c => !c.destroyed && c.HasComponent<ModalDialog>());

    // The settings' pages lie above the pop-up, so they are closed first.
    private Button? OpenPanelClose() =>
        shellPanels.Concat(menu.settingsPages).Reverse().Where(p => p.activeInHierarchy && !menu.IsLeaving(p))
            .Select(p => Buttons(p).FirstOrDefault(b => b.node.name == "Close")).FirstOrDefault(b => b != null && OnScreen.CanPress(b));

    private Button? NewMatchPress() => human.matchOver ? human.NewGameButton() : null;

    private void PressAnyButton()
    {
        bool newGameToo = random.Next(NewGameOdds) == 0;
        // With a panel of the shell open, a player mostly presses what is in it.
        var under = random.Next(4) > 0 ? shellPanels.LastOrDefault(p => p.activeInHierarchy) ?? scene.root : scene.root;
        var buttons = Buttons(under)
            .Where(b => b.interactable && b.node.activeInHierarchy && (newGameToo || b.node != popUpNewGame) && !InBanner(b)).ToList();
        for (int tries = 0; tries < 5 && buttons.Count > 0; tries++)
        {
            if (OnScreen.PressPoint(buttons[random.Next(buttons.Count)]) is not { } point) continue;
            PressAt(point);
            return;
        }
        Wait();
    }

    // The banner's games lead out of the game to a store page; always on screen, they would crowd out the game's own buttons.
    private static bool InBanner(Button button) => button.node.parent?.name == "HouseBanner";

    // A field is focused by pressing it; the text then goes in, sometimes ended by Enter.
    private void TypeInAnyField()
    {
        var fields = Fields(scene.root).Where(f => f.interactable && f.node.activeInHierarchy).ToList();
        if (fields.Count > 0)
        {
            var field = fields[random.Next(fields.Count)];
            var centre = Vector2.Transform(Vector2.Zero, field.node.worldMatrix);
            if (NodeSearch.At<InputField>(scene, centre) == field) PressAt(centre);
        }
        Type();
        if (random.Next(3) == 0) Release(Key.Enter);
    }

    private void Type()
    {
        var text = texts[random.Next(texts.Length)];
        bool paste = random.Next(4) == 0;
        Remember((paste ? "pasted " : "typed ") + text.Length + " characters");
        if (scene.focusedField != null) fieldTexts++;
        Frame(() =>
        {
            if (paste) scene.input.pasted = text;
            else scene.input.typed = text;
        });
    }

    private void Release(Key key)
    {
        Remember(key.ToString());
        Frame(() => scene.input.released.Add(key));
    }

    private void PressAt(Vector2 point)
    {
        var reached = NodeSearch.At<Button>(scene, point)?.node;
        Remember(reached == null ? $"({point.X:F0}, {point.Y:F0})" : $"{reached.parent?.name}/{reached.name}");
        Frame(() => { scene.input.pointer = point; scene.input.pointerDown = true; });
        Frame(() => scene.input.pointerUp = true);
    }

    // Up to a few deadlines ahead, or a short while when nothing is due.
    private void Wait()
    {
        for (int n = random.Next(1, 6); n > 0; n--)
        {
            if (!scene.StepToNextDeadline())
            {
                // The topmost buttons first: the answer is the same, found sooner.
                Assert.True(Buttons(scene.root).Reverse().Any(OnScreen.CanPress), $"at {scene.time:F2} s nothing is due and nothing can be pressed");
                scene.Step(0.5f);
            }
            Observe();
        }
    }

    private void Frame(Action input)
    {
        input();
        scene.Step(1f / 60);
        Observe();
    }

    private void Observe()
    {
        watch.Observe();
        foreach (var panel in shellPanels)
            if (panel.activeInHierarchy) panelsOpened.Add(panel);
        bool over = gm.finishPanel.activeInHierarchy;
        if (over && !matchOver) matchesEnded++;
        matchOver = over;
    }

    private void Remember(string input)
    {
        trail.Enqueue($"{scene.time:F2} {input}");
        if (trail.Count > TrailLength) trail.Dequeue();
    }

    private static IEnumerable<Button> Buttons(Node node) => Components<Button>(node);

    private static IEnumerable<InputField> Fields(Node node) => Components<InputField>(node);

    private static IEnumerable<T> Components<T>(Node node) where T : Component
    {
        if (node.GetComponent<T>() is { } own) yield return own;
        foreach (var child in node.Children)
            foreach (var c in Components<T>(child)) yield return c;
    }
}
