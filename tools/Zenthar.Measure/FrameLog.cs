using System.Globalization;

namespace Zenthar.Measure;

/// <summary>
/// What a measured window tells the measuring process, one line per event in a file:
/// "first MS" (launch to first shown frame), "opening MS" (the first frame's work), "frame MS" (one
/// frame's work), "cpu MS" (the main thread's time on a CPU since the frame before: what the frame
/// cost, whatever else the machine runs), "mark NAME", "done".
/// </summary>
internal sealed class FrameLog(string path) : IDisposable
{
    public const string PathVariable = "ZENTHAR_MEASURE_LOG";
    public const string LaunchedVariable = "ZENTHAR_MEASURE_LAUNCHED";

    private readonly StreamWriter writer = new(path) { AutoFlush = true };
    private bool firstShown;
    private double cpuBefore = double.NaN;

    public static FrameLog FromEnvironment() =>
        new(Environment.GetEnvironmentVariable(PathVariable) ?? throw new InvalidOperationException(PathVariable + " is not set"));

    /// <summary>Logs the first shown frame: the time since the measuring process launched this one, and the frame's work.</summary>
    public void FirstShown(double workSeconds)
    {
        if (firstShown) return;
        firstShown = true;
        long launched = long.Parse(Environment.GetEnvironmentVariable(LaunchedVariable) ?? "0", CultureInfo.InvariantCulture);
        Write("first", (DateTime.UtcNow.Ticks - launched) / (double)TimeSpan.TicksPerMillisecond);
        Write("opening", workSeconds * 1000);
    }

    /// <summary>Logs a shown frame's work; without a first frame logged before, this one is the first.</summary>
    public void Frame(double workSeconds, bool counted = true)
    {
        FirstShown(workSeconds);
        double cpu = ProcStats.ThreadCpuSeconds();
        if (counted)
        {
            Write("frame", workSeconds * 1000);
            if (!double.IsNaN(cpu - cpuBefore)) Write("cpu", (cpu - cpuBefore) * 1000);
        }
        cpuBefore = cpu;
    }

    public void Mark(string name) => writer.WriteLine("mark " + name);

    public void Done() => writer.WriteLine("done");

    private void Write(string kind, double ms) => writer.WriteLine(kind + " " + ms.ToString("0.###", CultureInfo.InvariantCulture));

    public void Dispose() => writer.Dispose();
}
