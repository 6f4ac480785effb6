using Vantorra.Game.Competition.Drives;
using Vantorra.Game.Competition.Tournaments;

namespace Vantorra.Game.Competition.Bracket;

/// <summary>
/// A whole tournament, decided in advance but for the player's own races. Cards 2k and 2k + 1 of a row meet, and their winner
/// is card k of the next row.
/// </summary>
/// <param name="Rows">Eight, four and two cards. The player holds the first of each, and the round's opponent the second.</param>
/// <param name="Drives">The opponents' drives, under the names on their cards.</param>
public sealed record BracketDraw(IReadOnlyList<PlayerCardData[]> Rows, IReadOnlyList<TrackData> Drives)
{
    public static BracketDraw Make(PlayerProfile player, TournamentOpponentsData others)
    {
        PlayerProfile[] entrants = [player, .. others.Profiles];

        // The opponent of each round comes from the part of the bracket that the player meets only then.
        int[] seats = [1, Rng.Range(2, 4), Rng.Range(4, 8)];
        var drives = others.Drives.Zip(seats, (drive, seat) => drive with
        {
            Profile = entrants[seat] = drive.Profile with { Name = entrants[seat].Name, Flag = entrants[seat].Flag },
        }).ToArray();

        List<PlayerCardData[]> rows = [];
        for (var row = Enumerable.Range(0, entrants.Length).ToArray(); row.Length > 1;)
        {
            int[] winners = [.. row.Chunk(2).Select(pair => WinnerOf(pair, seats))];
            rows.Add([.. row.Select(seat => new PlayerCardData(entrants[seat], Eliminated: !winners.Contains(seat)))]);
            row = winners;
        }

        return new BracketDraw(rows, drives);
    }

    private static int WinnerOf(int[] pair, int[] opponentSeats) =>
        pair[0] == 0 ? 0 : pair.Intersect(opponentSeats).DefaultIfEmpty(Rng.Source.Pick(pair)).First();
}
