using Zenthar.Harness;
using Zenthar.Platform;
using Zenthar.Scenes;

namespace Zenthar.Tests.Fixtures;

/// <summary>
/// Plays the real scene as the human would, through its buttons only, on the virtual clock:
/// passes or takes on the trump panel, plays a clickable card when it is the human's turn and
/// presses the result panels' buttons once they have slid in, and closes a full-screen ad once it may.
/// </summary>
public sealed class MatchDriver
{
    public readonly Scene scene;
    public readonly GameManager gm;
    public readonly ButtonManager menu;
    public readonly IPreferences prefs;
    public readonly RecordingAudio audio = new();
    private readonly Random choices;

    /// <summary>Whether the human takes the turned card when offered (otherwise passes).</summary>
    public Func<int, bool> takes = count => false;

    /// <summary>Looks at the table after every step of the clock.</summary>
    public Action? watch;

    public MatchDriver(int seed, IPreferences? prefs = null, Random? random = null, IDataFiles? files = null, Action<Services>? configure = null)
    {
        this.prefs = Returning.Player(prefs ?? new MemoryPreferences());
        choices = new Random(seed);
        // The secrets follow the seed too, so a resume that drew its own instead of the journal's would show.
        var services = new Services { random = new Rng(random ?? new Random(seed)), secretRandom = new Rng(seed), audio = audio, prefs = this.prefs, files = files ?? new MemoryDataFiles() };
        configure?.Invoke(services);
        scene = GameScene.Create(services);
        scene.Boot();
        gm = GameManager.instance!;
        menu = ButtonManager.instance!;
    }

    public bool RoundResultShown => Settled(gm.gameEndPanel);

    public bool MatchResultShown => Settled(gm.finishPanel);

    /// <summary>A panel is pressable once it is shown and its content has slid to rest.</summary>
    private static bool Settled(Node panel) =>
        panel.activeSelf && panel.childCount > 0 && Math.Abs(panel.GetChild(0).localPosition.Y) < 0.01f
        && !panel.scene!.tweens.On(panel.GetChild(0)).Any();

    /// <summary>Does what the human has to do now; false when nothing is asked of the human.</summary>
    public bool Act()
    {
        if (AdClose() is { } close)
        {
            if (!close.interactable) return false;
            close.Click();
            return true;
        }
        if (gm.trumpPanel.activeSelf && gm.currentPlayer == 3 && Settled(gm.trumpPanel))
        {
            bool first = gm.offerPanel.activeSelf;
            var panel = first ? gm.offerPanel : gm.selectPanel;
            Press(panel, takes(gm.offerSelectCount) && first ? "Take" : first ? "Pass" : "Pass2");
            return true;
        }
        if (gm.canThrow && gm.currentPlayer == 3)
        {
            var playable = gm.anchorPanel.Children.Select(c => c.GetComponent<Button>()).OfType<Button>().Where(b => b.interactable).ToList();
            Assert.NotEmpty(playable);
            playable[choices.Next(playable.Count)].Click();
            return true;
        }
        return false;
    }

    /// <summary>The close button of an open full-screen ad.</summary>
    public Button? AdClose()
    {
        var overlay = scene.root.Children.LastOrDefault(n => n.name == "AdOverlay" && !n.destroyed);
        return overlay == null ? null : NodeSearch.Find(overlay, "Close")?.GetComponent<Button>();
    }

    public static void Press(Node under, string name)
    {
        var button = NodeSearch.Find(under, name)?.GetComponent<Button>();
        Assert.NotNull(button);
        button.Click();
    }

    /// <summary>Runs the game, acting for the human, until the condition holds.</summary>
    public void RunUntil(Func<bool> condition, double maxSeconds = 20_000)
    {
        double end = scene.time + maxSeconds;
        while (!condition())
        {
            Assert.True(scene.time < end, "the game did not get there in time");
            if (Act()) continue;
            Assert.True(scene.StepToNextDeadline(), "the game is stuck: nothing is due and the human has nothing to do");
            watch?.Invoke();
        }
    }
}
