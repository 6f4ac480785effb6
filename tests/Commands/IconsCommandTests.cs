using System.Buffers.Binary;
using System.Diagnostics;
using System.Text;

namespace Vantorra.Tests.Commands;

/// <summary>Runs <c>./dev icons</c> into a folder and reads its files as macOS and Windows read them.</summary>
public sealed class IconsCommandTests : IDisposable
{
    private static readonly byte[] PngStart = [0x89, 0x50, 0x4E, 0x47], PngEnd = [0x49, 0x45, 0x4E, 0x44, 0xAE, 0x42, 0x60, 0x82];

    private readonly Device device = new();

    public void Dispose() => device.Dispose();

    [Fact]
    public void The_icon_files_hold_a_picture_of_every_size_that_the_systems_ask_for()
    {
        var start = new ProcessStartInfo("dotnet", [typeof(IProvingGround).Assembly.Location, "icons", device.DataFolder])
        {
            RedirectStandardOutput = true,
        };
        using (var icons = Process.Start(start)!)
        {
            icons.StandardOutput.ReadToEnd();
            icons.WaitForExit();
            Assert.Equal(ExitCode.Success, icons.ExitCode);
        }

        Assert.Equal(
            ["icp4 16", "icp5 32", "ic11 32", "ic12 64", "ic07 128", "ic13 256", "ic08 256", "ic14 512", "ic09 512", "ic10 1024"],
            MacPictures(File.ReadAllBytes(Path.Combine(device.DataFolder, "Vantorra.icns"))));
        Assert.Equal(
            ["16 16", "24 24", "32 32", "48 48", "64 64", "128 128", "256 256"],
            WindowsPictures(File.ReadAllBytes(Path.Combine(device.DataFolder, "Vantorra.ico"))));
    }

    /// <summary>Each picture's type and the width that its PNG gives, after checking the lengths that frame them.</summary>
    private static List<string> MacPictures(byte[] file)
    {
        Assert.Equal("icns", Encoding.ASCII.GetString(file, 0, 4));
        Assert.Equal(file.Length, BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(4)));
        var pictures = new List<string>();
        for (var at = 8; at < file.Length;)
        {
            var length = BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(at + 4));
            pictures.Add($"{Encoding.ASCII.GetString(file, at, 4)} {PngSize(file.AsSpan(at + 8, length - 8)).Width}");
            at += length;
        }

        return pictures;
    }

    /// <summary>The width in each entry (0 for 256) and the width that its PNG gives.</summary>
    private static List<string> WindowsPictures(byte[] file)
    {
        Assert.Equal([0, 0, 1, 0], file[..4]);
        var count = BinaryPrimitives.ReadUInt16LittleEndian(file.AsSpan(4));
        return [.. Enumerable.Range(0, count).Select(i =>
        {
            var entry = file.AsSpan(6 + 16 * i, 16);
            var length = BinaryPrimitives.ReadInt32LittleEndian(entry[8..]);
            var (width, height) = PngSize(file.AsSpan(BinaryPrimitives.ReadInt32LittleEndian(entry[12..]), length));
            var bits = BinaryPrimitives.ReadUInt16LittleEndian(entry[6..]);
            Assert.Equal((width % 256, height % 256, 32), (entry[0], entry[1], bits));
            return $"{width} {height}";
        })];
    }

    /// <summary>A whole PNG: its signature, its size in its first chunk, and its last chunk at its very end.</summary>
    private static (int Width, int Height) PngSize(ReadOnlySpan<byte> png)
    {
        Assert.True(png.StartsWith(PngStart) && png.EndsWith(PngEnd), "A picture is not a whole PNG.");
        return (BinaryPrimitives.ReadInt32BigEndian(png[16..]), BinaryPrimitives.ReadInt32BigEndian(png[20..]));
    }
}
