namespace Vantorra.Game.Core.Drive;

/// <summary>Compares the player's time with the best that was stored when the level began.</summary>
/// <param name="bestTime">Negative when there is none.</param>
/// <param name="hadBestDrive">A recording of the best drive exists. Without one any finish is worth recording.</param>
public sealed class RecordCheck(float bestTime = -1f, bool hadBestDrive = false)
{
    /// <summary>A stored time below this many seconds means that there is none yet.</summary>
    private const float ShortestTime = 1f;

    public bool WasNewRecord { get; private set; }

    public bool WasFirstDrive { get; private set; }

    public bool WasFirstCompletion { get; private set; }

    /// <summary>The time that was checked last.</summary>
    public float Time { get; private set; }

    /// <summary>The stored best time; negative when there is none.</summary>
    public float BestTime => bestTime;

    internal void CheckForRecordTime(LevelController drive, float time)
    {
        Time = time;
        WasFirstCompletion = bestTime < ShortestTime;
        WasNewRecord = bestTime < 0f || bestTime > time || !hadBestDrive;
        WasFirstDrive = bestTime < 0f && !hadBestDrive;
        drive.OnRecordTimeChecked.Raise(this);
    }
}
