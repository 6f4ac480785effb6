using static Vantorra.Content.Pieces.Machines.MachineParts;

namespace Vantorra.Content.Pieces.Machines;

/// <summary>The plate that rides begin on. It catches a car at any speed and holds it to a crawl.</summary>
internal static class Docks
{
    public const float Length = 18f; // m

    /// <summary>Where a car's nose sets a ride off, in metres along the plate.</summary>
    public const float Threshold = 5f;

    private const float CatchTime = 0.25f; // s
    private const float CrawlKmh = 1.5f;

    public static SceneObject AddDock(this SceneObject parent, float width, Vector3 position = default)
    {
        var plate = parent.AddPlate(position, Length, width, Blue);
        var marks = new MeshBuilder();
        for (var x = Threshold; x < Length - 2f; x += 2f)
            marks.Box(new Vector3(x, 0f, 0f), new Vector3(0.5f, 0.06f, width - 1.4f), Color.Hex(0x8FF0FF));
        var brake = plate.AddChild("Brake").Showing(marks, Material.Glowing).Sensing(Threshold, Length - 2f, width, top: 2.6f);
        brake.Add(new SlowDownZone { Type = SlowDownType.ClampSpeed, ClampMaxSpeedKMH = CrawlKmh, SlowDownTime = CatchTime });
        brake.Add(new PlayFXSound { EffectType = SoundFX.PlatformSlam });
        return plate;
    }

    public static ParentCarZone AddCarrier(this SceneObject plate, float width, bool shifts = false) =>
        plate.AddChild("Carrier").Sensing(2f, Length - 1f, width).Add(new ParentCarZone { UseNewImplementation = shifts });
}
