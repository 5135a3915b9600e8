using System.Diagnostics;

namespace Xivo.Bench;

/// <summary>What the process holds after a full collection: resident pages, the peak so far and the managed heap.</summary>
public readonly record struct Memory(double ResidentMegabytes, double PeakMegabytes, double HeapMegabytes)
{
    private const double BytesPerMegabyte = 1 << 20;

    public static Memory Measure()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        using var process = Process.GetCurrentProcess();
        return new Memory(process.WorkingSet64 / BytesPerMegabyte, process.PeakWorkingSet64 / BytesPerMegabyte,
            GC.GetTotalMemory(forceFullCollection: false) / BytesPerMegabyte);
    }
}
