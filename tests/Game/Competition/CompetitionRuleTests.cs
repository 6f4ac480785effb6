/*
 * Checks the rules that choose and score contests: the levels of a day, the opponent times and
 * recorded drives that suit, the draw of a bracket and the sums of a cup. Dates are passed in as
 * text, so the daily rules do not follow the clock. Rules that draw at random are asked many times
 * over.
 */
namespace Vantorra.Tests.Game.Competition;

public class CompetitionRuleTests
{
    /// <summary>
    /// Days are counted from 7:00 on 1 May 2021, and earlier dates give day 0. At 6:59 on 9 May it
    /// is still day 7, which announces the levels of day 0; a minute later day 8 brings them.
    /// </summary>
    [Theory]
    [InlineData("2021-05-01 07:00", 0, new[] { 0, 1, 2 }, new[] { 4, 5, 8 })]
    [InlineData("2019-01-01 12:00", 0, new[] { 0, 1, 2 }, new[] { 4, 5, 8 })]
    [InlineData("2021-05-09 06:59", 7, new[] { 36, 38, 40 }, new[] { 0, 1, 2 })]
    [InlineData("2021-05-09 07:00", 8, new[] { 0, 1, 2 }, new[] { 4, 5, 8 })]
    public void The_daily_races_change_at_seven_and_return_after_eight_days(string now, int id, int[] today, int[] tomorrow)
    {
        var day = DailySchedule.CreateEventInfoLocally(DateTime.Parse(now));

        Assert.Equal(id, day.EventID);
        Assert.Equal([.. today, .. tomorrow], day.LevelIndexes.Concat(day.NextLevelIndexes));
    }

    /// <summary>
    /// Around the 30 s given, the band is +5 to +15 for Easy, 0 to +10 for Medium and -5 to +5 for
    /// Hard, with both edges outside.
    /// </summary>
    [Theory]
    [InlineData(EventDifficulty.Easy, 35f, 45f)]
    [InlineData(EventDifficulty.Medium, 30f, 40f)]
    [InlineData(EventDifficulty.Hard, 25f, 35f)]
    public void A_daily_opponent_lies_strictly_inside_its_band(EventDifficulty difficulty, float from, float to) => Assert.Equal(
        [false, true, true, false],
        ((float[])[from, from + 0.01f, to - 0.01f, to]).Select(time => DailySchedule.IsInDifficultyRange(difficulty, 30f, time)));

    /// <summary>
    /// The opponent drove 30 s. A best of 28 without a win contradicts that, so the card shows a
    /// dash; 31.5 fits a loss and is shown.
    /// </summary>
    [Theory]
    [InlineData(0f, false, "-", "")]
    [InlineData(28f, false, "-", "")]
    [InlineData(31.5f, false, "31.500", "+01.500")]
    [InlineData(28f, true, "28.000", "-02.000")]
    [InlineData(30.5f, true, "30.500", "0.500")]
    public void A_card_shows_the_best_time_only_when_it_fits_the_result(float best, bool hasWon, string time, string delta)
    {
        var opponent = new TrackData(new PlayerProfile("Ada", null, Car.Vette), 30f, null, []);
        var card = EventLevelInfo.Of(0, 0, opponent, new EventData { BestTime = best, HasWon = hasWon });

        Assert.Equal((time, delta.Replace("0", "")), (card.PlayerTime, card.PlayerDeltaTimeOrNull.Replace("0", "")));
    }

    /// <summary>
    /// Without 382, 383 and 384 six levels remain, changing at midnight. 30 January is eight days
    /// before 7 February, and 8 mod 6 puts it two steps back from 400, at 404.
    /// </summary>
    [Theory]
    [InlineData("2024-02-07 03:00", 400)]
    [InlineData("2024-02-06 23:59", 405)]
    [InlineData("2024-01-30 00:00", 404)]
    public void The_daily_tournament_cycles_through_the_levels_that_are_not_fixed(string now, int level)
    {
        int[] indexes = [382, 400, 401, 402, 383, 403, 404, 405, 384];
        Assert.Equal(level,
            new TournamentLevels([.. indexes.Select(index => new LevelData { Index = index })], DateTime.Parse(now)).Today);
    }

    [Theory]
    [InlineData(85f, 2, new[] { 0 })]
    [InlineData(75f, 1, new[] { 1 })]
    [InlineData(65f, 0, new[] { 1, 2 })]
    [InlineData(55f, 0, new[] { 2 })]
    [InlineData(100f, 0, new int[0])]
    public void A_newcomers_drive_goes_to_a_round_that_its_time_suits(float time, int played, int[] nodes)
    {
        using var simulation = new Simulation();
        // Forty draws let both rounds turn up where two suit; OfType drops the draws that gave
        // none.
        var drawn = Enumerable.Range(0, 40).Select(_ => DriveRouting.GetFirebaseRoundForNoobDirve(time, 60f, played));
        Assert.Equal(nodes, drawn.OfType<int>().Distinct().Order());
    }

    [Fact]
    public void The_slot_walk_skips_the_devices_own_slot()
    {
        using var simulation = new Simulation();
        Preferences.SetInt("dofkposdfkps", 4);
        var slots = new DriveSlots();

        // The walk may begin at any slot, so it is cut to start at 0. At most eight draws fall
        // away and ten are compared, so thirty are enough.
        var walk = Enumerable.Range(0, 30).Select(_ => slots.GetRandomDriveSlot()).SkipWhile(slot => slot != 0).Take(10);
        Assert.Equal([0, 1, 2, 3, 5, 6, 7, 8, 9, 0], walk);
    }

    [Fact]
    public void Every_bracket_leads_the_player_to_the_three_opponents_in_turn()
    {
        using var simulation = new Simulation();
        var others = new TournamentOpponentsData(
            [.. ((Car[])[Car.Vette, Car.Viper, Car.Demon]).Select(car => new TrackData(new("Seed", null, car), 30f, null, []))],
            [.. Enumerable.Range(1, 7).Select(number => new PlayerProfile($"P{number}", null, Car.Charger))]);

        var me = new PlayerProfile("Me", null, Car.Charger);
        foreach (var draw in Enumerable.Range(0, 50).Select(_ => BracketDraw.Make(me, others)))
        {
            Assert.Equal(["Me", "P1", "P2", "P3", "P4", "P5", "P6", "P7"], draw.Rows[0].Select(card => card.Profile.Name));
            // The drives take over the names of the opponents at index 1, not "Seed", but keep
            // their own cars: P1 is met in a Vette.
            Assert.Equal(draw.Drives.Select(drive => drive.Profile), draw.Rows.Select(row => row[1].Profile));
            Assert.Equal([Car.Vette, Car.Viper, Car.Demon], draw.Drives.Select(drive => drive.Profile.Car));
            foreach (var (row, next) in draw.Rows.Zip(draw.Rows.Skip(1)))
                Assert.Equal(next.Select(card => card.Profile), row.Where(card => !card.Eliminated).Select(card => card.Profile));
        }
    }

    [Fact]
    public void Cup_totals_count_a_crash_and_give_a_tie_to_the_player()
    {
        const int Me = 0;
        var first = new CupRoundResult(previous: null);
        var second = new CupRoundResult(first);
        foreach (var (round, order) in ((CupRoundResult, int[])[])[(first, [3, 2, Me, 1]), (second, [1, Me, 2, 3])])
        {
            foreach (var (slot, id) in order.Index())
                round.SetDriverInfo(id, slot + 1, $"{id}", isPlayer: id == Me, isDisqualified: slot >= 2);
        }

        Assert.Equal([300, 200, 100, 0], second.DriverInfos.Select(driver => driver.PointsGainedInRound));
        // All four tie on 300: the player has 100 + 200, driver 1 has 0 + 300, driver 2 has 200 +
        // 100 and driver 3 has 300 + 0. The player's 100 came from a crash in third place.
        Assert.Equal(
            [(Me, 300), (1, 300), (2, 300), (3, 300)],
            second.Standings.Select(driver => (driver.DriverID, driver.CumulativePointsGainedInCupUntilThisRound)));
    }
}
