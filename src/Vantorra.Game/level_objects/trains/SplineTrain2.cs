/*
 * PutOnTrack measures the train as it was built: the cars' axis, their lengths and gaps, and how
 * far the front nose stands off the track. Advance then moves a single distance, front, and places
 * the cars from it in order, each car's rear leading to the next one's nose. The first child must
 * therefore be the front car.
 */
namespace Vantorra.Game.LevelObjects.Trains;

/// <summary>A coupled train: both ends of each car stay on the track, and the gaps stay as they were built.</summary>
public sealed class SplineTrain2 : Train
{
    private const int Samples = 5000;
    private const float Aligned = 10f; // degrees
    private const float SlowestSpeed = 0.1f; // m/s
    private const int ChordCorrections = 2;

    private Spline track = null!;
    private ForwardDirection axis;
    private float[] lengths = [];
    private float[] gaps = [];
    private Vector3 offset;
    private float startOfFront;
    private float front;

    private protected override void PutOnTrack(Transform[] cars)
    {
        track = PathThroughPoints(Samples);
        // If no axis lies within 10 degrees of the track's start, the default, X, is taken.
        axis = Enum.GetValues<ForwardDirection>()
            .FirstOrDefault(each => Vector3.Angle(track.DirectionAt(0f), cars[0].Rotation * each.LocalAxis) < Aligned);
        // The dot product picks the box's size along the axis; Abs is for the left and back axes,
        // which make it negative.
        lengths = Array.ConvertAll(cars, car => MathF.Abs(Vector3.Dot(car.Object.Require<BoxCollider>().Size, axis.LocalAxis)));
        // Centres 12 m apart with cars of 10 m each leave a gap of 2 m.
        gaps = [.. cars.Select((car, i) =>
            i == 0 ? 0f : Vector3.Distance(car.Position, cars[i - 1].Position) - (lengths[i] + lengths[i - 1]) / 2f)];
        var nose = cars[0].Position + cars[0].Rotation * axis.LocalAxis * (lengths[0] / 2f);
        front = startOfFront = track.Project(nose);
        offset = nose - track.PointAt(front);
    }

    private protected override void Rewind() => front = startOfFront;

    private protected override void Advance(float metres)
    {
        front += metres;
        if (front >= track.Length || Speed <= SlowestSpeed)
            return;
        var along = front;
        for (var i = 0; i < Cars.Length; i++)
            along = Place(Cars[i], along - gaps[i], lengths[i]);
        BrakeNearEnd(Cars[0], track);
    }

    /// <summary>Returns how far along the track the car's rear is.</summary>
    private float Place(Transform car, float noseAlong, float length)
    {
        var (nose, rearAlong) = (track.PointAt(noseAlong), noseAlong - length);
        // On a bend the straight line between two track points is shorter than the track. If a 10
        // m car measures 9.8 m, its rear moves back 0.2 m, and the second pass refines that.
        for (var i = 0; i < ChordCorrections; i++)
            rearAlong -= length - Vector3.Distance(nose, track.PointAt(rearAlong));
        // A rear that is still before the track's start has no point to aim from, so the first
        // direction is used.
        var ahead = rearAlong > 0f ? (nose - track.PointAt(rearAlong)).Normalized : track.DirectionAt(0f);
        car.SetPose(nose - ahead * (length / 2f) + offset, axis.Along(ahead));
        return rearAlong;
    }
}
