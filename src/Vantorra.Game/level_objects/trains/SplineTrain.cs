namespace Vantorra.Game.LevelObjects.Trains;

/// <summary>A train whose cars each follow the track by themselves, with their right axis ahead.</summary>
public sealed class SplineTrain : Train
{
    private const float FastestSmoothTurn = 100f; // m/s

    private Spline track = null!;
    private float[] starts = [];
    private float travelled;

    /// <summary>In place of the points. The train runs towards its start, unless it is reversed.</summary>
    public Spline? TrackSpline { get; init; }

    public bool ReverseDirection { get; init; }

    /// <summary>From <see cref="TrackSpline"/> to the cars.</summary>
    public Vector3 Offset { get; init; }

    public float MaxRotateSpeedAnglesPerSecond { get; init; } = 50f;
    public int AccuracyOfPremadeTrack { get; init; } = 2000;

    private bool FacesStart => TrackSpline is not null;

    // A spline is drawn where the level was built, which need not be where it stands.
    private Vector3 LevelOffset =>
        TrackSpline is null || LevelController.InstanceOrNull is not { } level ? Vector3.Zero : level.GetOriginalOffsetOfLevel();

    /// <summary>Holds until the next checkpoint return.</summary>
    public void SetNewMaxSpeedKMH(float speed) => CurrentMaxSpeedKMH = speed;

    private protected override void PutOnTrack(Transform[] cars)
    {
        track = TrackSpline ?? PathThroughPoints(AccuracyOfPremadeTrack);
        starts = Array.ConvertAll(cars, car => track.Project(car.Position + LevelOffset));
    }

    private protected override void Rewind() => travelled = 0f;

    private protected override void Advance(float metres)
    {
        travelled += FacesStart && !ReverseDirection ? -metres : metres;
        for (var i = 0; i < Cars.Length; i++)
        {
            var (car, distance) = (Cars[i], starts[i] + travelled);
            car.Position = track.PointAt(distance) + (FacesStart ? Offset - LevelOffset : Vector3.Zero);
            Turn(car, track.DirectionAt(distance) * (FacesStart ? -1f : 1f));
            if (!FacesStart)
                BrakeNearEnd(car, track);
        }
    }

    private void Turn(Transform car, Vector3 ahead)
    {
        var wanted = ForwardDirection.X.Along(ahead);
        car.Rotation = Speed < FastestSmoothTurn
            ? Quaternion.RotateTowards(car.Rotation, wanted, MaxRotateSpeedAnglesPerSecond * Time.Delta)
            : wanted;
    }
}
