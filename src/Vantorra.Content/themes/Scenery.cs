namespace Vantorra.Content.Themes;

/// <summary>Dresses a scene in a theme.</summary>
public static class Scenery
{
    /// <summary>The fog measures straight ahead, so the corners of a wide picture see further.</summary>
    private const float ReachBeyondFog = 1.25f;

    /// <summary>Small props are left out where the picture is this many metres high, and they would be a few pixels.</summary>
    private const float SmallPropRange = 300f;

    /// <summary>The ground and its props, merged into chunks that the camera can skip.</summary>
    public static void AddLand(SceneObject parent, ThemeLook look, Ground ground)
    {
        var land = parent.AddChild("Land");

        // Cars tell a desert by its cactus, and the real ones lose their names when they are merged.
        if (look.IsDesert)
            land.AddChild("Cactus");

        // This is most of a level's loading time, and meshes need no world, so the two halves are made side by side.
        var (facets, props) = (new List<Mesh>(), new List<(Mesh, PropClass)>());
        Parallel.Invoke(
            () => facets.AddRange(new GroundMeshes(ground, look.Ground, look.Sky.FogEnd * ReachBeyondFog).Chunks()),
            () =>
            {
                var field = new PropField(ground);
                foreach (var scatter in look.Props)
                    field.Strew(scatter);
                props.AddRange(field.Chunks());
            });

        // Each draw costs a software driver as much as a few hundred triangles, so the chunks that are always shown are
        // joined. Their order keeps neighbours together, and drawing skips the stretches of a long mesh that are not seen.
        AddChunk(land, Mesh.Join("Ground", facets), castsShadow: false);
        AddChunk(land, Mesh.Join("Props", PropsOf(props, PropClass.Far)), castsShadow: false);
        AddChunk(land, Mesh.Join("Props", PropsOf(props, PropClass.Near)), castsShadow: true);
        foreach (var mesh in PropsOf(props, PropClass.Small))
        {
            var chunk = AddChunk(land, mesh, castsShadow: true);
            chunk.Object.Add(new LodGroup()).Levels = [new LodLevel(WidestSide(mesh) / SmallPropRange, chunk)];
        }
    }

    /// <summary>The "skybox" object, and the fog and light that go with it.</summary>
    public static FogParameters AddSky(SceneObject parent, SkyLook look)
    {
        var skybox = parent.AddChild("Skybox");
        skybox.Tag = SkyboxManager.SkyboxTag;
        skybox.Add(SkyOf(look));

        var weather = parent.AddChild("Weather", localRotation: Quaternion.Euler(look.SunAngles.X, look.SunAngles.Y, 0f));
        return weather.Add(new FogParameters
        {
            FogColor = look.Fog,
            StartDistance = look.FogStart,
            EndDistance = look.FogEnd,
            EnvironmentColors =
                new EnvironmentLight(look.Sunlight, look.SunIntensity, look.Ambient.Up, look.Ambient.Side, look.Ambient.Down),
            DirectionalLightOrientationObject = weather,
        });
    }

    internal static Sky SkyOf(SkyLook look) => new()
    {
        Zenith = look.Zenith,
        Horizon = look.Horizon,
        SunDirection = look.Disc,
        SunColor = look.DiscColor,
        SunSize = look.DiscSize,
        Clouds = look.Clouds,
        CloudColor = look.CloudColor,
        Stars = look.Stars,
        RidgeHeight = look.RidgeHeight,
        RidgeColor = look.Ridge,
    };

    /// <summary>The one sun that every level tunes to its theme, and what minds it and the sky.</summary>
    internal static void AddSun(Scene scene)
    {
        var sun = scene.AddRoot("Directional Light");
        sun.Transform.EulerAngles = new Vector3(45f, -40f, 0f);
        sun.Add(new LightManager { Sun = sun.Add(new Light { Intensity = 1.2f }) });
        var managers = scene.AddRoot("Sky and lights");
        managers.Add(new SkyboxManager());
        managers.Add(new SceneLightsToggler());
    }

    private static List<Mesh> PropsOf(List<(Mesh Mesh, PropClass Class)> props, PropClass kind) =>
        [.. props.Where(prop => prop.Class == kind).Select(prop => prop.Mesh)];

    private static float WidestSide(Mesh mesh) => MathF.Max(mesh.Bounds.Size.X, mesh.Bounds.Size.Z);

    private static MeshRenderer AddChunk(SceneObject land, Mesh mesh, bool castsShadow)
    {
        var chunk = land.AddChild(mesh.Name);
        return chunk.Add(new MeshRenderer(chunk.Own(mesh)) { CastsShadow = castsShadow });
    }
}
