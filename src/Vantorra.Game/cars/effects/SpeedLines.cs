/*
 * Chooses between two emitters under one anchor, one for normal driving and one for a boost. Both
 * are made on first need and only for the player's car, so for other cars Update and Hold do
 * nothing. Update turns the anchor along the velocity and sets the strength from speed and time in
 * the air, until Hold fixes a direction for good.
 */
namespace Vantorra.Game.Cars.Effects;

/// <summary>The streaks that rush past the player's car, stronger the faster it goes and fading in a jump.</summary>
internal sealed class SpeedLines(CarController car, Transform anchor)
{
    private const float SpeedLinesOnSpeedKMH = 100f;
    private const float SpeedLinesMaxSpeedKMH = 150f;
    private const float FadeSeconds = 1f;

    private static readonly (float Min, float Max) EmissionSpeed = (20f, 50f);
    private static readonly (float Min, float Max) EmissionRate = (20f, 35f);

    private ParticleEmitter? normal;
    private ParticleEmitter? duringNitro;
    private Vector3? heldDirection;
    private float airTime;

    public void Hide() => Show(false, false);

    public void Hold(Vector3 direction, bool isNitroActive)
    {
        if (!Create())
            return;
        heldDirection = direction;
        Show(!isNitroActive, isNitroActive);
        SetStrength(1f);
    }

    public void Update(bool isNitroActive, bool isPulling)
    {
        if (!Create())
            return;
        // Set anew each frame, so the streaks follow the direction of travel and not the way the
        // body turns.
        anchor.Rotation = Quaternion.LookRotation(heldDirection ?? car.Velocity);
        if (heldDirection is not null)
            return;

        var speedKMH = car.Velocity.Length() * Speeds.KmhPerMetrePerSecond;
        if (isNitroActive && isPulling)
        {
            Show(false, true);
            return;
        }

        // Counts from the moment any wheel leaves the ground and starts over once none is in the
        // air. It stands still during a pulling boost, which returns above.
        airTime = car.IsAnyWheelOnAir ? airTime + Time.Delta : 0f;
        if (airTime > FadeSeconds || speedKMH < SpeedLinesOnSpeedKMH)
            Hide();
        else if (!isNitroActive)
            Show(true, false);
        // At 125 km/h on the ground the strength is 0.5, giving a speed of 35 and a rate of 27.5.
        // After half a second in the air it is 0.25, giving 27.5 and 23.75.
        var strength = Scalar.InverseLerp(SpeedLinesOnSpeedKMH, SpeedLinesMaxSpeedKMH, speedKMH);
        SetStrength(strength * Scalar.Clamp01(1f - airTime / FadeSeconds));
    }

    private bool Create()
    {
        if (normal is null && car.IsPlayer)
        {
            normal = GameData.Instance.CarEffects.SpeedLines.Instantiate(anchor.Object);
            duringNitro = GameData.Instance.CarEffects.SpeedLinesDuringNitro.Instantiate(anchor.Object);
            Hide();
        }

        return normal is not null;
    }

    private void Show(bool normalLines, bool nitroLines)
    {
        normal?.Object.SetActive(normalLines);
        duringNitro?.Object.SetActive(nitroLines);
    }

    /// <summary>
    /// Needs Create to have returned true. The boost emitter is not touched and keeps its
    /// template's look.
    /// </summary>
    private void SetStrength(float strength)
    {
        normal!.StartSpeed = Scalar.Lerp(EmissionSpeed.Min, EmissionSpeed.Max, strength);
        normal.StartColor = Color.White.WithAlpha(strength);
        normal.Rate = Scalar.Lerp(EmissionRate.Min, EmissionRate.Max, strength);
    }
}
