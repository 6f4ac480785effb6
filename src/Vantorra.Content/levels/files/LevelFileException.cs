namespace Vantorra.Content.Levels.Files;

/// <summary>A fault in a level file. The message begins with the file and the line.</summary>
public sealed class LevelFileException(string file, int line, string problem) : FormatException($"{file}:{line}: {problem}");
