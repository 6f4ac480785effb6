namespace Vantorra.Game.Competition.Drives;

/// <summary>Samples the player's car on every second physics step, and notes its deaths and revivals.</summary>
internal sealed class DriveRecorder
{
    private const int EveryHowManyFrames = 2;
    private const int RoomForSamples = 8192; // five minutes, so that the list does not grow in the middle of a jump
    private const int MostSamplesBeforeStart = 100;

    private readonly List<TrackDataPoint> record = new(RoomForSamples);
    private readonly List<float> deathData = [];
    private int frameCalc = -2;
    private bool isAlive = true;

    public bool IsRecording { get; private set; }

    public void Clear()
    {
        record.Clear();
        deathData.Clear();
        (IsRecording, isAlive) = (false, true);
    }

    public void UpdateRecording(CarController car, float clock)
    {
        if (car.IsAlive != isAlive)
        {
            (isAlive, frameCalc) = (car.IsAlive, car.IsAlive ? 0 : frameCalc);
            deathData.Add(clock);
            if (!isAlive)
                RecordData(car, clock);
        }

        if (!isAlive)
            return;
        if (frameCalc <= 0)
            RecordData(car, clock);
        frameCalc = frameCalc + 1 < EveryHowManyFrames ? frameCalc + 1 : 0;
    }

    public TrackData StopRecording(CarController car, float clock, float result)
    {
        RecordData(car, clock);
        IsRecording = false;
        return new TrackData(PlayerProfile.Local, result, [.. deathData], [.. record]);
    }

    private static float PitchOf(CarController car)
    {
        if (!LevelPath.Instance.IsCurvedLevel)
            return Vector3.SignedAngle(car.Forward, Vector3.Right, Vector3.Forward);
        var heading = Quaternion.Euler(0f, car.CurrentYRotation, 0f);
        return Vector3.SignedAngle(car.Forward, heading * Vector3.Forward, heading * Vector3.Right);
    }

    // Packing rounds each difference by itself. At a steady speed those errors would all lean one way and add up to
    // metres, unless the samples already lie on the packed grid.
    private static float OnGrid(float value, int scale) => (float)DriveText.CompressFloat(value, scale) / scale;

    private void RecordData(CarController car, float clock)
    {
        IsRecording = true;

        // A car may wait at the start for hours.
        if (clock == 0f && record.Count >= MostSamplesBeforeStart)
            record.RemoveAt(record.Count - 1);
        record.Add(new TrackDataPoint(
            clock,
            OnGrid(car.Position.Y, DriveText.HeightScale),
            OnGrid(LevelPath.Instance.GetPercentageOnPath(car.Position, isPlayer: false), DriveText.PathScale),
            OnGrid(PitchOf(car), DriveText.PitchScale),
            car.IsGasDown,
            car.IsBrakeDown,
            car.IsFlipForwardDown,
            car.IsFlipBackwardDown,
            car.IsUsingNitroBoostMaxSpeed));
    }
}
