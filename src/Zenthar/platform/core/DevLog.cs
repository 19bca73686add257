using System.Runtime.CompilerServices;

namespace Zenthar.Platform;

/// <summary>
/// Development log: short fixed diagnostic lines. They never affect play. <see cref="Log(string)"/>
/// is for what went wrong or was recovered from, and always reaches the sink;
/// <see cref="Debug(string)"/> is for the game's running commentary (the computer players' reasoning,
/// the ads' comings and goings), which reaches the sink only while <see cref="debugWanted"/> is set. A
/// capture takes both.
/// </summary>
public static class DevLog
{
    [ThreadStatic] private static List<string>? captured;

    /// <summary>Where lines go besides a capture; the desktop host points it at the log file.</summary>
    public static Action<string>? sink;

    /// <summary>Whether debug lines go to the sink too.</summary>
    public static bool debugWanted;

    /// <summary>True when a logged line goes anywhere.</summary>
    public static bool listening => captured != null || sink != null;

    /// <summary>True when a debug line goes anywhere.</summary>
    public static bool listeningToDebug => captured != null || (debugWanted && sink != null);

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

    public static void Debug(string line)
    {
        captured?.Add(line);
        if (debugWanted) sink?.Invoke(line);
    }

    /// <summary>A debug line with values in it, put together only when somebody listens to debug lines.</summary>
    public static void Debug([InterpolatedStringHandlerArgument] ref DevLogDebugLine line)
    {
        if (listeningToDebug) Debug(line.text.ToStringAndClear());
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
        : this(literalLength, formattedCount, DevLog.listening, out isEnabled)
    {
    }

    internal DevLogLine(int literalLength, int formattedCount, bool heard, out bool isEnabled)
    {
        isEnabled = heard;
        text = heard ? new DefaultInterpolatedStringHandler(literalLength, formattedCount) : default;
    }

    public void AppendLiteral(string value) => text.AppendLiteral(value);

    public void AppendFormatted<T>(T value) => text.AppendFormatted(value);

    internal string ToStringAndClear() => text.ToStringAndClear();
}

/// <summary>A debug line, built only while debug lines are listened to.</summary>
[InterpolatedStringHandler]
public ref struct DevLogDebugLine
{
    internal DevLogLine text;

    public DevLogDebugLine(int literalLength, int formattedCount, out bool isEnabled) =>
        text = new DevLogLine(literalLength, formattedCount, DevLog.listeningToDebug, out isEnabled);

    public void AppendLiteral(string value) => text.AppendLiteral(value);

    public void AppendFormatted<T>(T value) => text.AppendFormatted(value);
}
