/*
 * Picks a random quip for the current fail reason each time the text is enabled, so the reason
 * must be set before the panel opens.
 */
namespace Vantorra.Game.LevelUi.Messages;

/// <summary>Has a word to say about each way of wrecking a car.</summary>
public sealed class FailText : Component
{
    protected override void OnEnable() => Require<Text>().Value = Rng.Source.Pick(QuipsFor(LevelController.Instance.FailReason));

    /// <summary>
    /// Reasons without a quip of their own, such as SecondRunStuntsNotFinished, get a single empty
    /// string, which leaves Pick something to choose and clears the previous quip from the text.
    /// </summary>
    private static string[] QuipsFor(FailReason reason) => reason switch
    {
        FailReason.Crash => ["That'll buff out.", "Wheels go on the bottom!", "Some assembly required.", "Nailed it. Almost."],
        FailReason.TrainDefeat =>
            ["No train, no gain!", "Perhaps you need more training.", "Try again with more locomotivation!", "Choo choo!"],
        FailReason.Spikes or FailReason.CircleSaw => ["Point taken.", "Now with extra vents!", "Cutting it a bit close."],
        FailReason.KillZoned => ["Mind the gap!", "Gravity wins again.", "The road was up there."],
        FailReason.Drawned => ["Blub blub blub..."],
        FailReason.Squeezed => ["Compact parking permit received!", "A little too tight.", "Hnnghh."],
        FailReason.Electrified => ["Such a buzzkill.", "Energizing!", "Roasted to perfection."],
        FailReason.Lava => ["Rise from the ashes!", "Hot diggity!", "Toasty!"],
        _ => [""],
    };
}
