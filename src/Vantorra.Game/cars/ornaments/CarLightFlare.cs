/*
 * Places two sprites, flare and bulb, on the line from the lamp to the camera in each frame, and
 * fades them by the angle between that line and the beam. OnStart must first record their resting
 * distances and tints, since OnFrame overwrites both.
 */
namespace Vantorra.Game.Cars.Ornaments;

/// <summary>The glare of a lamp: it faces the camera, and fades as the camera leaves the lamp's beam.</summary>
public sealed class CarLightFlare : Component
{
    private const float MaxFlareAngle = 30f;
    private const float FlareOffAngle = 40f;
    private const float MaxBulbAngle = 50f;
    private const float BulbOffAngle = 70f;

    /// <summary>
    /// In the lamp's own space, so it turns with the car. It is read from the flare's starting
    /// place, which must not be at the lamp's centre.
    /// </summary>
    private Vector3 beam;
    private (float Distance, Color Tint) flare;
    private (float Distance, Color Tint) bulb;

    /// <summary>A child that starts out along the beam, like <see cref="Bulb"/>.</summary>
    public required MeshRenderer Flare { get; init; }

    public required MeshRenderer Bulb { get; init; }

    /// <summary>
    /// At 35 degrees the flare is at 0.5, halfway from 30 to 40. The bulb reaches 0.5 at 60.
    /// </summary>
    public static float CalculateAlpha(float angle, float fullAngle, float offAngle) =>
        1f - Scalar.InverseLerp(fullAngle, offAngle, angle);

    protected override void OnStart()
    {
        beam = Flare.Transform.LocalPosition;
        flare = (beam.Length(), Flare.Tint);
        bulb = (Bulb.Transform.LocalPosition.Length(), Bulb.Tint);
    }

    protected override void OnFrame()
    {
        if (Camera.Main is not { } camera)
            return;
        var toCamera = (camera.Transform.Position - Transform.Position).Normalized;
        var angle = Vector3.Angle(toCamera, Transform.TransformDirection(beam));
        Place(Flare, flare, toCamera, CalculateAlpha(angle, MaxFlareAngle, FlareOffAngle));
        Place(Bulb, bulb, toCamera, CalculateAlpha(angle, MaxBulbAngle, BulbOffAngle));
    }

    private void Place(MeshRenderer sprite, (float Distance, Color Tint) atRest, Vector3 toCamera, float alpha)
    {
        sprite.Transform.SetPose(Transform.Position + toCamera * atRest.Distance, Quaternion.LookRotation(-toCamera));
        // Starts from the resting tint each time, so the fade does not build up over frames.
        sprite.Tint = atRest.Tint.WithAlpha(atRest.Tint.A * alpha);
    }
}
