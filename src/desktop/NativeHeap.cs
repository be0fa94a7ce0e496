using System.Runtime.InteropServices;

namespace Brasslock.Desktop;

/// <summary>
/// A new weapon's pictures are decoded on many threads at once into blocks of megabytes. Left to itself, the C library
/// soon keeps such blocks in its heaps once they are freed, and the resident memory creeps up weapon by weapon.
/// </summary>
internal static partial class NativeHeap
{
    private const int MmapThreshold = -3;
    private const int LargeBlock = 256 << 10;

    /// <summary>From now on, a block that large is mapped on its own and goes back to the system when it is freed.</summary>
    public static void GiveBackLargeBlocks()
    {
        if (!OperatingSystem.IsLinux()) return;
        try
        {
            mallopt(MmapThreshold, LargeBlock);
        }
        catch (Exception fault) when (fault is EntryPointNotFoundException or DllNotFoundException)
        {
            // A C library of another kind, which keeps its own counsel.
        }
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int mallopt(int parameter, int value);
}
