namespace Vantorra.Content.Endless;

/// <summary>The sky over the endless road from dawn to night, and the scenery under it.</summary>
internal static class EndlessWeather
{
    private static readonly EnvironmentLight Day =
        new(Color.Hex(0xFFF1D6), 1.2f, Color.Hex(0x9CA4CC), Color.Hex(0x9A92B0), Color.Hex(0x8F7F7C));

    private static readonly EnvironmentLight Night =
        new(Color.Hex(0xA9C0FF), 0.4f, Color.Hex(0x4F5A96), Color.Hex(0x484C84), Color.Hex(0x34365C));

    private static readonly Material Vapour = new() { Emission = new Color(0.06f, 0.06f, 0.1f) };

    public static void AddTo(SceneObject root)
    {
        // The levels' sun is put out for as long as this level's own lights shine.
        var fog = root.AddChild("Weather").Add(
            new FogParameters { StartDistance = 70f, EndDistance = 680f, EnvironmentColors = Day with { Intensity = 0f } });
        root.AddChild("Background").Add(new InfiniteBackground
        {
            Biomes = [Backdrops.Desert, Backdrops.City],
            FogPara = fog,
            Clouds = root.AddChild("Clouds").Add(new MeshRenderer(Backdrops.Clouds, Vapour) { CastsShadow = false }),
            CloudPeriod = Backdrops.CloudPeriod,
        });

        // The sun's path leans towards the camera, so that the car's near side is lit all day.
        var sunPath = root.AddChild("Sun path", localRotation: Quaternion.Euler(-38f, 0f, 0f) * Quaternion.Euler(0f, 90f, 0f));
        root.AddChild("Time").Add(new TimeController
        {
            TimeMultiplier = 11f,
            StartHour = 9f,
            SunriseHour = 5f,
            SunsetHour = 20f,
            SkyboxBlendTime = 3f,
            SunLight = sunPath.AddChild("Sun").Add(new Light()),
            MoonLight = root.AddChild("Moon", localRotation: Quaternion.Euler(45f, -30f, 0f)).Add(new Light()),
            Day = Day,
            Night = Night,
            LightChangeCurve = KeyCurve.EaseInOut((-0.3f, 0f), (0.3f, 1f)),
            Skybox = AddSky(root.AddChild("Sky"), fog),
        });
    }

    private static DayAndNightSky AddSky(SceneObject sky, FogParameters fog) => sky.Add(new DayAndNightSky
    {
        Sky = sky.Add(new Sky { Clouds = 0.35f }),
        Fog = fog,
        Zenith = DayToNight(0x1487DC, 0x5A4FB8, 0x080B30),
        Horizon = DayToNight(0x8FDCEB, 0xFF9A6B, 0x232C6E),
        Shade = DayToNight(0xFFFFFF, 0xFFB59C, 0x3A458F),
    });

    private static ColorRamp DayToNight(int day, int dusk, int night) =>
        new((0f, Color.Hex(day)), (0.5f, Color.Hex(dusk)), (1f, Color.Hex(night)));
}
