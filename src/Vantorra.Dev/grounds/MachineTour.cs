/*
 * Joins all values of MachineExhibits.Pieces, with a 70 straight between neighbours, so new
 * exhibits appear here too.
 */
namespace Vantorra.Dev.Grounds;

/// <summary>Every moving piece, one after another.</summary>
public sealed class MachineTour : IProvingGround
{
    public void Build(LevelMetaData level) => new LevelFile(
        nameof(MachineTour), $"speed 130\nstart 90\n{string.Join("\nstraight 70\n", MachineExhibits.Pieces.Values)}\ngoal")
            .Build(level);
}
