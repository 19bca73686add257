using Raylib_cs;
using Zenthar.Platform;

namespace Zenthar.Desktop;

/// <summary>
/// For automated checks only: ZENTHAR_SCREENSHOT=file.png saves what the window shows and
/// ZENTHAR_EXIT_AFTER=seconds quits (2 s by default when a screenshot is asked for).
/// </summary>
internal sealed class TestCapture(string? shotPath, double exitAfter)
{
    public static TestCapture? FromEnvironment()
    {
        string? shot = Environment.GetEnvironmentVariable("ZENTHAR_SCREENSHOT");
        string? after = Environment.GetEnvironmentVariable("ZENTHAR_EXIT_AFTER");
        if (string.IsNullOrEmpty(shot) && string.IsNullOrEmpty(after)) return null;
        double seconds = double.TryParse(after, System.Globalization.CultureInfo.InvariantCulture, out var s) ? s : 2;
        return new TestCapture(string.IsNullOrEmpty(shot) ? null : Path.GetFullPath(shot), seconds);
    }

    /// <summary>Window time at which a frame must be drawn, even when the game is idle.</summary>
    public double dueAt => exitAfter;

    /// <summary>Call after the frame is drawn and before it is shown; true when the game should quit.</summary>
    public bool AfterDraw()
    {
        if (Raylib.GetTime() < exitAfter) return false;
        if (shotPath != null) Save(shotPath);
        return true;
    }

    private static unsafe void Save(string path)
    {
        Rlgl.DrawRenderBatchActive();
        var image = Raylib.LoadImageFromScreen();
        int size = 0;
        byte* png;
        fixed (byte* type = ".png\0"u8) png = Raylib.ExportImageToMemory(image, (sbyte*)type, &size);
        Raylib.UnloadImage(image);
        if (png == null) return;
        try
        {
            File.WriteAllBytes(path, new ReadOnlySpan<byte>(png, size).ToArray());
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // A check that asked for a screenshot in the wrong place must not crash the game.
            DevLog.Log("screenshot not saved: " + e.Message);
        }
        finally
        {
            Raylib.MemFree(png);
        }
    }
}
