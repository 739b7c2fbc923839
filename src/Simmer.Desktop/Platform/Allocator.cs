using System.Runtime.InteropServices;

namespace Simmer.Desktop;

/// <summary>Tunes the C library's allocator for a software renderer.</summary>
static class Allocator
{
    const int TrimThreshold = -1;
    const int MmapThreshold = -3;
    const int ArenaLimit = -8;

    /// <summary>In bytes: just below a picture of the whole screen, which is worth giving back.</summary>
    const int SmallestReturned = 3_800_000;

    /// <summary>
    /// Mesa allocates and frees megabytes every frame. By default glibc hands them back to the system each time,
    /// and faulting them in again more than doubles the time of a frame.
    /// </summary>
    public static void KeepFreedMemory()
    {
        if (!OperatingSystem.IsLinux()) return;
        try
        {
            mallopt(TrimThreshold, 1 << 30);
            mallopt(MmapThreshold, SmallestReturned);
            mallopt(ArenaLimit, 2);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library, which needs no such advice.
        }
    }

    [DllImport("libc.so.6")]
    static extern int mallopt(int parameter, int value);
}
