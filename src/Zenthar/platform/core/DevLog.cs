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
    private static readonly Lock gate = new();
    private static Action<string>? target;
    private static List<string>? held;

    /// <summary>Where lines go besides a capture; the desktop host points it at the log file. Lines held for it go there first.</summary>
    public static Action<string>? sink
    {
        get => target;
        set
        {
            lock (gate)
            {
                if (value != null)
                    foreach (string line in held ?? []) value(line);
                held = null;
                target = value;
            }
        }
    }

    /// <summary>Keeps the lines logged from now on until a sink is set, for it: the host's first looks run before its log file opens.</summary>
    public static void HoldForSink()
    {
        lock (gate) held ??= [];
    }

    /// <summary>Whether debug lines go to the sink too.</summary>
    public static bool debugWanted;

    /// <summary>True when a logged line goes anywhere.</summary>
    public static bool listening => captured != null || target != null || held != null;

    /// <summary>True when a debug line goes anywhere.</summary>
    public static bool listeningToDebug => captured != null || (debugWanted && target != null);

    public static void Log(string line)
    {
        captured?.Add(line);
        Send(line);
    }

    /// <summary>A line with values in it, put together only when somebody listens.</summary>
    public static void Log([InterpolatedStringHandlerArgument] ref DevLogLine line)
    {
        if (listening) Log(line.ToStringAndClear());
    }

    public static void Debug(string line)
    {
        captured?.Add(line);
        if (debugWanted) target?.Invoke(line);
    }

    /// <summary>A debug line with values in it, put together only when somebody listens to debug lines.</summary>
    public static void Debug([InterpolatedStringHandlerArgument] ref DevLogDebugLine line)
    {
        if (listeningToDebug) Debug(line.text.ToStringAndClear());
    }

    private static void Send(string line)
    {
        if (target is { } sending)
        {
            sending(line);
            return;
        }
        if (held == null) return;
        lock (gate)
        {
            if (target is { } set) set(line);
            else held?.Add(line);
        }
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
