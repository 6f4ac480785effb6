namespace Vantorra.Game.Endless.Surroundings;

/// <summary>Lets the day pass with the distance driven, and sets the sun, the light and the sky by it.</summary>
public sealed class TimeController : Component, ISingle
{
    private const float HoursPerDay = 24f;
    private const float SecondsPerHour = 3600f;

    private float playerLastX;

    public static TimeController Instance => World.Current.Single<TimeController>();

    /// <summary>The seconds of the day that pass in a metre.</summary>
    public required float TimeMultiplier { get; init; }

    public required float StartHour { get; init; }
    public required float SunriseHour { get; init; }
    public required float SunsetHour { get; init; }

    /// <summary>The hours that dawn and dusk each last.</summary>
    public required float SkyboxBlendTime { get; init; }

    /// <summary>It turns about its parent's X axis.</summary>
    public required Light SunLight { get; init; }

    public required Light MoonLight { get; init; }
    public required EnvironmentLight Day { get; init; }
    public required EnvironmentLight Night { get; init; }

    /// <summary>From the sine of the sun's height to the share of daylight.</summary>
    public required KeyCurve LightChangeCurve { get; init; }

    public required DayAndNightSky Skybox { get; init; }

    /// <summary>The time of day, from 0 to 24.</summary>
    public float Hour { get; set; }

    // After whatever sets a level's fog and light.
    protected override int ExecutionOrder => 1;

    /// <summary>From 0 at sunrise through 180 at sunset to 360.</summary>
    private float SunAngle => Hour > SunriseHour && Hour < SunsetHour
        ? 180f * (Hour - SunriseHour) / (SunsetHour - SunriseHour)
        : 180f + 180f * CalculateTimeDifference(SunsetHour, Hour) / CalculateTimeDifference(SunsetHour, SunriseHour);

    internal void SetLastPlayerX(float x) => playerLastX = x;

    protected override void OnStart()
    {
        Hour = StartHour;
        LevelController.Instance.OnPlayerCarSet.Listen(this, () => playerLastX = EndlessRun.CarX);
    }

    protected override void OnAfterFrame()
    {
        var driven = EndlessRun.CarX - playerLastX;
        playerLastX += driven;
        Hour = Scalar.Repeat(Hour + driven * TimeMultiplier / SecondsPerHour, HoursPerDay);
        Skybox.Turn(-driven / TimeMultiplier);
        Skybox.Show(night01: 1f - BlendPast(SunriseHour) + BlendPast(SunsetHour));
        UpdateLight();
    }

    private static float CalculateTimeDifference(float fromHour, float toHour) => Scalar.Repeat(toHour - fromHour, HoursPerDay);

    private float BlendPast(float hour) => Scalar.Clamp01((Hour - hour) / SkyboxBlendTime + 0.5f);

    private void UpdateLight()
    {
        var daylight = Scalar.Clamp01(LightChangeCurve.Evaluate(Scalar.SinDegrees(SunAngle)));
        SunLight.Transform.LocalEulerAngles = Vector3.Right * SunAngle;
        (SunLight.Color, SunLight.Intensity) = (Day.Sunlight, Day.Intensity * daylight);
        (MoonLight.Color, MoonLight.Intensity) = (Night.Sunlight, Night.Intensity * (1f - daylight));

        var air = Atmosphere.Current;
        air.AmbientSky = Color.Lerp(Night.Sky, Day.Sky, daylight);
        air.AmbientEquator = Color.Lerp(Night.Equator, Day.Equator, daylight);
        air.AmbientGround = Color.Lerp(Night.Ground, Day.Ground, daylight);
    }
}
