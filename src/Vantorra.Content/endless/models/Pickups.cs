/*
 * Holds the templates of the flame wheel and the coin, and builds fuel cans straight into a parent
 * object. All of them follow one pattern: colliders and looks are put on an object and its
 * children first, and the game component is added last, with references to the parts that it
 * needs. RingRadius ties the wheel's mesh, its trigger and its flames together, so they change
 * size as one.
 */
namespace Vantorra.Content.Endless.Models;

/// <summary>What there is to fly through and to collect on the endless road.</summary>
internal static class Pickups
{
    private const float RingRadius = 4.6f; // m

    private static readonly Vector2[] Rim =
        [new(RingRadius - 0.25f, 0f), new(RingRadius, -0.3f), new(RingRadius + 0.25f, 0f), new(RingRadius, 0.3f)];

    /// <summary>
    /// The rim is a diamond, 4.35 to 4.85 from the axis. Its first point is repeated at the end to
    /// close the outline, since the lathe adds no caps.
    /// </summary>
    private static readonly Mesh Ring =
        new MeshBuilder().Lathe([.. Rim, Rim[0]], Color.Hex(0xFF7A1A), 18, capped: false).Build("Ring");

    /// <summary>
    /// The white label is 0.76 deep against the body's 0.7, so it stands out by 0.03 on both faces;
    /// at equal depth the two surfaces would flicker.
    /// </summary>
    private static readonly Mesh Can = new MeshBuilder()
        .Box(Vector3.Zero, new Vector3(1.5f, 1.9f, 0.7f), RoadModels.Red)
        .Box(Vector3.Zero, new Vector3(1f, 0.5f, 0.76f), Color.White)
        .Box(new Vector3(-0.2f, 1.3f, 0f), new Vector3(0.9f, 0.16f, 0.25f), RoadModels.Red)
        .Box(new Vector3(-0.58f, 1.1f, 0f), new Vector3(0.16f, 0.4f, 0.25f), RoadModels.Red)
        .Box(new Vector3(0.18f, 1.1f, 0f), new Vector3(0.16f, 0.4f, 0.25f), RoadModels.Red)
        .Cylinder(new Vector3(0.5f, 0.85f, 0f), new Vector3(0.75f, 1.3f, 0f), 0.2f, RoadModels.Yellow, 6)
        .Build("Fuel can");

    private static readonly Material Bright = new() { Gloss = 0.5f, Emission = Color.Hex(0x501410) };

    /// <summary>
    /// The wheel carries two sets of flames on separate children: a steady one beside the ring, and
    /// a single burst without it. FlameWheel gets both objects. The trigger lies flat like the
    /// ring, only 1 m thick.
    /// </summary>
    public static Template<FlameWheel> FlameWheel { get; } = new("Flame wheel", wheel =>
    {
        wheel.Add(new BoxCollider { Size = new Vector3(2f * RingRadius, 1f, 2f * RingRadius), IsTrigger = true });
        var burning = wheel.AddChild("Burning");
        burning.Add(new MeshRenderer(Ring, Material.Glowing));
        AddFlames(burning, rate: 110f, burst: 0, speed: 1.5f);
        var bursting = wheel.AddChild("Bursting");
        AddFlames(bursting, rate: 0f, burst: 50, speed: 22f);
        return wheel.Add(new FlameWheel { ActiveWheelEffect = burning, ExplosionWheelEffect = bursting });
    });

    public static Template<NewEndlessCoin> Coin { get; } =
        new("Coin", coin => coin.Add(new NewEndlessCoin { Quad = Collectibles.DressCoin(coin) }));

    /// <summary>
    /// The trigger sits on the can itself and is far wider than the model, so a near miss still
    /// counts. Hover is on the body alone, which leaves the halo and the trigger out of its motion.
    /// A can without a harder counterpart passes null.
    /// </summary>
    public static EndlessGasPickUp AddCan(
        SceneObject parent, Vector3 place, EndlessGasPickUp? harder = null, bool isAlternative = false)
    {
        var can = parent.AddChild("Fuel can", place);
        can.Add(new SphereCollider { Radius = 2.6f, IsTrigger = true });
        var model = can.AddChild("Model");
        var body = model.AddChild("Body");
        body.Add(new MeshRenderer(Can, Bright));
        body.Add(new Hover());
        Collectibles.AddHalo(model, 6f, RoadModels.Yellow.WithAlpha(0.5f));
        return can.Add(new EndlessGasPickUp { Model = model, HardGasPickUp = harder, IsAlternative = isAlternative });
    }

    /// <summary>
    /// Serves both the steady and the bursting flames, which set either the rate or the burst to 0.
    /// The cap of 60 leaves room for both: 110 a second living 0.4 s on average makes about 44 at a
    /// time, and the burst is 50.
    /// </summary>
    private static void AddFlames(SceneObject parent, float rate, int burst, float speed) =>
        parent.AddChild("Flames", localRotation: Fires.Upwards).Add(new ParticleEmitter
        {
            Rate = rate,
            Bursts = [new Burst(burst)],
            MaxParticles = 60,
            Shape = EmitterShape.Ring(RingRadius),
            Lifetime = (0.3f, 0.5f),
            StartSpeed = (speed / 2f, speed),
            StartSize = (0.9f, 1.6f),
            SizeOverLife = Fires.Bloom,
            ColorOverLife = Fires.Orange,
            Gravity = -0.8f,
            Mesh = Fires.Lump,
            Material = Fires.Flame,
        });
}
