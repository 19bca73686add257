using Zenthar.Desktop.Drawing;
using Zenthar.Platform;

namespace Zenthar.Desktop;

/// <summary>
/// What the game needs before its first frame besides the window, made on a thread of its own
/// while the window opens: the claim on the game's folder (before any of its files is read or
/// written, so a second copy leaves the first one's files alone), the log, the preferences, the
/// services, the renderer and the scene, which is built on a further thread.
/// </summary>
internal sealed class StartUp : IDisposable
{
    /// <summary>The looks that touch none of the game's files: started before the claim, they are on their way sooner.</summary>
    public sealed record Looks(Task<FontFiles?> fontFiles, Task<IntPtr[]?> inputHooks, Task<IntPtr[]?> workAreas, Task<Raylib_cs.Image> icon,
        Task<Settings> settings)
    {
        // Reading the settings compiles the JSON reader, which takes longer than the file.
        public static Looks Start() => new(FontFinder.FindAside(), InputHooks.FindAside(), WorkAreas.FindAside(), Task.Run(GameWindow.PaintIcon),
            Task.Run(Settings.LoadBesideExecutable));
    }

    public readonly Looks looks;
    public readonly SingleInstance instance;
    public readonly DevLogFile logFile;
    public readonly DesktopDevice device = new();
    public readonly RaylibAudio audio;
    public readonly JsonFilePreferences prefs;
    public readonly WindowKeeper keeper;
    /// <summary>Made here, disposed by its user while the window is still open: textures go before the window.</summary>
    public readonly SceneRenderer renderer;
    public readonly Task<Scene> building;

    private StartUp(Looks looks, SingleInstance instance, HostOptions options)
    {
        this.looks = looks;
        this.instance = instance;
        logFile = new DevLogFile(DevLogFile.DefaultPath(Environment.GetEnvironmentVariable));
        var logWords = (Environment.GetEnvironmentVariable(DesktopApp.LogVariable) ?? "").Split(',', StringSplitOptions.TrimEntries);
        DevLog.debugWanted = logWords.Contains("debug");
        DevLog.sink = LogSink(logFile, toTerminal: logWords.Contains("terminal"));
        audio = RaylibAudio.Open(options.openAudio);
        prefs = new JsonFilePreferences(JsonFilePreferences.DefaultPath());
        // The scene takes longest: its building starts first.
        building = BuildAside(options, () => new Services
        {
            prefs = prefs,
            files = FolderDataFiles.BesidePreferences(),
            settings = looks.settings.Result,
            device = device,
            audio = audio,
            http = new HttpGet(),
            clipboard = new RaylibClipboard(),
            games = LocalGamesService.OpenDefault(),
            integrity = new PrivilegeCheck(),
            ratePromptStore = new JsonFilePreferences(JsonFilePreferences.DefaultPath("rateprompt.json")),
            realTime = true,
            cardRandom = Rng.Secure(),
            secretRandom = Rng.Secure(),
            textMeasure = new FontMetrics(looks.fontFiles),
        });
        keeper = new WindowKeeper(prefs);
        renderer = new SceneRenderer(looks.fontFiles);
    }

    /// <summary>Claims the folder and starts the rest; null, after telling why, when another copy runs.</summary>
    public static StartUp? Begin(HostOptions options)
    {
        var looks = Looks.Start();
        WarmUpAside(options);
        var instance = SingleInstance.Claim(JsonFilePreferences.DefaultFolder(), out bool broughtToFront);
        if (instance != null) return new StartUp(looks, instance, options);
        string language = System.Globalization.CultureInfo.CurrentUICulture.TwoLetterISOLanguageName;
        Console.WriteLine(Torvane.Localization.TextOf(broughtToFront ? "ALREADY_RUNNING_FRONT" : "ALREADY_RUNNING", language));
        return null;
    }

    /// <summary>
    /// Building the scene needs no window: it is built on a thread of its own while the window
    /// opens (its services are made there too), and woken on the main thread at its first frame.
    /// </summary>
    private static Task<Scene> BuildAside(HostOptions options, Func<Services> services)
    {
        var built = new TaskCompletionSource<Scene>();
        new Thread(() =>
        {
            try
            {
                built.SetResult(options.createScene(services()));
            }
            catch (Exception e)
            {
                built.SetException(e);
            }
        })
        { IsBackground = true, Name = "scene building" }.Start();
        return built.Task;
    }

    /// <summary>
    /// From the start on, a thread of its own builds and boots a throwaway copy of the scene on
    /// headless services, lays its texts out, files its pictures, paints a speck of felt and writes
    /// statistics to nothing, so that the code of the scene's building, of the first step, of the
    /// first frame's texts and pictures and of the first round's end is compiled by the time the
    /// real scene needs it; begun after the real scene was built, it still ran beside the first
    /// frame. Its first step stores and reads gold, so the platform's cryptography loads here (tens
    /// of milliseconds), not in the window's first step. The copy's controllers are published on
    /// that thread only, and go with it. Only a head start: whatever goes wrong here, the real
    /// scene runs as it would have.
    /// </summary>
    private static void WarmUpAside(HostOptions options) => new Thread(() =>
    {
        try
        {
            var copy = options.createScene(new Services());
            copy.Step(0);
            TextRenderer.WarmUp(copy.root);
            TextureCache.WarmUp(copy.root);
            // A felt of a few pixels: the first painting of its rows side by side took 5-8 ms to begin.
            Raylib_cs.Raylib.UnloadImage(Art.Felt.Paint(4, 4, 1f));
            _ = new PlayStatistics().ToJson(); // first written at the end of the first round
        }
        catch (Exception e)
        {
            DevLog.Log("warm-up failed: " + e.Message);
        }
    })
    { IsBackground = true, Name = "warm-up" }.Start();

    private static Action<string> LogSink(DevLogFile file, bool toTerminal)
    {
        if (!toTerminal) return file.Write;
        return line =>
        {
            file.Write(line);
            Console.Error.WriteLine(line);
        };
    }

    public void Dispose()
    {
        audio.Dispose();
        DevLog.sink = null;
        logFile.Dispose();
        instance.Dispose();
    }
}
