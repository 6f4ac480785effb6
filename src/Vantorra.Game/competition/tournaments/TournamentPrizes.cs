/*
 * Sets the coins paid for how far a player came, and the gems that each tournament pays once a
 * calendar day. The claim times are kept in LocalDataManager as a list indexed by tournament;
 * TournamentManager has them written here, and the availability check compares their dates with
 * today's.
 */
namespace Vantorra.Game.Competition.Tournaments;

/// <summary>What a tournament pays.</summary>
public static class TournamentPrizes
{
    public const int Top8CoinReward = 100;
    public const int Top4CoinReward = 200;
    public const int Top2CoinReward = 300;
    public const int Top1CoinReward = 500;
    public const int DailyGemRewardTournament1 = 10;
    public const int DailyGemRewardTournament2 = 20;

    /// <summary>
    /// The index equals the number of rounds won: 0 pays 100 coins and 3 pays 500. Anything outside
    /// 0 to 3 throws.
    /// </summary>
    public static int GetCoinReward(int roundFinishedOn) => roundFinishedOn switch
    {
        0 => Top8CoinReward,
        1 => Top4CoinReward,
        2 => Top2CoinReward,
        3 => Top1CoinReward,
        _ => throw new ArgumentException(
            $"[TournamentPyramidController] GetCoinReward wrong roundFinishedOn index: {roundFinishedOn}"),
    };

    public static int GetDailyGemReward(int tournament) => tournament switch
    {
        0 => DailyGemRewardTournament1,
        1 => DailyGemRewardTournament2,
        _ => throw new ArgumentException($"Unexpected tournament index: {tournament}"),
    };

    /// <summary>Each tournament pays its gems for one win a calendar day.</summary>
    public static bool IsDailyTournamentWinRewardAvailable(int tournament) =>
        GetDailyRewardReceived(tournament).Date != Calendar.Now.Date;

    /// <summary>When the tournament's daily gems were last claimed, or <see cref="DateTime.MinValue"/> if never.</summary>
    public static DateTime GetDailyRewardReceived(int tournament) =>
        LocalDataManager.Instance.DailyTournamentRewardsReceived.ElementAtOrDefault(tournament);

    internal static void SetDailyRewardReceived(int tournament, DateTime time)
    {
        var claims = LocalDataManager.Instance.DailyTournamentRewardsReceived.ToArray();
        // A first claim for tournament 1 on an empty list makes two entries, and entry 0 holds
        // DateTime.MinValue, which reads as never claimed.
        Array.Resize(ref claims, Math.Max(claims.Length, tournament + 1));
        claims[tournament] = time;
        // The change was made in a copy, so it counts only once the whole list is assigned.
        LocalDataManager.Instance.DailyTournamentRewardsReceived = claims;
    }
}
