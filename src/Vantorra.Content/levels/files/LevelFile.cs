namespace Vantorra.Content.Levels.Files;

/// <summary>The text of a level: a piece to a line, with comments after <c>#</c>. Indentation means nothing.</summary>
public sealed record LevelFile(string Name, string Text, int Index = -1)
{
    private const string Extension = ".level";

    private static string Folder => Path.Combine(World.Current.Host.ContentFolder, "levels");

    /// <summary>The index of every level that comes with the game.</summary>
    public static IEnumerable<int> Indexes => Directory.EnumerateFiles(Folder, $"*{Extension}")
        .Select(path => int.TryParse(Path.GetFileNameWithoutExtension(path), out var index) ? index : -1)
        .Where(index => index >= 0)
        .Order();

    /// <summary>The level whose scene has this name, or null.</summary>
    public static LevelFile? Find(string sceneName)
    {
        var path = Path.Combine(Folder, sceneName + Extension);
        return int.TryParse(sceneName, out var index) && File.Exists(path)
            ? new LevelFile($"content/levels/{sceneName}{Extension}", File.ReadAllText(path), index)
            : null;
    }

    /// <summary>Builds the level as one root of a scene, or throws a <see cref="LevelFileException"/>.</summary>
    public void Build(Scene scene) =>
        Build(scene.AddRoot($"Level {Index}").Add(new LevelMetaData { UniqueLevelIndex_DONT_TOUCH = Index }));

    /// <summary>The metadata's object must be asleep, as those of scenes and templates are while they are built.</summary>
    public void Build(LevelMetaData metaData)
    {
        var level = new LevelBuilder(metaData);
        var lines = Text.Split('\n');
        for (var i = 0; i < lines.Length; i++)
        {
            if (lines[i].Split('#')[0].Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries) is { Length: > 0 } tokens)
                level.Add(new LevelLine(Name, i + 1, tokens));
        }

        level.Finish(problem => new LevelFileException(Name, Text.TrimEnd().Count('\n') + 1, problem));
    }
}
