/*
 * Builds and boots a complete game scene on in-memory and headless services, so that tests can
 * press buttons and step time without a screen, sound or network. The constructor fills the
 * preferences, assembles the services, creates the scene and then picks up the three managers.
 * Tests act through Press and PressBack, and call Settle before checking anything that moves.
 */
using Zenthar.Harness;
using Zenthar.Platform;
using Zenthar.Scenes;
using Zenthar.Tests.Fixtures;

namespace Zenthar.Tests.Shell;

/// <summary>The whole game scene on headless services, for the menus around the table.</summary>
public sealed class ShellFixture
{
    public readonly MemoryPreferences prefs = Returning.Prefs();
    public readonly HeadlessDevice device = new();
    public readonly LocalGamesService games = new(new MemoryPreferences());
    public readonly Scene scene;
    public readonly ButtonManager menu;
    public readonly GameManager gm;
    public readonly LocalizationManager texts;

    public ShellFixture(bool refused = false, Settings? settings = null, Action<MemoryPreferences>? stored = null, IHttp? http = null,
        Action<Services>? configure = null)
    {
        // Must run before the scene is created, so start-up already finds these values.
        stored?.Invoke(prefs);
        var services = new Services
        {
            prefs = prefs,
            device = device,
            games = games,
            random = new Rng(7),
            audio = new RecordingAudio(),
            settings = settings ?? Settings.defaults,
            http = http ?? new NoHttp(),
        };
        if (refused) services.integrity = new RefusingDevice();
        // Runs last, so a test can replace any service set above, and still before the scene
        // receives them.
        configure?.Invoke(services);
        scene = GameScene.Create(services);
        scene.Boot();
        // Kept in fields, so a test that builds a second fixture can still reach the managers of
        // the first.
        menu = ButtonManager.instance!;
        gm = GameManager.instance!;
        texts = LocalizationManager.instance!;
    }

    public void PressBack()
    {
        // The key is only queued here; the short step of about one frame lets the scene act on it.
        scene.input.released.Add(Key.Back);
        scene.Step(0.016f);
    }

    /// <summary>Lets every running animation end.</summary>
    public void Settle(float seconds = 1f) => scene.Step(seconds);

    /// <summary>Clicks a button by its node name below a node, as the player would.</summary>
    public static void Press(Node under, string name) => NodeSearch.Find(under, name)!.GetComponent<Button>()!.Click();

    public static IEnumerable<Graphic> Graphics(Node n)
    {
        // A node with both a picture and a label yields only the picture. Parents come before
        // their children.
        if (((Graphic?)n.GetComponent<Picture>() ?? n.GetComponent<Label>()) is { } g) yield return g;
        foreach (var c in n.Children)
            foreach (var d in Graphics(c)) yield return d;
    }

    private sealed class RefusingDevice : IIntegrityCheck
    {
        public bool IsCompromised() => true;
    }
}
