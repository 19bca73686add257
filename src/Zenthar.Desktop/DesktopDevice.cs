using System.ComponentModel;
using System.Diagnostics;
using System.Globalization;
using System.Runtime.InteropServices;
using Zenthar.Platform;

namespace Zenthar.Desktop;

/// <summary>Device services of a desktop computer.</summary>
internal sealed class DesktopDevice : IDevice
{
    public string systemLanguage => CultureInfo.CurrentUICulture.Name;
    public PlatformName platform => PlatformName.Desktop;
    public string appVersion { get; } = typeof(DesktopDevice).Assembly.GetName().Version?.ToString(3) ?? "1.0.0";
    public string deviceModel { get; } = RuntimeInformation.OSDescription + " " + RuntimeInformation.ProcessArchitecture;
    public bool quitRequested { get; private set; }

    /// <summary>Hands a web link to the system's opener as one argument, never through a shell; other links are refused.</summary>
    public void OpenUrl(string url)
    {
        if (!WebLink.IsOpenable(url))
        {
            DevLog.Log("link not opened: not a web link");
            return;
        }
        var start = new ProcessStartInfo(Opener) { UseShellExecute = false };
        start.ArgumentList.Add(url);
        try
        {
            using var process = Process.Start(start);
        }
        catch (Exception e) when (e is Win32Exception or InvalidOperationException)
        {
            DevLog.Log("open url failed: " + e.GetType().Name);
        }
    }

    private static string Opener =>
        OperatingSystem.IsWindows() ? "explorer.exe" : OperatingSystem.IsMacOS() ? "open" : "xdg-open";

    public void Quit() => quitRequested = true;
}
