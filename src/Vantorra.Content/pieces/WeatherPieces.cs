namespace Vantorra.Content.Pieces;

/// <summary>The pieces by which one level departs from its theme's sky, light and fog.</summary>
internal static class WeatherPieces
{
    /// <summary>A bank of mist or dust around a point of the last stretch.</summary>
    [Piece("fog")]
    private static void Fog(LevelBuilder level, LevelLine line)
    {
        var fog =
            new LinearFog(line.ColorValue("colour"), line.Number("start", 0f, 500f) ?? 0f, line.Number("end", 30f, 760f) ?? 200f);
        var length = line.Number("length", 10f, 2000f) ?? 100f;
        level.Place(line).AddTrigger(Tags.Untagged, Vector3.Zero, new Vector3(length, 200f, length)).Add(new FogChanger
        {
            Inside = new FogParametersSO(fog, line.Number("blend", 0.1f, 10f) ?? 1f, EasingType.EaseInOutSine),
            InTransitionImmediate = line.Flag("sudden"),
        });
    }

    /// <summary>
    /// Another sky over the theme's land: its top, its horizon, which the fog takes too, and its clouds. With <c>sun=</c>
    /// the sun is weaker or stronger, and at 0.5 or less its disc is hidden, as behind a storm.
    /// </summary>
    [Piece("sky")]
    private static void OwnSky(LevelBuilder level, LevelLine line)
    {
        var (zenith, horizon, clouds) = (line.ColorValue("top"), line.ColorValue("horizon"), line.ColorValue("clouds"));
        var sun = line.Number("sun", 0f, 3f) ?? 1f;
        var sky = level.Sky;
        level.Sky = sky with
        {
            Zenith = zenith, Horizon = horizon, Fog = horizon, CloudColor = clouds, Ridge = Color.Lerp(zenith, horizon, 0.5f),
            Clouds = line.Number("cover", 0f, 1f) ?? sky.Clouds, SunIntensity = sky.SunIntensity * sun,
            DiscSize = sun > 0.5f ? sky.DiscSize : 0f,
        };
    }

    /// <summary>The clouds drift by themselves, in quarter turns a second.</summary>
    [Piece("wind")]
    private static void Wind(LevelBuilder level, LevelLine line) =>
        level.Parent.AddChild("Wind").Add(new OverrideSkybox { Speed = line.Value("speed", -1f, 1f) });

    /// <summary>Speed lines stream past the car all the way, as in a gale.</summary>
    [Piece("speedlines")]
    private static void SpeedLines(LevelBuilder level, LevelLine line) => level.Parent.AddChild("Speed lines").Add(
        new OverrideSpeedlines { Direction = Vector3.Right.Turned(line.Number("pitch", -89f, 89f) ?? 0f, Vector3.Forward) });

    /// <summary>The sky sinks as the car climbs, and slides as it bends away.</summary>
    [Piece("parallax")]
    private static void Parallax(LevelBuilder level, LevelLine line)
    {
        var holder = level.Parent.AddChild("Parallax");
        level.OnceGroundIsKnown(_ =>
            holder.Add(new SkyBoxOffset { Sky = level.Root.GetInChildren<Sky>()!, GroundOffsetSpeed = new(0.0002f) }));
    }

    /// <summary>
    /// The theme's sun at another strength and angle; or, with a colour, a light of the level's own in its place.
    /// </summary>
    [Piece("light")]
    private static void Sunlight(LevelBuilder level, LevelLine line)
    {
        var (angles, strength) = (level.Look.Sky.SunAngles, line.Value("strength", 0f, 3f));
        var light = level.Parent.AddChild("Light");
        light.Transform.EulerAngles =
            new Vector3(line.Number("pitch", 1f, 90f) ?? angles.X, line.Number("yaw", -180f, 180f) ?? angles.Y, 0f);
        if (line.Flag("own"))
        {
            light.Add(new Light { Color = line.ColorValue("colour"), Intensity = strength });
            light.Add(new LevelLight());
            return;
        }

        // Last in the level, so that it starts after the theme has set the sun.
        level.OnceGroundIsKnown(_ =>
            level.Root.AddChild("Light tuning").Add(new LightingAdjust { LightDirection = light, LightIntensity = strength }));
    }
}
