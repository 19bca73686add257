/*
 * Plays whole starts of the game to check the rate dialog from request to answer. Launches keeps
 * the store, the device and the clock, and each Start builds a new scene and prompt over them, so
 * a stored answer reaches the next start. A test brings the prompt to the point where it is due,
 * asks for it, answers by button or back key, and may start again later to see if it returns.
 * DialogProbe finds the open dialog, reads its texts and presses its buttons.
 */
using Zenthar.Platform;

namespace Zenthar.Tests.Platform;

public class RatePromptTests
{
    private static readonly string[] texts = ["Do you like our game?", "Please support us by voting.", "Yes", "Later", "No"];

    private sealed class Launches
    {
        /// <summary>
        /// Shared by all starts of one test, as saved data would be; a new store per start would
        /// lose the launch count.
        /// </summary>
        public readonly MemoryPreferences store = new();
        public readonly HeadlessDevice device = new();
        public DateTimeOffset now = new(2026, 5, 1, 12, 0, 0, TimeSpan.Zero);

        /// <summary>One start of the game: a new scene whose prompt counts the launch.</summary>
        public (Scene scene, RatePrompt prompt) Start()
        {
            var scene = new Scene(new Services { ratePromptStore = store, device = device, clock = () => now });
            var prompt = RatePrompt.ForLaunch(scene);
            scene.Boot();
            return (scene, prompt);
        }

        /// <summary>
        /// Makes all but the last needed launch, lets three days pass and returns the launch that
        /// meets both conditions. Starts made earlier on the same object count too, so after one
        /// extra Start this ends one launch above the minimum.
        /// </summary>
        public (Scene scene, RatePrompt prompt) StartUntilDue()
        {
            for (int i = 0; i < RatePromptConditions.MinimumLaunches - 1; i++) Start();
            now += TimeSpan.FromDays(3);
            return Start();
        }
    }

    /// <summary>
    /// Passes the texts in array order; the last three are the button labels that tests press by
    /// name.
    /// </summary>
    private static void Ask(RatePrompt prompt) => prompt.Request(texts[0], texts[1], texts[2], texts[3], texts[4]);

    [Fact]
    public void OnTheFifthLaunchThreeDaysOnTheDialogShowsTheGivenTexts()
    {
        var launches = new Launches();
        var (early, earlyPrompt) = launches.Start();
        Ask(earlyPrompt);
        Assert.Null(DialogProbe.Open(early));

        var (scene, prompt) = launches.StartUntilDue();
        Ask(prompt);

        Assert.Equal(texts, DialogProbe.Texts(scene));
    }

    [Fact]
    public void RateOpensTheStoreLinkAndThePromptNeverReturns()
    {
        var launches = new Launches();
        var (scene, prompt) = launches.StartUntilDue();
        Ask(prompt);
        DialogProbe.Press(scene, "Yes");

        Assert.Null(DialogProbe.Open(scene));
        // The list must hold exactly one link, so opening it twice would fail as well.
        Assert.Equal([Settings.defaults.rateStoreLink], launches.device.openedUrls);
        launches.now += TimeSpan.FromDays(100);
        var (later, laterPrompt) = launches.Start();
        Ask(laterPrompt);
        Assert.Null(DialogProbe.Open(later));
    }

    [Theory]
    [InlineData("Later", 1.9, false)]
    [InlineData("Later", 2.0, true)]
    [InlineData("No", 100.0, false)]
    [InlineData("back key", 1.9, false)]
    [InlineData("back key", 2.0, true)]
    public void LaterAndTheBackKeyWaitTwoDaysAndNoEndsIt(string answer, double days, bool showsAgain)
    {
        var launches = new Launches();
        var (scene, prompt) = launches.StartUntilDue();
        Ask(prompt);
        if (answer == "back key")
        {
            // The key release is only queued here; the dialog reacts to it during the next frame
            // step.
            scene.input.released.Add(Key.Back);
            scene.Step(0.016f);
        }
        else
        {
            DialogProbe.Press(scene, answer);
        }
        Assert.Null(DialogProbe.Open(scene));
        Assert.Empty(launches.device.openedUrls);

        // Launch count and first-launch date are already satisfied, so only the answer and the
        // days since it decide the result. The back key has the same 1.9 and 2.0 limits as Later,
        // while No holds even after 100 days.
        launches.now += TimeSpan.FromDays(days);
        var (next, nextPrompt) = launches.Start();
        Ask(nextPrompt);
        Assert.Equal(showsAgain, DialogProbe.Open(next) != null);
    }

    [Fact]
    public void ARequestWhileADialogIsOpenShowsNoSecondOne()
    {
        var launches = new Launches();
        var (scene, prompt) = launches.StartUntilDue();
        Ask(prompt);
        Ask(prompt);

        // Counts dialog nodes directly below the root, where a second dialog would show up as a
        // second match.
        Assert.Single(scene.root.Children, n => n.HasComponent<ModalDialog>());
    }
}
