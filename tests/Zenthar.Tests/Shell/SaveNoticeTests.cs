/*
 * Checks the notice that tells the player when progress cannot be saved, using a real preferences
 * file in a temporary folder. Each test prepares the folder in a certain state, calls Start to
 * bring up a whole scene on it, and then looks at the notice and at what is left on disk. xUnit
 * creates a new instance for each test, so no test sees another's folder.
 */
using Zenthar.Platform;
using Zenthar.Scenes;
using Zenthar.Tests.Platform;

namespace Zenthar.Tests.Shell;

public sealed class SaveNoticeTests : IDisposable
{
    private readonly TempFolder folder = new();
    private string prefsPath => folder.File("preferences.json");

    public void Dispose() => folder.Dispose();

    /// <summary>
    /// Reads the file afresh on each call, so the state on disk must be prepared beforehand. The
    /// short step lets the scene run once before anything is checked.
    /// </summary>
    private Scene Start()
    {
        var scene = GameScene.Create(new Services { prefs = new JsonFilePreferences(prefsPath), random = new Rng(5) });
        scene.Step(0.02f);
        return scene;
    }

    private static Node Notice(Scene scene) => scene.root.Find("SaveNotice")!;

    private static string NoticeText(Scene scene) =>
        string.Join(" ", Notice(scene).Children.Select(c => c.GetComponent<Label>()!.text));

    [Fact]
    public void AnUnreadableFileIsLeftInPlaceAndThePlayerIsToldOnceWhereItIs()
    {
        // A folder in the file's place cannot be read, whatever rights the tests run with.
        Directory.CreateDirectory(prefsPath);
        File.WriteAllText(Path.Combine(prefsPath, "inside"), "kept");

        var scene = Start();

        Assert.True(Notice(scene).activeSelf);
        Assert.Equal("Your progress cannot be saved. The file: " + prefsPath, NoticeText(scene));
        Assert.Equal(0, GameManager.instance!.usGold);
        scene.RunUntil(() => !Notice(scene).activeSelf, maxSeconds: 60);
        // Our total is set to 600 so that AddGold has a result to work on after the notice has
        // gone; this later change must not bring the notice back.
        GameManager.instance.roundState.Lay(totals: (600, GameManager.instance.totalThemPoints));
        GameManager.instance.AddGold();
        scene.Step(0.02f);
        Assert.False(Notice(scene).activeSelf);
        Assert.Equal("kept", File.ReadAllText(Path.Combine(prefsPath, "inside")));
        Assert.Empty(folder.Names());
    }

    [Fact]
    public void AFolderThatCannotBeWrittenKeepsItsFileAndThePlayerIsTold()
    {
        File.WriteAllText(prefsPath, "{\"username\": \"Ada\"}");
        // Stands for a read-only folder (the tests run with every right): no write can take the lock.
        Directory.CreateDirectory(prefsPath + ".lock");

        var scene = Start();

        // The file itself can be read, so the stored name is loaded even though nothing can be
        // written.
        Assert.Equal("Ada", GameManager.instance!.usNameText.text);
        Assert.True(Notice(scene).activeSelf);
        Assert.EndsWith(prefsPath, NoticeText(scene));
        Assert.Equal("{\"username\": \"Ada\"}", File.ReadAllText(prefsPath));
    }

    [Fact]
    public void WhileSavingWorksThereIsNoNotice()
    {
        var scene = Start();

        Assert.False(Notice(scene).activeSelf);
        // No file was there before, so starting the game is enough to write one.
        Assert.True(File.Exists(prefsPath));
    }
}
