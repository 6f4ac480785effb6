namespace Vantorra.Dev.Commands;

/// <summary>The program runs beside a copy of the content, but what it bakes and records belongs in the sources.</summary>
internal static class SourceContent
{
    /// <summary>Null when the program does not lie inside the game's sources.</summary>
    public static string? Folder => Find(new DirectoryInfo(AppContext.BaseDirectory));

    private static string? Find(DirectoryInfo? folder) =>
        folder is null ? null
        : File.Exists(Path.Combine(folder.FullName, "Vantorra.slnx")) ? Path.Combine(folder.FullName, "content")
        : Find(folder.Parent);
}
