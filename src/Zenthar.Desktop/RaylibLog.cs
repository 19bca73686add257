using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Zenthar.Desktop;

/// <summary>
/// raylib's log, printed as raylib prints it, less the lines that are no news: at every font size
/// made (hundreds a session, with resizes) raylib warns that a glyph's picture came out a pixel
/// taller than the size (Ĵ's accent and tail, rounded up), which the atlas's padding holds anyway.
/// </summary>
internal static unsafe class RaylibLog
{
    private static readonly string[] noNews = ["size is bigger than expected font size"];

    /// <summary>Call before raylib logs anything worth seeing: before the window and the sound device open.</summary>
    public static void Install(TraceLogLevel least)
    {
        Raylib.SetTraceLogLevel(least);
        Raylib.SetTraceLogCallback(&Write);
    }

    public static bool Shown(string message)
    {
        foreach (string line in noNews)
            if (message.Contains(line, StringComparison.Ordinal)) return false;
        return true;
    }

    // Called by raylib on whichever thread logs (font atlases are made on helper threads).
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Write(int level, sbyte* format, sbyte* arguments)
    {
        string message = Logging.GetLogMessage((IntPtr)format, (IntPtr)arguments);
        if (Shown(message)) Console.WriteLine(Prefix((TraceLogLevel)level) + message);
        // raylib's own logger ends the program here; with a logger of the game's it would go on.
        if (level == (int)TraceLogLevel.Fatal) Environment.Exit(1);
    }

    private static string Prefix(TraceLogLevel level) => level switch
    {
        TraceLogLevel.Trace => "TRACE: ",
        TraceLogLevel.Debug => "DEBUG: ",
        TraceLogLevel.Info => "INFO: ",
        TraceLogLevel.Warning => "WARNING: ",
        TraceLogLevel.Error => "ERROR: ",
        TraceLogLevel.Fatal => "FATAL: ",
        _ => "",
    };
}
