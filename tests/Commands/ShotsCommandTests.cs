/*
 * Runs the shots command as a process of its own and judges it by its exit code, its printed lines
 * and the files it leaves in the device's data folder. Shots puts that folder before the arguments
 * of each test, and SizeOf reads a saved picture's size straight from its bytes. One test covers
 * filters that match, the other requests that must fail without saving anything.
 */
using System.Buffers.Binary;
using System.Diagnostics;

namespace Vantorra.Tests.Commands;

/// <summary>Runs <c>./dev shots</c> as a developer does, on a display of its own.</summary>
public sealed class ShotsCommandTests : IDisposable
{
    private readonly Device device = new();

    public void Dispose() => device.Dispose();

    public static TheoryData<string, int> Filters => new() { { "pieces/lift", 3 }, { $"cars/{Car.Charger.GetName()}", 1 } };

    [Theory]
    [MemberData(nameof(Filters))]
    public void The_shots_of_a_filter_are_pictures_of_the_asked_size_and_several_share_a_contact_sheet(string filter, int count)
    {
        var (code, output, _) = Shots(filter, "--size", "320x180");

        var sheet = Path.Combine(device.DataFolder, $"{filter.Split('/')[0]}.png");
        // The contact sheet is taken out of the printed paths, since it has a size of its own and
        // does not count as a shot.
        var pictures = output.Where(line => line.EndsWith(".png", StringComparison.Ordinal) && line != sheet).ToList();
        Assert.Equal((ExitCode.Success, $"shots: {count}", count), (code, output[^1], pictures.Count));
        Assert.All(pictures, picture => Assert.Equal((320, 180), SizeOf(picture)));
        // Zero stands for no sheet: three lifts need one 1920 wide, while a single car must leave
        // none.
        Assert.Equal(count > 1 ? 1920 : 0, File.Exists(sheet) ? SizeOf(sheet).Width : 0);
    }

    [Theory]
    [InlineData("pieces/unheard-of", "no shot matches \"pieces/unheard-of\". The groups are: ")]
    [InlineData("--size 8x8", "\"8x8\" is not a size such as 1280x720.")]
    public void A_shot_that_cannot_be_taken_is_named_and_nothing_is_saved(string arguments, string complaint)
    {
        var (code, _, errors) = Shots(arguments.Split(' '));

        Assert.NotEqual(ExitCode.Success, code);
        Assert.Contains(complaint, errors);
        Assert.Empty(Directory.EnumerateFileSystemEntries(device.DataFolder));
    }

    private (int Code, string[] Output, string Errors) Shots(params string[] arguments)
    {
        string[] command = [typeof(IProvingGround).Assembly.Location, "shots", device.DataFolder, .. arguments];
        // A null value keeps DISPLAY out of the child's environment, so the command cannot draw on
        // the display of whoever runs the tests.
        var start = new ProcessStartInfo("dotnet", command)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["DISPLAY"] = null },
        };
        using var shots = Process.Start(start)!;
        var errors = shots.StandardError.ReadToEndAsync();
        var output = shots.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        shots.WaitForExit();
        return (shots.ExitCode, output, errors.Result);
    }

    /// <summary>A PNG gives its width and height in its first chunk.</summary>
    private static (int Width, int Height) SizeOf(string picture)
    {
        // The signature, the chunk's length and its type fill the first 16 bytes; width and height
        // follow, big-endian. 320x180 is 00 00 01 40, then 00 00 00 B4.
        var header = File.ReadAllBytes(picture).AsSpan(16, 8);
        return (BinaryPrimitives.ReadInt32BigEndian(header), BinaryPrimitives.ReadInt32BigEndian(header[4..]));
    }
}
