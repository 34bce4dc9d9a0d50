using System.Runtime.InteropServices;

namespace SecondGear.Desktop;

/// <summary>
/// The C library's allocator, told to hand large blocks back to the system as soon as they are freed. The drawing's textures and
/// buffers are blocks of a megabyte or more; left to itself, the allocator learns from each one freed to keep the next ones of that
/// size in its own heap, where a scene's worth of them, freed in any order, stays resident long after the scene is gone. The small
/// ones a scene leaves free among those still in use are handed back when asked (<see cref="HandBackFree"/>).
/// </summary>
static partial class NativeHeap
{
    // The allocator's setting for the size from which a block is mapped on its own, and the size we fix it at, its own default.
    const int MmapThreshold = -3, LargeBlock = 128 * 1024;

    static bool told, cannotTrim;

    /// <summary>Fixes the size from which blocks are mapped on their own; elsewhere than with the GNU C library it does nothing.</summary>
    public static void ReturnLargeBlocks()
    {
        if (told || !OperatingSystem.IsLinux()) return;
        told = true;
        try
        {
            _ = SetOption(MmapThreshold, LargeBlock);
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library keeps its own ways.
        }
    }

    /// <summary>Hands the free pages of the allocator's heaps back to the system, as after a scene is gone; elsewhere it does nothing.</summary>
    public static void HandBackFree()
    {
        if (cannotTrim || !OperatingSystem.IsLinux()) return;
        try
        {
            _ = Trim(0);
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
        {
            cannotTrim = true;
        }
    }

    [LibraryImport("libc.so.6", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);

    [LibraryImport("libc.so.6", EntryPoint = "malloc_trim")]
    private static partial int Trim(nuint keep);
}
