namespace Vantorra.Game.Core.Drive;

/// <summary>The kinds of flip that a drive counts, and that a level's second round asks for.</summary>
public enum FlipKind
{
    Front,
    Back,
    Double,
    Triple,
}
