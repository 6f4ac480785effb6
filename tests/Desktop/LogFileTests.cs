/*
 * Prepares a data folder with the leftovers of earlier runs, blocks some of its log names and then
 * opens a LogFile there. The log has to take the first numbered name that can be written and say
 * why in its first line. Where only log.previous.txt is blocked, the last run's log.txt must keep
 * its text.
 */
namespace Vantorra.Tests.Desktop;

/// <summary>The log is kept even where its usual file is held by another program.</summary>
public sealed class LogFileTests : IDisposable
{
    private readonly Device device = new();

    public void Dispose() => device.Dispose();

    [Theory]
    [InlineData("log.txt", "log.1.txt")]
    [InlineData("log.previous.txt", "log.1.txt")]
    [InlineData("log.txt log.1.txt log.2.txt", "log.3.txt")]
    public void A_log_that_cannot_take_its_usual_file_writes_to_another_and_says_why(string held, string written)
    {
        var folder = device.DataFolder;
        File.WriteAllText(Path.Combine(folder, "log.1.txt"), "an older run's\n");
        File.WriteAllText(Path.Combine(folder, LogFile.Name), "the run before's\n");
        foreach (var name in held.Split(' '))
        {
            // CreateDirectory throws where a file has the name, so the file goes first. Deleting
            // one that is not there does nothing.
            File.Delete(Path.Combine(folder, name));
            Directory.CreateDirectory(Path.Combine(folder, name)); // as a file held open cannot be written or moved
        }

        using (var log = new LogFile(folder))
        {
            log.Write(new LogEntry(LogLevel.Info, "Level 1 is ready to drive."));
            Assert.Equal(Path.Combine(folder, written), log.Path);
        }

        // The reason stands in lines[0], so the older text of log.1.txt must have been replaced,
        // not added to.
        var lines = File.ReadAllLines(Path.Combine(folder, written));
        Assert.Contains("log.txt could not be written", lines[0]);
        Assert.Contains($"so this run's log is {Path.Combine(folder, written)}", lines[0]);
        Assert.EndsWith("Level 1 is ready to drive.", lines[1]);
        if (!held.Contains(LogFile.Name))
            Assert.Equal("the run before's\n", File.ReadAllText(Path.Combine(folder, LogFile.Name)));
    }
}
