/*
 * Crossing the trigger only restarts a clock, elapsed; OnFrame then shows the blend for that time,
 * towards Inside or back to outside, until BlendFrom says that it has arrived. Restore ends a
 * blend at once and settles the outside fog, at checkpoint returns and on destruction.
 */
namespace Vantorra.Game.LevelObjects.Skies;

/// <summary>Blends to another fog while a car is inside its trigger, and back when it leaves.</summary>
public sealed class FogChanger : Component
{
    /// <summary>The way back to the fog that the first car found.</summary>
    private FogParametersSO? outside;
    private bool isInside;
    private float? elapsed;

    public required FogParametersSO Inside { get; init; }

    public bool InTransitionImmediate { get; init; }

    protected override void OnStart() => this.RestoreAtCheckpoints(Restore);

    protected override void OnDestroy() => Restore();

    protected override void OnTriggerEnter(Collider other)
    {
        if (isInside || !other.HasTag(Tags.Car))
            return;
        // Taken once, so entering again halfway through a blend cannot record a mixed fog. The
        // copy keeps the time and easing of Inside for the way back.
        outside ??= Inside with { Fog = LinearFog.Current };
        (isInside, elapsed) = (true, InTransitionImmediate ? null : 0f);
        if (InTransitionImmediate)
            Inside.Fog.Settle();
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (isInside && other.HasTag(Tags.Car))
            (isInside, elapsed) = (false, 0f);
    }

    protected override void OnFrame()
    {
        // A null clock plus the frame's time stays null, so nothing is drawn when no blend runs.
        if (elapsed + Time.Delta is not { } now || outside is null)
            return;
        var hasArrived = isInside ? Inside.BlendFrom(outside.Fog, now) : outside.BlendFrom(Inside.Fog, now);
        elapsed = hasArrived ? null : now;
    }

    private void Restore()
    {
        (isInside, elapsed) = (false, null);
        outside?.Fog.Settle();
    }
}
