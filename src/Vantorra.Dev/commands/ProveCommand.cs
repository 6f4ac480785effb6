/*
 * Runs a LevelProof for each wanted level through Lanes.Select and prints one text per level. Run
 * settles the list of levels and rejects unknown ones before any proof starts. Prove reduces each
 * outcome to a flag and a text, and Run counts the flags for the summary and the exit code.
 */
using System.CommandLine;

namespace Vantorra.Dev.Commands;

/// <summary><c>./dev prove [INDEX…]</c></summary>
internal sealed class ProveCommand : Command
{
    private readonly Argument<int[]> indexes = new("INDEX") { Description = "The level files to prove; all of them if none is named." };

    public ProveCommand()
        : base("prove", "Lets the bot earn every star, coin and key of levels, and restart from each checkpoint.")
    {
        Add(indexes);
        SetAction(Run);
    }

    // One broken level must not hide how the others went.
    private static (bool IsProven, string Text) Prove(int index)
    {
        try
        {
            var proof = new LevelProof(index).Run();
            return (proof.Shortfalls.Count == 0, proof.ToString());
        }
        catch (Exception error) when (error is InvalidOperationException or TimeoutException)
        {
            return (false, $"{index,4} FAILED {error.Message}");
        }
    }

    private int Run(ParseResult request)
    {
        var known = LevelSurvey.IndexesOfFiles();
        // The pattern matches only a non-empty array, so naming no index selects the levels that
        // have files.
        var wanted = request.GetValue(indexes) is [_, ..] named ? named : known;
        // Only the first unknown index is reported, and it stops the whole command.
        if (wanted.Except(known).ToList() is [var unknown, ..])
            return ExitCode.Fail($"there is no level {unknown}.");

        var proven = 0;
        foreach (var (isProven, text) in Lanes.Select(wanted, Prove))
        {
            proven += isProven ? 1 : 0;
            Console.WriteLine(text);
        }

        Console.WriteLine($"levels: {wanted.Length}\nproven: {proven}");
        return proven == wanted.Length ? ExitCode.Success : ExitCode.Failure;
    }
}
