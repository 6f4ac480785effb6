using System.Runtime;
using System.Runtime.InteropServices;

namespace Vantorra.Desktop.Windowing;

/// <summary>
/// Gives back to the machine what a load leaves behind: the garbage of building the scene, and the driver's scratch from
/// compiling what the first frame after it drew. A drive allocates nothing, so no collection would come on its own, and
/// the process would hold all of it to the end of the drive.
/// </summary>
internal sealed partial class LoadLeftovers
{
    private int loadsSeen;
    private bool canTrimNativeHeap = OperatingSystem.IsLinux();

    /// <summary>After the first frame that shows a new scene, which the loading screen has hidden until now.</summary>
    public void GiveBackAfter(World world)
    {
        if (world.Scenes.FinishedLoads == loadsSeen)
            return;
        loadsSeen = world.Scenes.FinishedLoads;
        GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        TrimNativeHeap();
    }

    /// <summary>The C library keeps freed memory for its next allocations unless told to return the whole pages of it.</summary>
    private void TrimNativeHeap()
    {
        if (!canTrimNativeHeap)
            return;
        try
        {
            _ = TrimFreePages(0);
        }
        catch (EntryPointNotFoundException)
        {
            // A C library other than GNU's has no such call.
            canTrimNativeHeap = false;
        }
    }

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int TrimFreePages(nuint keep);
}
