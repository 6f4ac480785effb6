using System.Globalization;
using System.Runtime.InteropServices;

namespace Vantorra.Desktop.Gpu;

/// <summary>
/// Keeps a software driver's pixel work running beside the game's own. Such a driver takes each triangle on the
/// thread that draws it and colours the pixels on threads of its own, but only once what came before is handed over.
/// Handed over in parts, the pixels of one part are coloured while the next is still being taken, and with some
/// cores left free, the thread that takes triangles is not made to wait for one.
/// </summary>
internal static partial class SoftwareRasterizer
{
    /// <summary>The Linux software driver's own setting for how many threads colour pixels.</summary>
    private const string ThreadsSetting = "LP_NUM_THREADS";

    private const int TrianglesPerPart = 32_000;

    private static int trianglesInPart;

    /// <summary>Must come before the window, since the driver reads its settings once. A player's own setting stays.</summary>
    public static void LeaveCoresForTheGame()
    {
        if (!OperatingSystem.IsLinux() || Environment.GetEnvironmentVariable(ThreadsSetting) is { Length: > 0 })
            return;
        var cores = Environment.ProcessorCount;
        var threads = Math.Max(1, cores - Math.Max(1, cores / 3)).ToString(CultureInfo.InvariantCulture);
        Environment.SetEnvironmentVariable(ThreadsSetting, threads);
        _ = SetNativeVariable(ThreadsSetting, threads, overwrite: 0);
    }

    /// <summary>Counts what was drawn, and hands a part over once it is large enough.</summary>
    public static void Drew(int triangles)
    {
        trianglesInPart += triangles;
        if (trianglesInPart >= TrianglesPerPart)
            HandOver();
    }

    /// <summary>Lets the driver start on everything drawn so far, as after the shadows, which all that follows reads.</summary>
    public static unsafe void HandOver()
    {
        trianglesInPart = 0;
        if (GraphicsDriver.IsSoftware)
            Gl.Flush();
    }

    [LibraryImport("libc", EntryPoint = "setenv", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int SetNativeVariable(string name, string value, int overwrite);
}
