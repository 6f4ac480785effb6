/*
 * Builds the backdrop of the menus far from the levels: land, sky, stunt park, the player's car,
 * the stages for other cars and the lights. One real camera carries a director, and each section
 * has a hidden virtual camera made from the Views table. MenuEnvironment receives these cameras
 * together with the fogs and lights, and is then hooked up to changes of section and to the
 * garage. Everything hangs from one root, so positions here are relative to Site.
 */
using static Vantorra.Game.Core.Flow.MainMenuSection;

namespace Vantorra.Content.Scenes.MenuPark;

/// <summary>A stunt park in the desert, of which each section of the menu looks at another corner.</summary>
internal static class MenuScenery
{
    /// <summary>Out of sight of the origin, where the levels stand while they load and unload.</summary>
    private static readonly Vector3 Site = new(-2000f, 0f, 0f);

    /// <summary>
    /// From is where the camera stands and At the point it looks at. A section may appear only
    /// once, since the table is turned into a dictionary that throws on a repeated key.
    /// </summary>
    private static readonly (MainMenuSection Section, Vector3 From, Vector3 At)[] Views =
    [
        (LEVEL_SELECTION, new(-3.5f, 3.4f, -20f), new(-3.5f, 5.2f, 0f)),
        (MONSTER_LEVEL_SELECTION, new(10f, 2f, -14f), new(26f, 4f, 0f)),
        (STORE, new(-9f, 1.8f, -9f), new(2f, 2.4f, 0f)),
        (EVENTS, new(14f, 5f, -26f), new(34f, 7f, 0f)),
        (RACING_MODE_SELECTION, new(30f, 9f, -34f), new(50f, 9f, 0f)),
        (CUP_RACING_SELECTION, new(StuntPark.PodiumX - 6f, 3f, -22f), new(StuntPark.PodiumX, 6f, 6f)),
        (TOURNAMENT_SELECTION, new(StuntPark.StageX - 16f, 6f, -24f), new(StuntPark.StageX, 5f, 0f)),
        (VERSUS_VIEW, new(StuntPark.StageX, 3f, -17f), new(StuntPark.StageX, 2.2f, 0f)),
        (TOURNAMENT_PYRAMID, new(StuntPark.StageX, 7f, -28f), new(StuntPark.StageX, 14f, 10f)),
        (HARD_LEVELS, new(StuntPark.SawsX + 14f, 3f, -36f), new(StuntPark.SawsX - 2f, 7f, 0f)),
        (ENDLESS, new(StuntPark.SawsX - 14f, 3f, -2f), new(StuntPark.SawsX - 80f, 6f, 6f)),
    ];

    private static readonly Dictionary<MainMenuSection, FogParametersSO> Fogs = new()
    {
        [LEVEL_SELECTION] = Fog(0xFBDDB8, 30f, 620f),
        [MONSTER_LEVEL_SELECTION] = Fog(0xC9B48A, 20f, 420f),
        [STORE] = Fog(0xF5C2F0, 10f, 300f),
        [EVENTS] = Fog(0xC4ECFF, 20f, 480f),
        [RACING_MODE_SELECTION] = Fog(0xFFD0B0, 30f, 520f),
        [CUP_RACING_SELECTION] = Fog(0xFFE08A, 20f, 460f),
        [VERSUS_VIEW] = Fog(0x9A7BE8, 22f, 200f),
        [HARD_LEVELS] = Fog(0xC2362E, 12f, 220f),
        [ENDLESS] = Fog(0xFFAE8A, 20f, 300f),
    };

    public static void Build(SceneObject root)
    {
        root.Transform.Position = Site;
        // Sky, ground and scattered props are all taken from this one theme, so changing it
        // changes the whole backdrop.
        var look = ThemeLook.Of(Theme.Arizona);
        AddLand(root, look);
        root.AddChild("Sky").Add(Scenery.SkyOf(look.Sky));
        StuntPark.Build(root.AddChild("Stunt park"));
        root.AddChild("Player's car", Vector3.Up * (StuntPark.RoadTop + CarRig.RideHeight), Quaternion.Euler(0f, 112f, 0f))
            .Add(new ParkedCar());

        RaceStages.AddPhotoSpot(root);

        var camera = root.AddChild("Menu camera");
        camera.Add(new Camera());
        var (sky, sun) = (look.Sky, AddSun(root, "Sun", look.Sky.SunAngles));
        // The versus stage and the photo light are created inside this initializer, and both start
        // hidden.
        var environment = root.Add(new MenuEnvironment
        {
            Brain = camera.Add(new CameraDirector { DefaultBlendTime = 0.9f }),
            SectionCameras = Views.ToDictionary(view => view.Section, view => AddView(root, view.Section, view.From, view.At)),
            SectionFogs = Fogs,
            GarageFogSO = Fog(0x2A2F66, 40f, 260f),
            NormalLight = sun,
            VersusViewController = RaceStages.AddVersusStage(root),
            Daylight = new EnvironmentLight(sky.Sunlight, sky.SunIntensity, sky.Ambient.Up, sky.Ambient.Side, sky.Ambient.Down),
            EventImageLight = AddSun(root, "Photo light", new Vector2(30f, -15f)).Hidden(),
        });
        environment.OnSectionSwitch(environment.OnMainMenuSectionSwitched);
        // The garage has a fog of its own but no entry in Views, so its toggling is given this
        // response separately.
        root.Add(
            new GameEventListener { Event = GameEvents.Current.GarageToggled, Response = environment.OnMainMenuSectionSwitched });
    }

    private static FogParametersSO Fog(int rgb, float start, float end) =>
        new(new LinearFog(Color.Hex(rgb), start, end), 0.9f, EasingType.EaseInOutSine);

    /// <summary>Nothing grows between the cameras and the road, or where the park's buildings stand.</summary>
    private static void AddLand(SceneObject root, ThemeLook look)
    {
        const float Clearing = 20f; // m
        var floor = new ValleyFloor([new(StuntPark.RoadFrom, 0f), new(StuntPark.RoadTo, 0f)]);
        // Belts that end within the clearing are dropped, and the others are made to start no
        // nearer than its edge. A belt from 5 to 60 becomes 20 to 60, one from 30 to 90 stays, and
        // one from 5 to 15 goes. Without the filter that last one would start at 20 and end at 15.
        Scatter[] props =
        [
            .. look.Props.Where(scatter => scatter.Belt.To > Clearing)
                .Select(scatter => scatter with { Belt = scatter.Belt with { From = MathF.Max(scatter.Belt.From, Clearing) } }),
        ];
        // The seed is fixed, so the land comes out the same each time.
        Scenery.AddLand(root, look with { Props = props }, new Ground(new Route(), floor, [], look.Ground, seed: 7));
    }

    /// <summary>
    /// Angles hold the pitch in X and the yaw in Y, in degrees. The tag marks the light as the
    /// menu's for SceneLightsToggler, and the photo light gets it too.
    /// </summary>
    private static Light AddSun(SceneObject root, string name, Vector2 angles)
    {
        var sun = root.AddChild(name, localRotation: Quaternion.Euler(angles.X, angles.Y, 0f));
        sun.Tag = SceneLightsToggler.MenuLightTag;
        return sun.Add(new Light { Intensity = 1.2f });
    }

    /// <summary>
    /// The two points must differ, or there is no direction to look in. For LEVEL_SELECTION the
    /// difference is (0, 1.8, 20), a view about 5 degrees upwards. The camera is hidden from the
    /// start, and MenuEnvironment gets the object to switch on.
    /// </summary>
    private static SceneObject AddView(SceneObject root, MainMenuSection section, Vector3 from, Vector3 at) =>
        root.AddChild($"{section} camera", from, Quaternion.LookRotation(at - from))
            .Add(new VirtualCamera { Lens = new Lens(36f, NearClip: 0.5f) }).Hidden().Object;
}
