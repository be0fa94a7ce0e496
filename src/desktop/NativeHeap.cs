using System.Runtime.InteropServices;

namespace Brasslock.Desktop;

/// <summary>
/// A new weapon's pictures are decoded on many threads at once into blocks of megabytes. Left to itself, the C library
/// soon keeps such blocks in its heaps once they are freed, and the resident memory creeps up weapon by weapon.
/// Fixing where large blocks go also fixes how much free memory a heap keeps at its top before giving it back, which
/// would otherwise stay at a size below what the renderer takes and frees again within each frame: the heap then
/// shrinks and grows several times a frame, and every page it grows by faults afresh.
/// </summary>
internal static partial class NativeHeap
{
    private const int TrimThreshold = -1;
    private const int MmapThreshold = -3;
    private const int LargeBlock = 256 << 10;

    /// <summary>More than a frame's drawing takes from the heap and gives back, and little beside the pictures.</summary>
    private const int KeptAtTop = 4 << 20;

    /// <summary>
    /// From now on, a block that large is mapped on its own and goes back to the system when it is freed, and a heap gives
    /// back its free top only once that is larger than a frame needs.
    /// </summary>
    public static void GiveBackLargeBlocks()
    {
        if (!OperatingSystem.IsLinux()) return;
        try
        {
            mallopt(MmapThreshold, LargeBlock);
            mallopt(TrimThreshold, KeptAtTop);
        }
        catch (Exception fault) when (fault is EntryPointNotFoundException or DllNotFoundException)
        {
            // A C library of another kind, which keeps its own counsel.
        }
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int mallopt(int parameter, int value);
}
