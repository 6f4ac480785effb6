namespace Vantorra.Content.Levels;

/// <summary>
/// Makes a static method of <c>(LevelBuilder level, LevelLine line)</c> a word of the level files. Its class must be in the
/// namespace of the pieces, or below it.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class PieceAttribute(string name) : Attribute
{
    public string Name => name;
}
