namespace Vantorra.Game.LevelUi.Results;

/// <summary>Sets the time of a finished drive beside the player's record.</summary>
public sealed class RecordLine
{
    public required SceneObject NewRecordSetParent { get; init; }

    public required Text FinishTimeText { get; init; }

    public required Text RecordTimeInLevelText { get; init; }

    /// <param name="recordTime">Negative when there is none.</param>
    internal void Show(float time, float recordTime, bool isNewRecord, bool wasFirstDrive)
    {
        // A slower drive also counts as a new one when the record has lost its ghost, but it is nothing to cheer.
        isNewRecord &= recordTime < 0f || time < recordTime;
        NewRecordSetParent.SetActive(isNewRecord && !wasFirstDrive);
        FinishTimeText.Set($"{time:00.00}");
        RecordTimeInLevelText.Set($"{(isNewRecord ? time : MathF.Max(0f, recordTime)):00.00}");
    }

    internal void Clear()
    {
        NewRecordSetParent.SetActive(false);
        RecordTimeInLevelText.Value = "-";
    }
}
