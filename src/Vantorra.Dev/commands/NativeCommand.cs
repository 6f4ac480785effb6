/*
 * Checks that the Vantorra.*.dll files under a folder are compiled ahead for one runtime. Run
 * gathers them in a stable order, asks FaultOf about each one and prints the faults to the error
 * stream before it picks an exit code. FaultOf turns what CompiledFor.Runtime reports into a
 * message, with null standing for a file that matches.
 */
using System.CommandLine;
using Vantorra.Dev.Publishing;

namespace Vantorra.Dev.Commands;

/// <summary><c>./dev native FOLDER RUNTIME</c></summary>
internal sealed class NativeCommand : Command
{
    private readonly Argument<DirectoryInfo> folder = new("FOLDER") { Description = "A published folder or application bundle." };
    private readonly Argument<string> runtime = new("RUNTIME") { Description = "Its system: linux-x64, win-x64, osx-arm64…" };

    public NativeCommand()
        : base("native", "Names every game assembly in a published folder that is not compiled ahead for the folder's system.")
    {
        Add(folder);
        Add(runtime);
        SetAction(Run);
    }

    private int Run(ParseResult request)
    {
        var (place, wanted) = (request.GetRequiredValue(folder), request.GetRequiredValue(runtime));
        if (!place.Exists)
            return ExitCode.Fail($"there is no folder {place.FullName}.");

        var assemblies = place.EnumerateFiles("Vantorra.*.dll", SearchOption.AllDirectories)
            .OrderBy(file => file.FullName, StringComparer.Ordinal)
            .ToList();
        // OfType drops the nulls that FaultOf returns for matching files, so the list holds
        // messages only.
        var faults = assemblies.Select(file => FaultOf(file, wanted)).OfType<string>().ToList();
        faults.ForEach(fault => Console.Error.WriteLine($"native: {fault}"));
        // An empty list of files also has no faults, so without this check a wrong folder would
        // pass.
        if (assemblies.Count == 0)
            return ExitCode.Fail($"{place.FullName} holds no game assembly.");
        if (faults.Count > 0)
            return ExitCode.Failure;

        Console.WriteLine($"native: {assemblies.Count} game assemblies in {place.FullName} are compiled for {wanted}");
        return ExitCode.Success;
    }

    private static string? FaultOf(FileInfo file, string wanted)
    {
        try
        {
            return CompiledFor.Runtime(file.FullName) switch
            {
                null => $"{file.Name} is not compiled ahead; it should be for {wanted}.",
                var found when found != wanted => $"{file.Name} is compiled for {found}, not for {wanted}.",
                _ => null,
            };
        }
        catch (BadImageFormatException damaged)
        {
            // A damaged image becomes one more fault, so the remaining files are still checked.
            return $"{file.Name} cannot be read: {damaged.Message}";
        }
    }
}
