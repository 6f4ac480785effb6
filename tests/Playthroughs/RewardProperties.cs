/*
 * Property test of the rewards: random sequences of steps are played in the real menus while a
 * `Ledger` works out separately what each step should pay. `Take` opens the page, performs the
 * step, closes a leftover prize popup and compares both balances. The amounts due are read before
 * the clicks that pay them, and each paying button gets two clicks, so a double payment shows as a
 * difference right after the step that caused it.
 */
using CsCheck;

namespace Vantorra.Tests.Playthroughs;

[Slow]
public sealed class RewardProperties
{
    public enum Step { Complete, Claim, ClaimAll, Exchange, GemAd, Restart, NextDay, DayBack }

    public enum Answer { Decline, Watch, CloseEarly, Quit }

    [Fact]
    public void No_order_of_claims_ads_restarts_and_days_pays_a_reward_twice_or_loses_one()
    {
        // Completing a task gets extra weight, since claims need finished tasks: its share is 2/7
        // + 5/7 × 1/8 = 3/8, against 5/56 for each other step.
        var steps = Gen.Frequency((2, Gen.Const(Step.Complete)), (5, Gen.Enum<Step>()));
        // One thread, because the ledger reaches the game through static instances such as
        // `DailyTaskUI.Instance`, which parallel runs would share. Each of the 12 samples is a
        // sequence of 25 steps.
        Gen.Select(steps, Gen.Enum<Answer>()).Array[25].Sample(threads: 1, iter: 12, assert: sequence =>
        {
            using var ledger = new Ledger();
            foreach (var (step, answer) in sequence)
                ledger.Take(step, answer);
        });
    }

    /// <summary>Plays with a double click on whatever pays, and keeps its own account of what is owed.</summary>
    private sealed class Ledger : IDisposable
    {
        private readonly Player player = Player.InMenu(new Scenario { Gems = 12 });
        private int coins;
        /// <summary>
        /// Must equal the gems in the scenario above, or the first comparison fails.
        /// </summary>
        private int gems = 12;

        private static DailyTaskUI Tasks => DailyTaskUI.Instance;

        public void Take(Step step, Answer answer)
        {
            player.Click("Levels").Click(step is Step.Exchange or Step.GemAd ? "Store" : "Tasks").Wait(0.7f);
            // A step whose button is not there matches no case and does nothing, yet the balances
            // are still compared afterwards.
            switch (step)
            {
                case Step.Complete: Tasks.CompleteNextTask(); break;
                case Step.Claim when player.CanClick("Claim"): Claim(answer); break;
                case Step.ClaimAll: ClaimAll(answer); break;
                case Step.Exchange: Exchange(answer); break;
                case Step.GemAd when player.CanClick("Gems for an ad"): GemAd(answer); break;
                case Step.Restart: player.QuitAndStartAgain(); break;
                // Twenty hours need not change the date: from 01:00 they lead to 21:00 of the same
                // day. The thirty hours back always do.
                case Step.NextDay: player.Device.Clock.UtcNow += TimeSpan.FromHours(20); break;
                case Step.DayBack: player.Device.Clock.UtcNow -= TimeSpan.FromHours(30); break;
            }

            // Nothing is added to the account here, as the methods above have already counted what
            // is behind this button.
            if (player.Wait(1f).CanClick("Collect"))
                player.Click("Collect");
            Assert.Equal((coins, gems), (player.Progress.Coins, player.Progress.Gems));
        }

        public void Dispose() => player.Dispose();

        private static int Worth(DailyTaskData task) => task.CoinsAwarded * ((int)task.Difficulty + 1);

        private void Claim(Answer answer)
        {
            var row = ScreenView.Find("Claim")!.Value.Control.Object.GetInParents<DailySingleTaskUI>()!;
            // Read before the click, while the row still shows its reward. For a reward of 50 the
            // account grows by 50 when the offer is declined, by 100 after a watched ad, and by
            // nothing when the ad is closed early or the game quits.
            var worth = int.Parse(row.RewardText.Value);
            DoubleClick("Claim");
            coins += worth * Reply(answer) switch { Answer.Decline => 1, Answer.Watch => 2, _ => 0 };
        }

        private void ClaimAll(Answer answer)
        {
            // Both the condition and the sum are taken before the click, which marks the tasks as
            // claimed. If tasks are still open the button is clicked all the same and must pay
            // nothing.
            var isDue = Tasks.AreAllTasksCompleted();
            coins += isDue ? Tasks.Tasks.Where(task => !task.Claimed).Sum(Worth) : 0;
            DoubleClick("Claim all");
            if (isDue)
                gems += Reply(answer) == Answer.Watch ? 10 : 5;
        }

        private void Exchange(Answer answer)
        {
            player.Scroll("Shelves", -30f).Wait(0.7f).Click("Coins for 10 gems").Wait(0.4f);
            // With 12 gems the first exchange leaves 2, so the next one is refused until more are
            // earned.
            Assert.Equal(gems >= 10, player.Sees("Buy coins?"));
            if (gems < 10)
                return;

            DoubleClick("Exchange");
            (coins, gems) = (coins + 1000, gems - 10);
            // The exchange is already in the account, so it has to survive a restart that follows
            // at once.
            if (answer == Answer.Quit)
                player.QuitAndStartAgain();
        }

        private void GemAd(Answer answer)
        {
            player.Click("Gems for an ad");
            DoubleClick("Watch");
            gems += EndAd(answer) == Answer.Watch ? 5 : 0;
        }

        /// <summary>With the day's ads used up there is no offer, which comes to the same as declining it.</summary>
        private Answer Reply(Answer answer)
        {
            if (!player.Wait(0.4f).Sees("Choose your prize"))
                return Answer.Decline;
            DoubleClick(answer == Answer.Decline ? "Just collect" : "Double it");
            return answer == Answer.Decline ? answer : EndAd(answer);
        }

        /// <summary>
        /// Returns the answer unchanged; the switch only acts it out. A `Decline` that comes from
        /// `GemAd` closes the ad early and so earns nothing.
        /// </summary>
        private Answer EndAd(Answer answer)
        {
            _ = answer switch
            {
                Answer.Watch => player.WatchAd(),
                Answer.Quit => player.QuitAndStartAgain(),
                _ => player.CloseAdEarly(),
            };
            return answer;
        }

        private void DoubleClick(string name)
        {
            // The point is looked up once, since the first click may remove the button; the second
            // then lands on whatever has taken its place.
            var pixel = player.Game.PointAt(name);
            player.Game.ClickAt(pixel);
            player.Game.ClickAt(pixel);
        }
    }
}
