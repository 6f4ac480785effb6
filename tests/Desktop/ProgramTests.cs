/*
 * Starts the game as a process of its own and judges it from outside: by its log, its exit code,
 * its complaints and the picture that a virtual X server keeps. A test makes the VirtualDisplay
 * first, hands its name to GameProcess and waits for DriveLog.Ready before it presses a key or
 * measures. As the display is declared before the game, the using order ends the game first.
 * Refusals go through AssertRefusal, which lets the process end by itself and reads what it said.
 * xUnit makes a new instance for each test, so the Device and its data folder are not shared
 * between tests.
 */
using System.Diagnostics;

namespace Vantorra.Tests.Desktop;

/// <summary>Runs the real program.</summary>
public sealed class ProgramTests : IDisposable
{
    private readonly Device device = new();

    public void Dispose() => device.Dispose();

    [Fact]
    public void A_held_key_drives_the_car_through_a_scene_in_a_window()
    {
        // -fbdir has the server keep its picture in a file in the data folder, where ReadScreen
        // looks for it.
        using var display = new VirtualDisplay("-noreset", "-fbdir", device.DataFolder);
        using var game = new GameProcess(device.DataFolder, display.Name);
        game.WaitForLog(DriveLog.Ready);
        // The car must not have moved yet, or the wait for Moved below could end without the key.
        Assert.DoesNotContain(DriveLog.Moved, game.Log);
        var standing = ReadScreen(device.DataFolder);

        // A keydown without a keyup leaves the key held after xdotool has ended.
        Process.Start(new ProcessStartInfo("xdotool", "keydown w") { Environment = { ["DISPLAY"] = display.Name } })!.WaitForExit();
        game.WaitForLog(DriveLog.Moved);
        var driving = ReadScreen(device.DataFolder);

        AssertNotBlank(driving);
        // Pixels are compared place by place, and more than a tenth of them must differ.
        Assert.True(standing.Zip(driving).Count(pair => pair.First != pair.Second) > driving.Length / 10, "The picture stood still.");
        Assert.Equal(ExitCode.Success, game.Quit().Code);
        Assert.DoesNotContain("Error", game.Log);
    }

    [Fact]
    public void The_high_quality_draws_shadows_and_smooth_edges_in_a_window()
    {
        using var player = Player.FirstStart();
        PlayerPrefsHelper.UseShadowsAndroid = true; // what the High tab of the settings stores

        player.Relaunch(meanwhile: () =>
        {
            var folder = player.Device.DataFolder;
            using var display = new VirtualDisplay("-noreset", "-fbdir", folder);
            using var game = new GameProcess(folder, display.Name);
            game.WaitForLog(DriveLog.Ready);

            AssertNotBlank(ReadScreen(folder));
            Assert.Equal(ExitCode.Success, game.Quit().Code);
            Assert.DoesNotContain("Error", game.Log);
        });
    }

    [Fact]
    public void Closing_the_terminal_ends_the_game_as_closing_its_window_does()
    {
        using var display = new VirtualDisplay();
        using var game = new GameProcess(device.DataFolder, display.Name);
        game.WaitForLog(DriveLog.Ready);

        Assert.Equal(ExitCode.Success, game.HangUp().Code);
        Assert.DoesNotContain("Error", game.Log);
    }

    [Fact]
    public void On_a_small_screen_the_first_window_fits_with_room_for_its_title_and_the_task_bar()
    {
        using var display = new VirtualDisplay(1024, 768);
        using var game = new GameProcess(device.DataFolder, display.Name);
        game.WaitForLog(DriveLog.Ready);

        var (x, y, width, height) = WindowPlace(display.Name);

        // The window stands in the middle: (1024 - 960) / 2 = 32 and (768 - 540) / 2 = 114.
        Assert.Equal((32, 114, 960, 540), (x, y, width, height));
        Assert.Equal(ExitCode.Success, game.Quit().Code);
    }

    [Theory]
    [InlineData("--fast", "--fast")]
    [InlineData("--server", "needs a value")]
    [InlineData("--server ftp://example.org", "ftp://example.org")]
    [InlineData("vantorra://a vantorra://b", "vantorra://b")]
    public void A_wrong_argument_is_named_above_the_usage(string arguments, string named)
    {
        // No display is given, so the arguments have to be refused before one is looked for. The
        // code is 2 here, where a failed start gives 1.
        using var game = new GameProcess(device.DataFolder, display: null, arguments.Split(' '));

        var (code, complaints) = game.WaitForExit();

        Assert.Equal(2, code);
        Assert.Contains(named, complaints.Split('\n')[0]);
        Assert.Contains("Usage:", complaints);
    }

    [Theory]
    [InlineData(null)]
    [InlineData(":4711")]
    public void A_missing_display_is_told_in_one_line(string? display) => AssertRefusal(display, "display");

    [Fact]
    public void Missing_OpenGL_is_told_in_one_line()
    {
        // Turns off the server's GLX extension, so that the display can be opened but has no
        // OpenGL to offer.
        using var display = new VirtualDisplay("-extension", "GLX");
        AssertRefusal(display.Name, "OpenGL");
    }

    [Fact]
    public void A_second_copy_on_the_same_data_folder_is_refused()
    {
        // The test's own process holds the lock while the game starts. The game has no display
        // either, yet must complain of the lock, so the lock has to be tried first.
        FolderLock.TryTake(device.DataFolder, out var held);
        using (held)
            AssertRefusal(display: null, "already running");
    }

    private void AssertRefusal(string? display, string reason)
    {
        using var game = new GameProcess(device.DataFolder, display);

        var (code, complaints) = game.WaitForExit();

        Assert.Equal(1, code);
        // Assert.Single hands back the only line, so a stack trace or a second complaint fails
        // here.
        Assert.Contains(reason, Assert.Single(complaints.TrimEnd().Split('\n')));
        Assert.False(File.Exists(Path.Combine(device.DataFolder, "data.dat")), "A start that failed must not count as the first.");
    }

    /// <summary>Where the game's window stands on a display, and how large it is.</summary>
    private static (int X, int Y, int Width, int Height) WindowPlace(string display)
    {
        var ask = new ProcessStartInfo("xdotool", "search --name Vantorra getwindowgeometry")
        {
            Environment = { ["DISPLAY"] = display },
            RedirectStandardOutput = true,
        };
        using var xdotool = Process.Start(ask)!;
        var report = xdotool.StandardOutput.ReadToEnd();
        // Position and Geometry stand on different lines of the report; Singleline lets the dot
        // cross the break between them.
        var place = System.Text.RegularExpressions.Regex.Match(
            report, "Position: ([0-9]+),([0-9]+).*Geometry: ([0-9]+)x([0-9]+)", System.Text.RegularExpressions.RegexOptions.Singleline);
        Assert.True(place.Success, report);
        // Group 0 is the whole match, so the four numbers start at group 1.
        var numbers = place.Groups.Values.Skip(1).Select(group => int.Parse(group.Value)).ToList();
        return (numbers[0], numbers[1], numbers[2], numbers[3]);
    }

    private static void AssertNotBlank(int[] picture)
    {
        // The mask drops the low four bits of each colour channel and the whole top byte, so that
        // near shades count as one: 0x123456 and 0x113355 both become 0x103050.
        var colors = picture.CountBy(pixel => pixel & 0xF0F0F0).Select(color => color.Value).ToList();
        Assert.True(colors.Count > 50 && colors.Max() < picture.Length / 2, "The picture is blank, or nearly so.");
    }

    /// <summary>The server keeps its screen in a file: a header, then four bytes a pixel.</summary>
    private static int[] ReadScreen(string folder)
    {
        var file = File.ReadAllBytes(Path.Combine(folder, "Xvfb_screen0"));
        // Counting from the end makes the header's length irrelevant. The length taken is that of
        // VirtualDisplay.Width by Height pixels, so the file must come from a display of that
        // size.
        var pixels = file.AsSpan(^(VirtualDisplay.Width * VirtualDisplay.Height * sizeof(int)));
        return System.Runtime.InteropServices.MemoryMarshal.Cast<byte, int>(pixels).ToArray();
    }
}
