/*
 * Checks that the native command accepts a folder of game assemblies only when their headers fit
 * the asked runtime. Stamp writes altered copies of a real assembly into the device's data folder,
 * Native starts the tool on that folder as a process of its own, and the tests compare its exit
 * code and text. The files must be on disk before the process starts.
 */
using System.Buffers.Binary;
using System.Diagnostics;
using System.Reflection.PortableExecutable;

namespace Vantorra.Tests.Commands;

/// <summary>Runs <c>./dev native</c> on folders of game assemblies whose headers say what they were compiled for.</summary>
public sealed class NativeCommandTests : IDisposable
{
    /// <summary>
    /// The system is folded into the machine field by exclusive or: X64 ^ OnLinux is 0x8664 ^
    /// 0x7B79 = 0xFD1D, while plain X64 stands for Windows.
    /// </summary>
    private const int X64 = 0x8664, Arm64 = 0xAA64, OnLinux = 0x7B79, OnMac = 0x4644;

    private static readonly Dictionary<string, int> Right = new()
    {
        ["linux-x64"] = X64 ^ OnLinux,
        ["win-x64"] = X64,
        ["osx-arm64"] = Arm64 ^ OnMac,
    };

    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so no case sees another's
    /// stamped files.
    /// </summary>
    private readonly Device device = new();

    public void Dispose() => device.Dispose();

    [Theory]
    [InlineData("win-x64", X64, true, "")]
    [InlineData("osx-arm64", Arm64 ^ OnMac, true, "")]
    [InlineData("win-x64", X64 ^ OnLinux, true, "Vantorra.Game.dll is compiled for linux-x64, not for win-x64.")]
    [InlineData("osx-arm64", X64 ^ OnMac, true, "Vantorra.Game.dll is compiled for osx-x64, not for osx-arm64.")]
    [InlineData("linux-x64", 0x1234, true, "Vantorra.Game.dll is compiled for an unknown machine (0x1234)")]
    [InlineData("win-x64", X64, false, "Vantorra.Game.dll is not compiled ahead; it should be for win-x64.")]
    public void Every_game_assembly_must_be_compiled_for_the_folders_system(string runtime, int machine, bool ahead, string fault)
    {
        Stamp("Vantorra.Engine.dll", Right[runtime], ahead: true);
        // The deep path makes the command search subfolders: a success must count 2 assemblies,
        // and a fault must name this one.
        Stamp(Path.Combine("Vantorra.app", "Contents", "MacOS", "Vantorra.Game.dll"), machine, ahead);

        var (code, output, errors) = Native(device.DataFolder, runtime);

        Assert.Equal(fault == "" ? ExitCode.Success : ExitCode.Failure, code);
        if (fault == "")
            Assert.Contains($"2 game assemblies in {device.DataFolder} are compiled for {runtime}", output);
        else
            Assert.StartsWith($"native: {fault}", errors);
    }

    [Fact]
    public void A_folder_without_game_assemblies_or_with_a_damaged_one_fails()
    {
        // This must run before the next step puts a file into the folder.
        Assert.Contains("holds no game assembly", Native(device.DataFolder, "win-x64").Errors);

        File.WriteAllText(Path.Combine(device.DataFolder, "Vantorra.Engine.dll"), "not an assembly");
        var (code, _, errors) = Native(device.DataFolder, "win-x64");
        Assert.Equal(ExitCode.Failure, code);
        Assert.StartsWith("native: Vantorra.Engine.dll cannot be read", errors);
    }

    /// <summary>
    /// A copy of one of the game's assemblies, marked as compiled ahead for a machine or as plain IL. Only the header's
    /// machine field and the pointer to the compiled code's own header are read.
    /// </summary>
    private void Stamp(string name, int machine, bool ahead)
    {
        var bytes = File.ReadAllBytes(typeof(World).Assembly.Location);
        var headers = new PEHeaders(new MemoryStream(bytes));
        // The machine is the first field of the COFF header, two bytes long, so the cast drops
        // nothing that the field could hold.
        BinaryPrimitives.WriteUInt16LittleEndian(bytes.AsSpan(headers.CoffHeaderStartOffset), (ushort)machine);
        var nativeHeader = bytes.AsSpan(headers.CorHeaderStartOffset + 64, 8);
        // The last entry of the CLI header, at byte 64, is an address followed by a size. Only the
        // size is set, and 0 marks plain IL.
        BinaryPrimitives.WriteInt32LittleEndian(nativeHeader[4..], ahead ? 1 : 0);
        var path = Path.Combine(device.DataFolder, name);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, bytes);
    }

    private static (int Code, string Output, string Errors) Native(params string[] arguments)
    {
        string[] command = [typeof(IProvingGround).Assembly.Location, "native", .. arguments];
        var start = new ProcessStartInfo("dotnet", command) { RedirectStandardOutput = true, RedirectStandardError = true };
        using var native = Process.Start(start)!;
        // Errors are read in the background while output is read to its end; reading one after the
        // other could block both processes once the unread pipe is full.
        var errors = native.StandardError.ReadToEndAsync();
        var output = native.StandardOutput.ReadToEnd();
        native.WaitForExit();
        return (native.ExitCode, output, errors.Result);
    }
}
