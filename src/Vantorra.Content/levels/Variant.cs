namespace Vantorra.Content.Levels;

/// <summary>The plays of a level to which <c>only=</c> can keep a piece.</summary>
internal enum Variant
{
    /// <summary>Every play but the hard one.</summary>
    Normal,
    Hard,

    /// <summary>The second round.</summary>
    Second,
}
