using System.Diagnostics;

namespace Zenthar.Sim;

/// <summary>What the process has spent so far: CPU time, bytes allocated and time paused for garbage collection.</summary>
internal readonly record struct RunCost(TimeSpan cpu, long allocated, TimeSpan paused)
{
    public static RunCost Now() =>
        new(Process.GetCurrentProcess().TotalProcessorTime, GC.GetTotalAllocatedBytes(precise: true), GC.GetTotalPauseDuration());

    public static RunCost operator -(RunCost after, RunCost before) =>
        new(after.cpu - before.cpu, after.allocated - before.allocated, after.paused - before.paused);
}
