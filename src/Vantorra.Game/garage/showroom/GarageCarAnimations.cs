/*
 * Runs two short animations frame by frame: a part that falls into place, and a body that tilts
 * and returns. SetCarPartAnimation records the part's resting place and lifts it; OnFrame then
 * lowers it and gives the car one push downwards just before it lands. Tilt works independently,
 * with its own car and timer. Stop ends both and restores the transforms, so it has to run before
 * a car is put away.
 */
namespace Vantorra.Game.Garage.Showroom;

/// <summary>Drops a new engine into the shown car, which dips on its springs as the engine lands.</summary>
public sealed class GarageCarAnimations : Component
{
    /// <summary>
    /// From this share of steady fall upwards the easing is left out, because HeightAt would divide
    /// by a number close to zero, or by zero when the easing distance is 0.
    /// </summary>
    private const float LeastEasedShare = 0.99f;

    private (CarController Car, Transform Part, Vector3 Home)? drop;
    private CarController? tilted;
    private bool hasPushed;
    private float partTimer;
    private float carTimer;

    public Ease EngineEasing { get; init; } = Ease.easeOutQuad;

    public float EngineAnimationDistance { get; init; } = 5f; // m

    public float EngineAnimationEasingDistance { get; init; } = 1f; // m

    public float EngineAnimationTime { get; init; } = 0.5f; // s

    public float PushSpeed { get; init; } = 1f; // m/s

    /// <summary>How far above its place the engine is when the car gets its push.</summary>
    public float PushLead { get; init; } = 0.1f; // m

    public Ease EngineAnimationCarTiltEasing { get; init; } = Ease.easeOutSine;

    public float EngineAnimationCarTiltAngle { get; init; } = 10f; // degrees

    public float EngineAnimationCarTiltTime { get; init; } = 0.2f; // s

    /// <summary>Nods the body once.</summary>
    public void Tilt(CarController car) => (tilted, carTimer) = (car, 0f);

    internal void SetCarPartAnimation(CarController car, Transform part)
    {
        // Puts an unfinished drop back first; otherwise the part's raised position would be
        // recorded as its resting place.
        Stop();
        (drop, hasPushed, partTimer) = ((car, part, part.LocalPosition), false, 0f);
        part.Position += Vector3.Up * EngineAnimationDistance;
    }

    internal void Stop()
    {
        if (drop is var (_, part, rest))
            part.LocalPosition = rest;
        tilted?.VisualBody.LocalRotation = Quaternion.Identity;
        (drop, tilted) = (null, null);
    }

    protected override void OnFrame()
    {
        if (drop is var (car, part, rest))
            Fall(car, part, rest);
        if (tilted is not null)
            Nod(tilted);
    }

    private void Fall(CarController car, Transform part, Vector3 rest)
    {
        partTimer += Time.Delta;
        var height = HeightAt(partTimer / EngineAnimationTime);
        // Each frame starts from the resting place, so the height is not added up over frames, the
        // push acts at the part's final position, and the last frame leaves it exactly there.
        part.LocalPosition = rest;
        // The height is 0 at the end of the drop, so with a positive PushLead even one long frame
        // that skips the approach still gives the push.
        if (!hasPushed && height < PushLead)
        {
            hasPushed = true;
            car.ReleaseHold();
            car.RB.AddForceAtPosition(Vector3.Down * PushSpeed, part.Position, ForceMode.VelocityChange);
        }
        if (partTimer >= EngineAnimationTime)
            drop = null;
        else
            part.Position += Vector3.Up * height;
    }

    private float HeightAt(float progress)
    {
        // The share of the time that falls at constant speed. With the defaults it is 1 - 1/5 =
        // 0.8: the part is 2.5 m up after 0.25 s and 1 m up after 0.4 s, then eases over the last
        // 0.1 s. Both formulas give 1 m at the change, so there is no jump.
        var steady = Scalar.Clamp01(1f - EngineAnimationEasingDistance / EngineAnimationDistance);
        return progress >= 1f ? 0f
            : progress > steady && steady < LeastEasedShare
                ? EngineAnimationEasingDistance * (1f - EngineEasing.At((progress - steady) / (1f - steady)))
                : EngineAnimationDistance * (1f - progress);
    }

    private void Nod(CarController car)
    {
        carTimer += Time.Delta;
        var progress = Scalar.Clamp01(carTimer / EngineAnimationCarTiltTime);
        // PingPong runs from 0 to 1 and back. With the defaults the angle is 10 degrees after 0.1
        // s and 0 again after 0.2 s, so the last frame leaves the body level.
        var angle = EngineAnimationCarTiltAngle * EngineAnimationCarTiltEasing.At(Scalar.PingPong(2f * progress, 1f));
        car.VisualBody.LocalRotation = Quaternion.AngleAxis(angle, Vector3.Right);
        if (progress == 1f)
            tilted = null;
    }
}
