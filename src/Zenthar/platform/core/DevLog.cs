namespace Zenthar.Platform;

/// <summary>Development log: short fixed diagnostic lines. They never affect play.</summary>
public static class DevLog
{
    [ThreadStatic] private static List<string>? captured;

    /// <summary>Where lines go besides a capture; the desktop host points it at standard error.</summary>
    public static Action<string>? sink;

    public static void Log(string line)
    {
        captured?.Add(line);
        sink?.Invoke(line);
    }

    /// <summary>Collects the lines logged on this thread until the returned list is released.</summary>
    public static List<string> Capture() => captured = [];

    public static void StopCapture() => captured = null;
}
