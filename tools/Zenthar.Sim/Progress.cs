namespace Zenthar.Sim;

/// <summary>A one-line progress bar on the error stream, redrawn at most ten times a second; silent when the stream is not a terminal.</summary>
internal sealed class Progress(int total)
{
    private const int Width = 40;
    private readonly bool shown = !Console.IsErrorRedirected;
    private long lastDrawn;

    public void Show(int done, bool force = false)
    {
        if (!shown) return;
        long now = Environment.TickCount64;
        if (!force && now - lastDrawn < 100) return;
        lastDrawn = now;
        int filled = (int)((long)done * Width / total);
        Console.Error.Write($"\r[{new string('#', filled)}{new string('.', Width - filled)}] {done}/{total}");
        if (force) Console.Error.WriteLine();
    }
}
