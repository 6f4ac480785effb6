namespace Vantorra.Dev.Seeds;

/// <summary>
/// Makes the bot arrive at a chosen time. It learns from a flat-out drive where the road is calm, and in a second drive
/// lifts off only there, so that every jump and loop is still taken at full speed.
/// </summary>
internal sealed class Pacer
{
    private const float RunUp = 75f; // m
    private const float SteepestCalmPitch = 16f; // degrees
    private const float KeenStart = 5f; // s in which the rival is flat out, so that the player gets to see it
    private const float CrawlKMH = 20f;
    private const float LiftPerSecondEarly = 0.8f; // of the flat-out speed

    private readonly List<Mark> marks = [];
    private float[] calmShares = [];

    /// <summary>Notes one frame of the flat-out drive.</summary>
    public void Learn(LevelController drive)
    {
        if (drive is not { GameState: GameState.Running, PlayerCar: { } car })
            return;
        var distance = DistanceOf(car);
        if (marks.Count == 0 || distance > marks[^1].Distance)
        {
            var isRough = !car.IsAnyWheelOnGround || MathF.Abs(car.Pitch) > SteepestCalmPitch;
            marks.Add(new(distance, drive.GameTime, car.RB.Velocity.Length() * Speeds.KmhPerMetrePerSecond, isRough));
        }
    }

    /// <summary>The speed limit, frame by frame, that loses so many seconds on the flat-out drive.</summary>
    public Func<float?> Losing(float seconds, LevelController drive)
    {
        var isCalm = FindCalm();
        var i = 0;
        return () =>
        {
            if (drive.PlayerCar is not { } car)
                return null;
            for (var distance = DistanceOf(car); i < marks.Count - 1 && marks[i].Distance < distance;)
                i++;
            var early = marks[i].Time + seconds * calmShares[i] - drive.GameTime;
            return isCalm[i] && early > 0f ? MathF.Max(CrawlKMH, marks[i].SpeedKMH * (1f - early * LiftPerSecondEarly)) : null;
        };
    }

    private static float DistanceOf(CarController car) =>
        LevelPath.Instance.GetPercentageOnPath(car.Position, isPlayer: true) * LevelPath.Instance.LevelDistance;

    private bool[] FindCalm()
    {
        var (isCalm, nextRough) = (new bool[marks.Count], float.PositiveInfinity);
        for (var i = marks.Count - 1; i >= 0; i--)
        {
            nextRough = marks[i].IsRough ? marks[i].Distance : nextRough;
            isCalm[i] = marks[i].Time > KeenStart && nextRough - marks[i].Distance > RunUp;
        }

        // The loss is complete a little before the last calm metre, which leaves room to settle on the time.
        var (passed, total) = (0f, MathF.Max(1f, 0.9f * isCalm.Count(calm => calm)));
        calmShares = Array.ConvertAll(isCalm, calm => MathF.Min(1f, (passed += calm ? 1f : 0f) / total));
        return isCalm;
    }

    private readonly record struct Mark(float Distance, float Time, float SpeedKMH, bool IsRough);
}
