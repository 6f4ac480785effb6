/*
 * Writes the files that IconFiles.Make draws into a folder and prints each path. IconsCheck
 * compares the files in the sources' folder with the same drawing, so this command is what brings
 * them up to date.
 */
using System.CommandLine;
using Vantorra.Dev.Publishing;

namespace Vantorra.Dev.Commands;

/// <summary><c>./dev icons [FOLDER]</c></summary>
internal sealed class IconsCommand : Command
{
    private readonly Argument<DirectoryInfo?> folder = new("FOLDER")
    {
        Description = "Where to write them; the program's own folder in the sources when not given.",
        Arity = ArgumentArity.ZeroOrOne,
    };

    public IconsCommand()
        : base("icons", "Writes the game's drawn icon as the files for the macOS application and the Windows program.")
    {
        Add(folder);
        SetAction(Run);
    }

    private int Run(ParseResult request)
    {
        // A named folder comes first, and works outside the sources too. Only without one is the
        // sources' folder looked up, and null means that neither is there.
        var place = request.GetValue(folder)?.FullName
            ?? (SourceContent.Folder is { } content ? IconFiles.FolderIn(Path.GetDirectoryName(content)!) : null);
        if (place is null)
            return ExitCode.Fail("the icons can only be written inside the game's sources, or into a folder that is named.");

        Directory.CreateDirectory(place);
        foreach (var (name, bytes) in IconFiles.Make())
        {
            var path = Path.Combine(place, name);
            File.WriteAllBytes(path, bytes);
            Console.WriteLine(path);
        }

        return ExitCode.Success;
    }
}
