using Zenthar.Desktop;
using Zenthar.Desktop.Art;
using Zenthar.Platform;

namespace Zenthar.Tests.Desktop;

public class WindowPlacementTests
{
    private static readonly ScreenRect left = new(0, 0, 1920, 1080);
    /// <summary>
    /// Starts where the first monitor ends and is 56 pixels shorter, so a window can fit one in
    /// height and not the other.
    /// </summary>
    private static readonly ScreenRect right = new(1920, 0, 1280, 1024);
    private static readonly ScreenRect[] twoMonitors = [left, right];

    /// <summary>
    /// The fields are x, y, width, height and a full-screen flag of 0 or 1. Negative positions must
    /// survive, since a monitor can lie to the left of the main one or above it.
    /// </summary>
    [Theory]
    [InlineData("100,50,480,860,0", 100, 50, 480, 860, false)]
    [InlineData("-1200,-40,600,1000,1", -1200, -40, 600, 1000, true)]
    public void APlacementReadsBackWhatItWrote(string text, int x, int y, int width, int height, bool fullScreen)
    {
        var placement = WindowPlacement.Parse(text);
        Assert.Equal(new WindowPlacement(new ScreenRect(x, y, width, height), fullScreen), placement);
        Assert.Equal(text, placement!.Value.Format());
    }

    /// <summary>
    /// Parse answers null instead of throwing or mending a field: for a wrong number of fields, a
    /// word or exponent form where a plain integer belongs, a size that is too small, or a flag
    /// other than 0 and 1.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("100,50,480,860")]
    [InlineData("100,50,480,860,0,7")]
    [InlineData("100,50,wide,860,0")]
    [InlineData("100,50,40,860,0")]
    // Smaller than the window's minimum, where the panels are no longer usable.
    [InlineData("100,50,300,600,0")]
    [InlineData("100,50,480,860,2")]
    [InlineData("1e3,50,480,860,0")]
    public void ADamagedPlacementIsNoPlacement(string text) => Assert.Null(WindowPlacement.Parse(text));

    /// <summary>
    /// The case at x 1700 ends at 1700 + 480 = 2180, so 220 pixels lie on the left monitor and 260
    /// on the right, and it still must not move.
    /// </summary>
    [Theory]
    // On the first monitor, on the second, half over the edge between them: kept.
    [InlineData(200, 100, 480, 860, 200, 100, 480, 860)]
    [InlineData(2100, 60, 480, 860, 2100, 60, 480, 860)]
    [InlineData(1700, 60, 480, 860, 1700, 60, 480, 860)]
    // Taller than the monitor it is on: as tall as the monitor.
    [InlineData(2000, 0, 600, 1400, 2000, 0, 600, 1024)]
    public void APlaceWhoseTopEdgeIsOnAScreenIsKept(int x, int y, int w, int h, int ex, int ey, int ew, int eh)
    {
        var saved = new WindowPlacement(new ScreenRect(x, y, w, h), false);
        Assert.Equal(new ScreenRect(ex, ey, ew, eh), saved.Fit(twoMonitors, left));
    }

    [Theory]
    [InlineData(5000, 100)]
    [InlineData(-900, 100)]
    [InlineData(400, -500)]
    [InlineData(400, 3000)]
    // Its top edge too low on the screen to grab it.
    [InlineData(300, 1060)]
    // A monitor that is gone: only its sliver of 50 pixels would still show on the left one.
    [InlineData(-430, 100)]
    public void APlaceOffEveryScreenIsIgnoredAndTheWindowOpensCentredAtItsSize(int x, int y)
    {
        var saved = new WindowPlacement(new ScreenRect(x, y, 480, 860), false);
        // Only the size is kept. Centred on the left monitor, x is (1920 - 480) / 2 = 720 and y is
        // (1080 - 860) / 2 = 110.
        Assert.Equal(new ScreenRect(720, 110, 480, 860), saved.Fit(twoMonitors, left));
    }

    [Theory]
    // Wide screens: 16:10 at four fifths of the height.
    [InlineData(1920, 1080, 1920, 1080, 1382, 864)]
    [InlineData(2560, 1440, 2560, 1400, 1843, 1152)]
    // A 5:4 screen: as wide as it, in the window's proportion.
    [InlineData(1280, 1024, 1280, 1024, 1280, 800)]
    // Tall screens: 9:16.
    [InlineData(1080, 1920, 1080, 1880, 864, 1536)]
    [InlineData(1024, 1024, 1024, 1024, 461, 819)]
    // A narrow tall screen: as wide as its work area, in proportion.
    [InlineData(600, 1920, 600, 1920, 600, 1067)]
    // A low screen: the work area's height less the title bar, though that is below the minimum.
    [InlineData(1366, 768, 1366, 740, 1120, 700)]
    // A large panel: the work area's height less the title bar, in proportion; a netbook's below the minimum.
    [InlineData(1920, 1080, 1920, 800, 1216, 760)]
    [InlineData(1024, 600, 1024, 576, 858, 536)]
    public void TheFirstWindowFitsTheScreenItOpensOn(int screenWidth, int screenHeight, int workWidth, int workHeight, int width, int height)
    {
        const int titleBar = 40;
        var screen = new ScreenRect(0, 0, screenWidth, screenHeight);
        var workArea = new ScreenRect(0, screenHeight - workHeight, workWidth, workHeight);

        var window = DefaultWindow.On(screen, workArea);

        Assert.Equal((width, height), (window.width, window.height));
        // Centred with its title bar above it.
        Assert.Equal((workArea.x + (workWidth - width) / 2, workArea.y + titleBar + (workHeight - titleBar - height) / 2), (window.x, window.y));
    }

    [Fact]
    public void TheIconIsSquareOpaqueInItsMiddleAndClearInItsCorners()
    {
        var icon = IconArt.Paint(64);
        try
        {
            Assert.Equal((64, 64), (icon.Width, icon.Height));
            Assert.Equal(0, Raylib_cs.Raylib.GetImageColor(icon, 0, 0).A);
            Assert.Equal(255, Raylib_cs.Raylib.GetImageColor(icon, 32, 32).A);
        }
        finally
        {
            Raylib_cs.Raylib.UnloadImage(icon);
        }
    }

    [Fact]
    public void TheIconTheLinuxPackageInstallsIsTheOneTheGamePaints()
    {
        var painted = IconArt.Paint(256);
        var installed = Raylib_cs.Raylib.LoadImage(Path.Combine(AppContext.BaseDirectory, "packaging", "zenthar.png"));
        try
        {
            // Sizes are compared first because the loop takes its bounds from the painted image
            // alone. A step of 3 samples 86 by 86 pixels, enough to notice changed art without
            // reading every pixel.
            Assert.Equal((painted.Width, painted.Height), (installed.Width, installed.Height));
            for (int y = 0; y < painted.Height; y += 3)
                for (int x = 0; x < painted.Width; x += 3)
                    Assert.True(Raylib_cs.Raylib.GetImageColor(painted, x, y).Equals(Raylib_cs.Raylib.GetImageColor(installed, x, y)),
                        "the packaged icon is behind its art: run dotnet run --project tools/Zenthar.Icon");
        }
        finally
        {
            Raylib_cs.Raylib.UnloadImage(painted);
            Raylib_cs.Raylib.UnloadImage(installed);
        }
    }

    [Fact]
    public void ThePlacementOfTheLastRunIsReadFromThePreferencesAndRestoresFullScreenOnce()
    {
        var prefs = new MemoryPreferences();
        prefs.SetString(WindowPlacement.PreferenceKey, "2100,60,480,860,1");
        var keeper = new WindowKeeper(prefs);
        Assert.Equal(new ScreenRect(2100, 60, 480, 860), keeper.Opening(twoMonitors, left));

        var scene = new Scene();
        // The saved flag is used up by the first call, so a player who then leaves full screen is
        // not put back into it by a later one.
        keeper.RestoreFullScreen(scene);
        Assert.True(scene.fullScreen);
        scene.fullScreen = false;
        keeper.RestoreFullScreen(scene);
        Assert.False(scene.fullScreen);

        Assert.Null(new WindowKeeper(new MemoryPreferences()).Opening(twoMonitors, left));
    }

    [Fact]
    public void TheWindowIsWrittenOnceItRestsAndInFullScreenKeepsItsPlaceAsAWindow()
    {
        var prefs = new MemoryPreferences();
        var keeper = new WindowKeeper(prefs);
        var first = new ScreenRect(100, 80, 480, 860);
        var dragged = first with { width = 520 };

        keeper.Observe(first, fullScreen: false, now: 0);
        // The rectangle changes here, so the rest is counted from 0.5: at 1.2 it has lasted 0.7
        // seconds and nothing is written, at 1.6 it has lasted 1.1 and the place is stored.
        keeper.Observe(dragged, fullScreen: false, now: 0.5);
        keeper.Observe(dragged, fullScreen: false, now: 1.2);
        Assert.Equal("", prefs.GetString(WindowPlacement.PreferenceKey));
        keeper.Observe(dragged, fullScreen: false, now: 1.6);
        Assert.Equal("100,80,520,860,0", prefs.GetString(WindowPlacement.PreferenceKey));

        // Full screen has no window rectangle to report, so null leaves the last one standing and
        // only the flag changes. Save then writes without waiting for a rest.
        keeper.Observe(null, fullScreen: true, now: 2);
        keeper.Save();
        Assert.Equal("100,80,520,860,1", prefs.GetString(WindowPlacement.PreferenceKey));

        // A second keeper over the same preferences plays the part of the next launch.
        var next = new WindowKeeper(prefs);
        Assert.Equal(dragged, next.Opening(twoMonitors, left));
    }
}
