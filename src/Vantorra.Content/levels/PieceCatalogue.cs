/*
 * Gathers the marked methods by reflection, once, and turns a line's first word into the delegate
 * that builds it, so a new piece needs no registration beyond its attribute.
 */
using System.Reflection;

namespace Vantorra.Content.Levels;

/// <summary>Every method marked as a <see cref="PieceAttribute">piece</see>, by its name.</summary>
internal static class PieceCatalogue
{
    /// <summary>
    /// A name used twice makes ToDictionary throw, and a method with another signature makes
    /// CreateDelegate throw. Either breaks every lookup, not just that piece's.
    /// </summary>
    private static readonly Dictionary<string, Action<LevelBuilder, LevelLine>> Pieces = (
        from type in typeof(TrackPieces).Assembly.GetTypes()
        where type.Namespace?.StartsWith(typeof(TrackPieces).Namespace!, StringComparison.Ordinal) == true
        from method in type.GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
        from piece in method.GetCustomAttributes<PieceAttribute>()
        select (piece.Name, method.CreateDelegate<Action<LevelBuilder, LevelLine>>())).ToDictionary();

    public static Action<LevelBuilder, LevelLine> Find(LevelLine line) => Pieces.GetValueOrDefault(line.Piece)
        ?? throw line.Error($"there is no piece \"{line.Piece}\"; there are: {string.Join(' ', Pieces.Keys.Order())}");
}
