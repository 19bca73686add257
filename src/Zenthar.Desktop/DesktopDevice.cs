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

    // An opener that finds no browser says so by its exit status soon after it starts.
    private static readonly TimeSpan openerPatience = TimeSpan.FromSeconds(10);

    /// <summary>
    /// Hands a web link to the system's opener as one argument, never through a shell; other links
    /// are refused. A missing opener, or one that ends in failure, counts as not opened.
    /// </summary>
    public void OpenUrl(string url, Action notOpened)
    {
        if (!WebLink.IsOpenable(url))
        {
            DevLog.Log("link not opened: not a web link");
            notOpened();
            return;
        }
        var start = new ProcessStartInfo(Opener) { UseShellExecute = false };
        start.ArgumentList.Add(url);
        try
        {
            var process = Process.Start(start);
            if (process == null) notOpened();
            else _ = WatchOpener(process, notOpened);
        }
        catch (Exception e) when (e is Win32Exception or InvalidOperationException)
        {
            DevLog.Log("open url failed: " + e.GetType().Name);
            notOpened();
        }
    }

    // The Windows opener reports success and failure alike with a non-zero status, so only the others are read.
    private static async Task WatchOpener(Process process, Action notOpened)
    {
        using (process)
        {
            using var patience = new CancellationTokenSource(openerPatience);
            try
            {
                await process.WaitForExitAsync(patience.Token).ConfigureAwait(false);
            }
            catch (OperationCanceledException)
            {
                return;
            }
            if (OperatingSystem.IsWindows() || process.ExitCode == 0) return;
            DevLog.Log("open url failed: opener ended with " + process.ExitCode.ToString(CultureInfo.InvariantCulture));
            notOpened();
        }
    }

    private static string Opener =>
        OperatingSystem.IsWindows() ? "explorer.exe" : OperatingSystem.IsMacOS() ? "open" : "xdg-open";

    public void Quit() => quitRequested = true;
}
