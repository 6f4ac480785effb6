using Vantorra.Game.Competition.Drives;

namespace Vantorra.Game.Competition.Bracket;

/// <summary>
/// Turns the bracket's cards over at random moments, as if the other entrants were joining and racing just now.
/// </summary>
/// <param name="rows">Eight, four and two cards.</param>
public sealed class BracketCards(IReadOnlyList<IReadOnlyList<UITournaments_PlayerCardView>> rows)
{
    private const float ShortestDelay = 3f, LongestDelay = 8f; // s

    private static float SomeDelay => Rng.Range(ShortestDelay, LongestDelay);

    public void ResetAll()
    {
        foreach (var card in rows.SelectMany(row => row))
            card.Reset();
    }

    public void SetAllLoading()
    {
        ResetAll();
        foreach (var card in rows[0])
            card.SetLoading(true);
    }

    public void SetAllData(BracketDraw draw)
    {
        foreach (var (card, data) in rows.SelectMany(row => row).Zip(draw.Rows.SelectMany(row => row)))
            card.SetData(data);
    }

    /// <summary>Puts the player on the first card of every row.</summary>
    public void SetPlayer(PlayerProfile player)
    {
        foreach (var row in rows)
            row[0].SetData(new PlayerCardData(player, Eliminated: false));
        rows[0][0].ShowContent();
    }

    public void StartLookingForPlayers(Action onOpponentFound)
    {
        var row = rows[0];
        row[0].ShowContent();
        row[0].SetCurrentPlayer();
        row[1].ShowContent(SomeDelay, onOpponentFound);
        row[1].SetCurrentOpponent();
        foreach (var card in row.Skip(2))
            card.ShowContent(SomeDelay);
    }

    /// <summary>Shows how a round that the player has won ends for the others, and who goes on.</summary>
    public void ShowResults(int round, Action onOpponentFound)
    {
        var (row, next) = (rows[round], rows[round + 1]);
        foreach (var (match, pair) in row.Chunk(2).Index())
        {
            var delay = match == 0 ? 0f : SomeDelay;
            foreach (var card in pair)
                card.SetDisabled();
            pair[0].ShowResult(delay);
            pair[1].ShowResult(delay, () => next[match].ShowContent(then: match == 1 ? MeetOpponent : null));
        }

        row[0].SetDisabledPlayer();
        next[0].SetCurrentPlayer();

        void MeetOpponent()
        {
            next[1].SetCurrentOpponent();
            onOpponentFound();
        }
    }
}
