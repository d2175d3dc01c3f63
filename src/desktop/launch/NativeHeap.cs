using System.Runtime.InteropServices;

namespace Plinthwick.Desktop;

/// <summary>
/// Software GL allocates and frees large buffers every frame. Left to itself glibc hands each back to the system and faults
/// it in again, which costs some 30 ms a frame.
/// </summary>
internal static partial class NativeHeap
{
    private const int TrimThreshold = -1;
    private const int MmapThreshold = -3;

    public static void KeepFreedMemory()
    {
        if (!OperatingSystem.IsLinux()) return;
        try
        {
            SetOption(TrimThreshold, 512 << 20);
            SetOption(MmapThreshold, 32 << 20); // The most that glibc accepts.
        }
        catch (EntryPointNotFoundException)
        {
            // Other C libraries have neither the call nor the habit.
        }
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial void SetOption(int option, int value);
}
