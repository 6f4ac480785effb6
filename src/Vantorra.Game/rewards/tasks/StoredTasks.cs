using System.Text.Json;

namespace Vantorra.Game.Rewards.Tasks;

/// <summary>Keeps the day's tasks in the save, as JSON objects joined by "!".</summary>
internal static class StoredTasks
{
    private const char Separator = '!';

    public static void Write(IReadOnlyCollection<DailyTaskData> tasks)
    {
        if (tasks.Count > 0)
            LocalDataManager.Instance.DailyTaskProgress =
                string.Join(Separator, tasks.Select(task => JsonSerializer.Serialize(task)));
    }

    /// <summary>Skips what cannot be read, and tasks that this version of the game could not show.</summary>
    public static IEnumerable<DailyTaskData> Read(DailySettingsSO settings)
    {
        foreach (var piece in LocalDataManager.Instance.DailyTaskProgress.Split(Separator))
        {
            if (Parse(piece) is { } task && IsKnown(task, settings))
                yield return task;
            else
                Log.Info($"Got incorect type of data: {piece}");
        }
    }

    private static DailyTaskData? Parse(string piece)
    {
        try
        {
            return JsonSerializer.Deserialize<DailyTaskData>(piece);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private static bool IsKnown(DailyTaskData task, DailySettingsSO settings) =>
        settings.PossibleTypes(task.Difficulty).Any(kind => kind.OwnTaskType == task.TaskType)
        && (!task.NamesLevel || LevelDataManager.Instance.GetLevelData(task.Subject) is not null);
}
