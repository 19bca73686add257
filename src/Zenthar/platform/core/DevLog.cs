using System.Runtime.CompilerServices;

namespace Zenthar.Platform;

/// <summary>Development log: short fixed diagnostic lines. They never affect play.</summary>
public static class DevLog
{
    [ThreadStatic] private static List<string>? captured;

    /// <summary>Where lines go besides a capture; the desktop host points it at standard error.</summary>
    public static Action<string>? sink;

    /// <summary>True when a logged line goes anywhere.</summary>
    public static bool listening => captured != null || sink != null;

    public static void Log(string line)
    {
        captured?.Add(line);
        sink?.Invoke(line);
    }

    /// <summary>A line with values in it, put together only when somebody listens.</summary>
    public static void Log([InterpolatedStringHandlerArgument] ref DevLogLine line)
    {
        if (listening) Log(line.ToStringAndClear());
    }

    /// <summary>Collects the lines logged on this thread until the returned list is released.</summary>
    public static List<string> Capture() => captured = [];

    public static void StopCapture() => captured = null;
}

/// <summary>
/// Builds a log line from its pieces only while the log is listened to: the computer players log
/// at every decision, and a simulated match is played thousands of times with nobody listening.
/// </summary>
[InterpolatedStringHandler]
public ref struct DevLogLine
{
    private DefaultInterpolatedStringHandler text;

    public DevLogLine(int literalLength, int formattedCount, out bool isEnabled)
    {
        isEnabled = DevLog.listening;
        text = isEnabled ? new DefaultInterpolatedStringHandler(literalLength, formattedCount) : default;
    }

    public void AppendLiteral(string value) => text.AppendLiteral(value);

    public void AppendFormatted<T>(T value) => text.AppendFormatted(value);

    internal string ToStringAndClear() => text.ToStringAndClear();
}
