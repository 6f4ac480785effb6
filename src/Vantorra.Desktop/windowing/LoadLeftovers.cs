using System.Runtime;
using System.Runtime.InteropServices;

namespace Vantorra.Desktop.Windowing;

/// <summary>
/// Gives back to the machine what a load leaves behind: the scenes that went, the garbage of building the new one, and the
/// driver's scratch from compiling what its first frame drew. A drive allocates nothing, so no collection would come on
/// its own, and the process would hold all of it to the end of the drive.
/// </summary>
internal sealed partial class LoadLeftovers
{
    private int loadsSeen;
    private bool canTrimNativeHeap = OperatingSystem.IsLinux();

    /// <summary>True once, for the first frame that shows a new scene, which the loading screen has hidden until now.</summary>
    public bool IsNewScene(World world)
    {
        if (world.Scenes.FinishedLoads == loadsSeen)
            return false;
        loadsSeen = world.Scenes.FinishedLoads;
        return true;
    }

    /// <summary>
    /// Before that frame uploads the new scene, so that its copies on the card take the place of the old ones instead of
    /// coming on top of them, and the old scene's meshes are no longer held.
    /// </summary>
    public static void LetGoOfOldScenes(FramePainter painter)
    {
        painter.FreeDisposed();
        GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
    }

    /// <summary>After that frame. The C library keeps freed memory for its next allocations unless told to return it.</summary>
    public void TrimNativeHeap()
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
