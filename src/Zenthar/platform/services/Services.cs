namespace Zenthar.Platform;

public enum PlatformName { Android, IPhone, Desktop, Other }

/// <summary>Device and application services.</summary>
public interface IDevice
{
    /// <summary>The system's UI language as a culture name, for example "de-DE".</summary>
    string systemLanguage { get; }
    PlatformName platform { get; }
    string appVersion { get; }
    string deviceModel { get; }
    /// <summary>Hands the link to the system's browser; <paramref name="notOpened"/> runs, on any thread, when it could not.</summary>
    void OpenUrl(string url, Action notOpened);
    void Quit();
}

/// <summary>HTTP GET without waiting for the answer; failures are logged, never thrown.</summary>
public interface IHttp
{
    /// <summary>
    /// Starts the request; <paramref name="answered"/> later receives whether the server took it (a 2xx
    /// answer). It may run on any thread: a scene posts it to its own.
    /// </summary>
    void Get(string url, Action<bool> answered);
}

/// <summary>A modal question with two buttons.</summary>
public interface IAlertDialog
{
    void Show(string title, string message, string positiveLabel, Action onPositive, string negativeLabel, Action onNegative);
}

/// <summary>The store-rating request; it decides by its own conditions whether to show.</summary>
public interface IRatePrompt
{
    void Request(string title, string message, string rateLabel, string laterLabel, string noLabel);
}

/// <summary>The games service: sign-in and the scoreboard.</summary>
public interface IGamesService
{
    bool authenticated { get; }
    string localUserName { get; }
    void Authenticate(string userName, Action<bool> done);
    void SignOut();
    void ReportScore(long score, string leaderboardId, Action<bool> done);
    void LoadScores(string leaderboardId, Action<IReadOnlyList<(string user, long score)>> done);
    /// <summary>The service's own file when it cannot be read or written; scores then stay in memory.</summary>
    string? unsavedFile => null;
}

/// <summary>Answers whether the device has been tampered with (or, on the desktop, runs with raised rights).</summary>
public interface IIntegrityCheck
{
    bool IsCompromised();
}

/// <summary>
/// The platform services one scene uses. Headless defaults do nothing visible; the desktop host
/// and tests replace what they need before the scene boots.
/// </summary>
public sealed class Services
{
    public IPreferences prefs = new MemoryPreferences();
    /// <summary>The match record's files: the statistics and the journal of the match in progress.</summary>
    public IDataFiles files = new MemoryDataFiles();
    public IAudioOutput audio = new SilentAudio();
    public IDevice device = new HeadlessDevice();
    public IHttp http = new NoHttp();
    public IClipboard clipboard = new MemoryClipboard();
    public IAlertDialog? alert;
    public IRatePrompt? ratePrompt;
    /// <summary>The rate prompt's own launch statistics and answers, kept apart from the game's preferences.</summary>
    public IPreferences ratePromptStore = new MemoryPreferences();
    public IGamesService? games;
    public IIntegrityCheck integrity = new TrustedDevice();
    /// <summary>Opens the first ad service for a scene; by default our house ads.</summary>
    public Func<Scene, IMobileAds> mobileAds = scene => new HouseAds(scene);
    /// <summary>Opens the second ad network for a scene; by default our house network.</summary>
    public Func<Scene, IRewardNetwork> rewardNetwork = scene => new HouseRewardNetwork(scene);
    public Settings settings = Settings.defaults;
    /// <summary>Widths of text as the host draws it, for laying out pages of reading; the desktop measures with its fonts.</summary>
    public ITextMeasure textMeasure = new EstimatedTextMeasure();
    /// <summary>The texts of the platform's own parts, in the game's language once the game lends its lookup.</summary>
    public readonly KeyedTexts keyedTexts = new();
    public Rng random = new();
    /// <summary>
    /// The draws that order the cards (the shuffle and the cuts); null: <see cref="random"/>. The
    /// window host sets the operating system's cryptographic generator; tests and tools keep their seeded one.
    /// </summary>
    public Rng? cardRandom;
    /// <summary>
    /// Each deal's secret, a stream apart so that drawing it moves none of the other draws: seeded
    /// under tests and tools, the cryptographic generator in the window.
    /// </summary>
    public Rng secretRandom = new(SecretSeed);
    private const int SecretSeed = 30;

    /// <summary>Every draw from generators seeded by <paramref name="seed"/>, the cards' too, so a tool plays the seed's match.</summary>
    public void Seed(int seed) => (random, cardRandom, secretRandom) = (new Rng(seed), null, new Rng(seed));
    /// <summary>
    /// True under a host whose clock is the wall clock: long work may then run on worker threads and
    /// answer frames later. On a virtual clock (tests, tools) it is done at once, so no step waits on real time.
    /// </summary>
    public bool realTime;
    /// <summary>What the player learns, on the main thread, when a link could not be opened; the game sets its notice here.</summary>
    public Action linkNotOpened = () => DevLog.Log("link not opened");
    /// <summary>The wall clock, for what counts in days (the rate prompt's conditions).</summary>
    public Func<DateTimeOffset> clock = () => DateTimeOffset.UtcNow;
}

public sealed class SilentAudio : IAudioOutput
{
    public void Play(SoundClip clip) { }
}

/// <summary>Records what was played, for tests and tools.</summary>
public sealed class RecordingAudio : IAudioOutput
{
    public readonly List<string> played = [];

    public void Play(SoundClip clip) => played.Add(clip.name);
}

public sealed class HeadlessDevice : IDevice
{
    public string systemLanguage { get; set; } = "en-US";
    public PlatformName platform { get; set; } = PlatformName.Desktop;
    public string appVersion { get; set; } = "1.0";
    public string deviceModel { get; set; } = "headless";
    public readonly List<string> openedUrls = [];
    /// <summary>False: as on a machine without a browser, every link fails to open.</summary>
    public bool opensLinks = true;
    public bool quitRequested { get; private set; }

    public void OpenUrl(string url, Action notOpened)
    {
        openedUrls.Add(url);
        if (!opensLinks) notOpened();
    }

    public void Quit() => quitRequested = true;
}

/// <summary>No network: every request fails.</summary>
public sealed class NoHttp : IHttp
{
    public void Get(string url, Action<bool> answered)
    {
        DevLog.Log("http offline");
        answered(false);
    }
}

public sealed class TrustedDevice : IIntegrityCheck
{
    public bool IsCompromised() => false;
}
