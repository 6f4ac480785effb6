/*
 * Builds the title, sentence and progress text of a task from the patterns of its kind in
 * DailySettingsSO. The marks in a pattern are replaced with the target or the named subject, and a
 * plural "s" is added at the very end where it fits. Sentences carry colour tags around most
 * inserted parts, while titles and amounts are plain.
 */
namespace Vantorra.Game.Rewards.Tasks;

/// <summary>Puts a task into words.</summary>
public static class DailyTaskTexts
{
    private const string SubjectMark = "!!!";
    private const string AmountMark = ";;;";

    public static string GetDescriptionForATask(this DailySettingsSO settings, DailyTaskData task)
    {
        var (sentence, id) = (settings.KindOf(task).Description, task.Subject);
        var amount = Colored($"{task.AmountNeededForCompletion}", settings.AmountHighlightColor);
        // The subject number means a car, a death, a mode or a level depending on the type, so the
        // cast must follow the type. The text for a level begins with its own space, inside the
        // colour tags. A task that names nothing puts its target here.
        var subject = task.TaskType switch
        {
            DailyTaskType.PlayWithSpecificCar => Colored(((Car)id).GetName(), settings.AmountHighlightColor),
            DailyTaskType.DieSpecificWay => GetDeathText((FailReason)id),
            DailyTaskType.PlayGameMode => Colored($"{(GameModeTypesForDaily)id}", settings.LevelHighlightColor),
            _ when task.NamesLevel =>
                Colored($" level {LevelDataManager.Instance.GetLevelCode(id)}", settings.LevelHighlightColor),
            _ => amount,
        };
        // Only a target can make the sentence plural. "Collect !!! coin" with 5 becomes "Collect 5
        // coins", leaving the tags aside, while a task that names a level, car, death or mode gets
        // no "s". Endless points are exempt too.
        var isPlural = id == DailyTaskData.Nothing && task.AmountNeededForCompletion > 1
            && task.TaskType is not (DailyTaskType.EndlessPointsOneGame or DailyTaskType.EndlessPointsTotal);
        return sentence.Replace(SubjectMark, subject).Replace(AmountMark, amount) + (isPlural ? "s" : "");
    }

    public static string GetTaskTitle(this DailySettingsSO settings, DailyTaskData task)
    {
        var (title, amount) = (settings.KindOf(task).TitleText, task.AmountNeededForCompletion);
        // Here the "s" also requires the mark in the title, so a title without a number stays as
        // written even for a target of 5.
        return task.TaskType == DailyTaskType.PlayWithSpecificCar
            ? ""
            : title.Replace(SubjectMark, $"{amount}") + (amount > 1 && title.Contains(SubjectMark) ? "s" : "");
    }

    /// <summary>
    /// The target of a speed run is a time limit, so it counts as one deed, 0/1 or 1/1. Elsewhere
    /// the count is capped, since a report may overshoot: 7 of 5 shows as 5/5.
    /// </summary>
    public static string GetAmountText(this DailyTaskData task) => task.TaskType == DailyTaskType.SpeedRunSpecificLevel
        ? $"{(task.IsCompleted ? 1 : 0)}/1"
        : $"{Math.Min(task.CurrentAmount, task.AmountNeededForCompletion)}/{task.AmountNeededForCompletion}";

    private static string GetDeathText(FailReason reason) => reason switch
    {
        FailReason.Crash => "Crash Your Car",
        FailReason.TrainDefeat => "Lose To a Train",
        FailReason.RaceDefeat => "Lose a Race",
        FailReason.Spikes => "Get Skewered",
        FailReason.KillZoned => "Fall Out Of Bounds",
        FailReason.Drawned => "Drown",
        FailReason.Squeezed => "Get Squeezed to Death",
        FailReason.Electrified => "Get Electrified",
        FailReason.Lava => "Swim In Lava",
        FailReason.CircleSaw => "Get Destroyed By a Saw",
        _ => "Fail Somehow Thats Not Listed??",
    };

    /// <summary>
    /// Two hexadecimal digits per channel keep the code at six: a channel of 10 gives 0A, not A.
    /// Alpha is not written.
    /// </summary>
    private static string Colored(string text, Color color) =>
        $"<color=#{Byte(color.R):X2}{Byte(color.G):X2}{Byte(color.B):X2}>{text}</color>";

    /// <summary>
    /// Clamping comes before scaling, so a channel of 1.7 gives 255 and cannot spill into a third
    /// digit. A channel of 0.2 gives 51, which is 33 in hexadecimal.
    /// </summary>
    private static int Byte(float channel) => Scalar.RoundToInt(Scalar.Clamp01(channel) * 255f);
}
