using System.Text.Json;

namespace Zenthar.Platform;

/// <summary>
/// Values the game takes from its settings file (zenthar.settings.json beside the executable):
/// ids, links, the support endpoint, the title and the gold pass phrase and salt. The compiled
/// defaults equal the shipped file; a missing or damaged file falls back to them.
/// </summary>
public sealed record Settings
{
    public const string FileName = "zenthar.settings.json";

    public static readonly Settings defaults = new();

    public string gameTitle { get; set; } = "Zenthar";

    public string goldPassPhrase { get; set; } = "kart27";
    /// <summary>The 8-byte salt of the gold encryption, as 16 hex digits.</summary>
    public string goldSaltHex { get; set; } = "5a3c19e07b42d86f";

    public string supportScheme { get; set; } = "https";
    public string supportHost { get; set; } = "support.zenthar.example";

    public string leaderboardId { get; set; } = "zenthar_gold";

    public string rateStoreLink { get; set; } = "https://store.zenthar.example/zenthar";
    public string[] otherGameAndroidLinks { get; set; } =
        ["https://play.zenthar.example/okey", "https://play.zenthar.example/pisti", "https://play.zenthar.example/batak"];
    public string[] otherGameIosLinks { get; set; } =
        ["https://apps.zenthar.example/okey", "https://apps.zenthar.example/pisti", "https://apps.zenthar.example/batak"];
    public string[] otherGameDesktopLinks { get; set; } =
        ["https://store.zenthar.example/okey", "https://store.zenthar.example/pisti", "https://store.zenthar.example/batak"];

    public string bannerUnitId { get; set; } = "zenthar-banner-0001";
    public string interstitialUnitId { get; set; } = "zenthar-interstitial-0001";
    public string interstitialDebugUnitId { get; set; } = "zenthar-interstitial-test";
    public string rewardedUnitId { get; set; } = "zenthar-rewarded-0001";
    public string gameIdAndroid { get; set; } = "1000001";
    public string gameIdIOS { get; set; } = "1000002";
    public string gameIdDesktop { get; set; } = "1000003";
    public string testDeviceId { get; set; } = "zenthar-test-device";
    /// <summary>Makes both advertising services fail their loads, to see the failure paths.</summary>
    public bool adsFailLoads { get; set; }

    [System.Text.Json.Serialization.JsonIgnore]
    public byte[] goldSalt => Convert.FromHexString(goldSaltHex);

    /// <summary>The other games' store links for a platform; none for a platform without a store of its own.</summary>
    public string[]? OtherGameLinks(PlatformName platform) => platform switch
    {
        PlatformName.Android => otherGameAndroidLinks,
        PlatformName.IPhone => otherGameIosLinks,
        PlatformName.Desktop => otherGameDesktopLinks,
        _ => null,
    };


    /// <summary>Reads the settings file; a missing, damaged or invalid file gives the defaults.</summary>
    public static Settings Load(string path)
    {
        try
        {
            var loaded = JsonSerializer.Deserialize(File.ReadAllText(path), SettingsJson.Default.Settings);
            if (loaded != null && loaded.IsValid())
            {
                loaded.ReportLinksNotOpened();
                return loaded;
            }
            DevLog.Log("settings invalid, using defaults");
        }
        catch (Exception e) when (e is FileNotFoundException or DirectoryNotFoundException)
        {
            DevLog.Log("settings missing, using defaults");
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException or NotSupportedException)
        {
            DevLog.Log("settings damaged, using defaults");
        }
        return defaults;
    }

    public static Settings LoadBesideExecutable() => Load(Path.Combine(AppContext.BaseDirectory, FileName));

    public string ToJson() => StoredJson.Text(this, SettingsJson.Default.Settings);

    // A value written as null in the file replaces its default with null; no setting may be absent.
    private bool HasNoNulls() => typeof(Settings).GetProperties().Where(p => p.CanWrite).All(p => p.GetValue(this) switch
    {
        null => false,
        string[] list => list.All(item => item != null),
        _ => true,
    });

    /// <summary>Links that are no web links are never opened; each is named in the log.</summary>
    private void ReportLinksNotOpened()
    {
        (string name, string[] links)[] all =
        [
            (nameof(rateStoreLink), [rateStoreLink]),
            (nameof(otherGameAndroidLinks), otherGameAndroidLinks),
            (nameof(otherGameIosLinks), otherGameIosLinks),
            (nameof(otherGameDesktopLinks), otherGameDesktopLinks),
        ];
        foreach (var (name, links) in all)
            for (int i = 0; i < links.Length; i++)
                if (!WebLink.IsOpenable(links[i])) DevLog.Log($"settings: {name}[{i}] is no http or https link, it will not be opened");
    }

    private bool IsValid()
    {
        if (!HasNoNulls()) return false;
        try
        {
            return goldSalt.Length == 8 && !string.IsNullOrEmpty(goldPassPhrase)
                && otherGameAndroidLinks.Length == 3 && otherGameIosLinks.Length == 3 && otherGameDesktopLinks.Length == 3;
        }
        catch (FormatException)
        {
            return false;
        }
    }
}

/// <summary>
/// The settings file's JSON, compiled with the game (reflection kept its machinery in memory).
/// The properties are settable, not init-only: the compiled reader would give one the file leaves
/// out its type's default instead of the compiled one.
/// </summary>
[System.Text.Json.Serialization.JsonSourceGenerationOptions(PropertyNameCaseInsensitive = true, WriteIndented = true,
    ReadCommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true)]
[System.Text.Json.Serialization.JsonSerializable(typeof(Settings))]
internal sealed partial class SettingsJson : System.Text.Json.Serialization.JsonSerializerContext;
