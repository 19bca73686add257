using System.Globalization;

namespace Zenthar.Platform;

/// <summary>
/// When the rate prompt may appear: from the fifth launch on and three days after the first one;
/// never again once the player rated or declined; two days after "later". Stored times after now
/// count as now, and the launch count stops at its largest value.
/// </summary>
public sealed class RatePromptConditions(IPreferences store, Func<DateTimeOffset> clock)
{
    public const int MinimumLaunches = 5;
    public static readonly TimeSpan sinceFirstLaunch = TimeSpan.FromDays(3);
    public static readonly TimeSpan afterLater = TimeSpan.FromDays(2);

    private const string LaunchesKey = "launches";
    private const string FirstLaunchKey = "firstLaunch";
    private const string LaterKey = "laterAt";
    private const string AnswerKey = "answer";

    /// <summary>Counts one start of the game; the first one also fixes the date of the first launch.</summary>
    public void RecordLaunch()
    {
        int launches = Launches();
        if (launches < int.MaxValue) store.SetString(LaunchesKey, (launches + 1).ToString(CultureInfo.InvariantCulture));
        if (ReadTime(FirstLaunchKey) == null) store.SetString(FirstLaunchKey, clock().ToString("O", CultureInfo.InvariantCulture));
    }

    public bool MayShow()
    {
        if (store.GetString(AnswerKey).Length > 0 || Launches() < MinimumLaunches) return false;
        var now = clock();
        if (ReadTime(FirstLaunchKey) is not { } first || now - first < sinceFirstLaunch) return false;
        return ReadTime(LaterKey) is not { } later || now - later >= afterLater;
    }

    public void Rated() => store.SetString(AnswerKey, "rated");

    public void Declined() => store.SetString(AnswerKey, "declined");

    public void Later() => store.SetString(LaterKey, clock().ToString("O", CultureInfo.InvariantCulture));

    // A damaged count reads as no launch yet, so the prompt waits rather than nags.
    private int Launches() =>
        int.TryParse(store.GetString(LaunchesKey), NumberStyles.Integer, CultureInfo.InvariantCulture, out int n) && n > 0 ? n : 0;

    // A time after now (a clock set back, a file from another machine) would never be reached:
    // it counts as now, and is stored so, so the waiting starts from today.
    private DateTimeOffset? ReadTime(string key)
    {
        if (!DateTimeOffset.TryParse(store.GetString(key), CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind, out var at)) return null;
        var now = clock();
        if (at <= now) return at;
        store.SetString(key, now.ToString("O", CultureInfo.InvariantCulture));
        return now;
    }
}
