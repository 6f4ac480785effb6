/*
 * Prepares the versus stage, where two cars face each other, and the photo spot, where a camera of
 * its own takes pictures of cars. Both methods only create places, cameras and effects and hand
 * them to a controller component; no car is made here. The two effect templates belong to the
 * versus stage.
 */
namespace Vantorra.Content.Scenes.MenuPark;

/// <summary>The two places in the menu's scenery where other players' cars are shown.</summary>
internal static class RaceStages
{
    /// <summary>
    /// Turns each car away from a heading of 180 by the same angle to opposite sides, giving 122
    /// and 238 degrees.
    /// </summary>
    private const float TowardsEachOther = 58f; // degrees

    /// <summary>
    /// Throws 60 pieces at once and 60 a second besides, which makes 210 over the 2.5 s of its
    /// duration.
    /// </summary>
    private static readonly Template Confetti = new("Confetti", root =>
        root.AddChild("Cannon", Vector3.Up * 0.5f, Fires.Upwards).Add(new ParticleEmitter
        {
            Rate = 60f,
            Bursts = [new Burst(60)],
            Duration = 2.5f,
            Shape = EmitterShape.Cone(24f, 1.6f),
            Lifetime = (1.8f, 2.6f),
            StartSpeed = (6f, 11f),
            StartSize = (0.14f, 0.26f),
            StartAngle = (0f, 360f),
            Spin = (-400f, 400f),
            Gravity = 0.22f,
            Drag = 1.6f,
            Palette = [Palette.Yellow, Palette.Pink, Palette.Cyan, Palette.Green, Palette.White],
            SizeOverLife = Fires.Dwindle,
            Material = Sprites.Flat,
        }));

    /// <summary>
    /// A steady trickle with no burst. At 9 lumps a second that live 1.4 to 2 s, about 15 are in
    /// the air at a time.
    /// </summary>
    private static readonly Template BlownEngine = new("Blown engine", root =>
        root.AddChild("Smoke", new Vector3(0f, 0.3f, 1.4f), Fires.Upwards).Add(new ParticleEmitter
        {
            Rate = 9f,
            Shape = EmitterShape.Cone(14f, 0.3f),
            Lifetime = (1.4f, 2f),
            StartSpeed = (1.2f, 1.8f),
            StartSize = (0.6f, 1.1f),
            StartAngle = (0f, 360f),
            StartColor = Color.Hex(0x55566B),
            SizeOverLife = Fires.Bloom,
            Mesh = Fires.Lump,
            Material = Fires.Smoke,
        }));

    public static VersusViewController AddVersusStage(SceneObject scenery)
    {
        var stage = scenery.AddChild("Versus stage").Hidden();
        // Side 0 is the local player and side 1 the opponent. Each spot gets both effects, because
        // either car can win.
        VersusViewCarSpot Spot(int side, float heading) => stage
            .AddChild("Car spot", StuntPark.VersusSpots[side] + Vector3.Up * CarRig.RideHeight, Quaternion.Euler(0f, heading, 0f))
            .Add(new VersusViewCarSpot { WinEffect = Confetti, LoseEffect = BlownEngine });

        return stage.Add(new VersusViewController
        {
            LocalCarSpot = Spot(0, 180f - TowardsEachOther),
            OpponentCarSpot = Spot(1, 180f + TowardsEachOther),
        });
    }

    public static void AddPhotoSpot(SceneObject scenery)
    {
        var studio = scenery.AddChild("Photo spot", StuntPark.PhotoSpot + Vector3.Up * CarRig.RideHeight);
        // The camera starts disabled, so it does not draw over the menu's own. Car.None marks the
        // default view as belonging to no particular car, and the larger vehicles have views from
        // further off, 14 instead of 10.5.
        studio.Add(new TakeCarPhoto
        {
            CarSpotTransform = studio.AddChild("Car spot", localRotation: Quaternion.Euler(0f, 90f, 0f)).Transform,
            Cam = studio.AddChild("Photo camera").Add(new Camera { FieldOfView = 30f, Enabled = false }),
            DefaultCameraParameters = View(Car.None, 10.5f, 0.25f),
            OverrideCameraParameters =
            [
                View(Car.Schoolbus, 14f, -0.4f), View(Car.Gigamax, 14f, -0.4f), View(Car.HippieVan, 11.5f, -0.1f),
                .. CarDataManager.AllCars.Where(car => car.IsMonsterCar()).Select(car => View(car, 13f, -0.4f)),
            ],
        });
    }

    /// <summary>
    /// The angles are the same for all cars, so that their pictures match, and only distance and
    /// aim vary.
    /// </summary>
    private static TakeCarPhoto.CameraParameters View(Car car, float distance, float aimBelow) =>
        new(car, YAngle: 140f, XAngle: 9f, distance, aimBelow, OffsetX: 0f);
}
