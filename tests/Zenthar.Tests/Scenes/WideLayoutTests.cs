using System.Text;
using Zenthar.Harness;
using Zenthar.Platform;

namespace Zenthar.Tests.Scenes;

public class WideLayoutTests
{
    private const float Room = 692; // a 1280 x 800 window

    private static float X(Scene scene, string node) => scene.root.Find(node)!.localPosition.X;

    [Fact]
    public void AWideWindowMovesTheCornersAndSideSeatsOutAndTheMiddleStays()
    {
        var table = new HeadlessTable(5, watched: false);
        var scene = table.scene;
        string[] nodes = ["UsScore", "ThemScore", "LastTrick", "Seat0", "Display2", "Seat1", "Seat3", "Deck", "TrumpPanel"];
        var portrait = nodes.ToDictionary(n => n, n => X(scene, n));

        scene.ShowSideRoom(Room);

        Assert.Equal(portrait["UsScore"] - Room, X(scene, "UsScore"));
        Assert.Equal(portrait["ThemScore"] + Room, X(scene, "ThemScore"));
        Assert.Equal(portrait["LastTrick"] + Room, X(scene, "LastTrick"));
        // The side seats spread out, but less than the corners in a window this wide.
        Assert.InRange(portrait["Seat0"] - X(scene, "Seat0"), 1, Room - 1);
        Assert.Equal(portrait["Seat0"] - X(scene, "Seat0"), X(scene, "Display2") - portrait["Display2"]);
        foreach (var middle in new[] { "Seat1", "Seat3", "Deck", "TrumpPanel" }) Assert.Equal(portrait[middle], X(scene, middle));
        // Full-canvas panels and the felt cover the whole width, so nothing beside a panel takes a click.
        Assert.Equal(Scene.CanvasWidth + 2 * Room, scene.root.Find("TrumpPanel")!.size.X);
        Assert.Equal(Scene.CanvasWidth + 2 * Room, scene.root.Find("Felt")!.size.X);

        scene.ShowSideRoom(0);

        Assert.All(nodes, n => Assert.Equal(portrait[n], X(scene, n)));
        Assert.Equal(Scene.CanvasWidth, scene.root.Find("Felt")!.size.X);
    }

    // The window changes shape in the middle of tricks, cards in flight and all; the match is the
    // same as one played in one shape, and the watch's checks (the model against the scene) hold.
    [Fact]
    public void ChangingShapeMidTrickLeavesTheMatchAsItIs()
    {
        var (steady, steadyJournal) = Play(reshape: false);
        var (reshaped, reshapedJournal) = Play(reshape: true);

        Assert.Equal(steady, reshaped);
        Assert.Equal(steadyJournal, reshapedJournal);
    }

    private static ((int, int, int), string) Play(bool reshape)
    {
        var journal = new StringBuilder();
        var table = new HeadlessTable(11, journal: journal);
        var gm = table.gm;
        int switches = 0;
        while (!table.human.matchOver)
        {
            table.Advance();
            // Every so often while a trick is on the table, the window turns wide or tall again.
            if (reshape && gm.roundInPlay && gm.throwArea.childCount is 1 or 3 && table.scene.frame % 7 == 0)
            {
                table.scene.ShowSideRoom(table.scene.sideRoom == 0 ? Room : 0);
                switches++;
            }
        }
        if (reshape) Assert.True(switches > 20, $"only {switches} changes of shape");
        return ((gm.totalUsPoints, gm.totalThemPoints, gm.roundsEnded), journal.ToString());
    }
}
