using Vantorra.Dev.Commands;
using Vantorra.Dev.Publishing;

namespace Vantorra.Dev.Checks;

/// <summary>The icon files that the program's build takes in show the game's icon as it is drawn now.</summary>
internal sealed class IconsCheck : ICheck
{
    // The painting is arithmetic in floating point, which another machine may round a little differently.
    private const double MostDifference = 0.5; // on average, in steps of 1/255

    public void Run(Inspector inspector) => inspector.Try("Icons", () =>
    {
        if (SourceContent.Folder is not { } content)
            return;
        var folder = IconFiles.FolderIn(Path.GetDirectoryName(content)!);
        foreach (var (name, made) in IconFiles.Make())
        {
            var path = Path.Combine(folder, name);
            if (!File.Exists(path) || !IconFiles.LookAlike(File.ReadAllBytes(path), made, MostDifference))
                inspector.Report($"{name} does not show the icon as it is drawn. Run ./dev icons.");
        }
    });
}
