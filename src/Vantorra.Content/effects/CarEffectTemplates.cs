/*
 * Describes the particle effects that go with a car, mostly as templates whose functions add
 * emitters to a root object. Private builders such as Dust and SpeedLines take the colour, size
 * and rate that set variants apart, while flames, clouds and sparks come from the shared parts in
 * Fires. All is built once and kept, whereas the public properties written with an arrow make a
 * new template on each read. Some emitters have a rate of 0 or do not play when enabled, so
 * whoever uses them has to set them going.
 */
using static Vantorra.Content.Effects.Fires;

namespace Vantorra.Content.Effects;

/// <summary>The dust, flames, speed lines and coins that come off a car.</summary>
public static class CarEffectTemplates
{
    private static readonly Color Sand = Color.Hex(0xEBC88C);
    private static readonly Color Haze = Color.Hex(0xF1EEE8);
    /// <summary>
    /// Points about 27 degrees above straight back, since it rises 0.5 for each 1 it goes
    /// backwards.
    /// </summary>
    private static readonly Quaternion BackAndUp = Quaternion.LookRotation(new(0f, 0.5f, -1f));
    /// <summary>
    /// Starting and ending at zero alpha keeps particles from popping in or out; they are at their
    /// fullest a quarter of the way through life.
    /// </summary>
    private static readonly ColorRamp FadeInAndOut =
        new((0f, Color.White.WithAlpha(0f)), (0.25f, Color.White), (1f, Color.White.WithAlpha(0f)));

    /// <summary>
    /// The inner disc stands 0.02 proud of the outer one on both faces, which gives the coin a
    /// raised centre and keeps the two faces from lying in the same plane.
    /// </summary>
    private static readonly Mesh CoinMesh = new MeshBuilder()
        .Cylinder(Vector3.Back * 0.06f, Vector3.Forward * 0.06f, 0.5f, Color.Hex(0xF5A513), 12)
        .Cylinder(Vector3.Back * 0.08f, Vector3.Forward * 0.08f, 0.36f, Color.Hex(0xFFDE45), 12)
        .Build("Coin");

    /// <summary>
    /// Static initialisers run from top to bottom, and this one reads Sand and Haze at once. It has
    /// to stay below them, or the dust would get default colours.
    /// </summary>
    public static CarEffectsReferences All { get; } = new()
    {
        Coin = Collectibles.Coin,
        SpeedLines = SpeedLines("Speed lines", Color.White, rate: 20f, speed: 20f),
        SpeedLinesDuringNitro = SpeedLines("Nitro speed lines", Color.Hex(0xA8EEFF), rate: 70f, speed: 60f),
        Dust = Dust("Dust", Haze, size: 0.7f, rate: 0f),
        DesertDust = new("Desert dust", SandTrail),
        HeavyDesertDust = Dust("Heavy dust", Sand, size: 1.1f, rate: 30f),
        ElectricityDeath = new("Electricity", Electricity),
        ExhaustFlamesDefault = ExhaustFlames(Orange, 1f),
        CarFlamesEffect = new("Car fire", root => Blaze(root, size: 1.3f, radius: 0.7f, rate: 55f)),
    };

    /// <summary>Tyre smoke for a drifting level to use in place of the desert dust.</summary>
    public static Template DriftingSmoke => Dust("Drifting smoke", Haze, size: 1.1f, rate: 35f);

    /// <summary>The small change and twinkles that go with each coin of a flip.</summary>
    public static Template FlipGlitter => new("Flip glitter", AddGlitter);

    /// <summary>
    /// Four lumps of 0.275 to 0.5 that leave at 0.6 to 1.8, as Cloud scales them from a size of
    /// 0.5.
    /// </summary>
    public static Template ExhaustPuff => new("Exhaust puff", root => Cloud(root, 4, 0.5f, Color.Hex(0x8B8794)));

    public static Template<ParticleEmitter> WheelFire =>
        new("Wheel fire", root => Blaze(root, size: 0.8f, radius: 0.35f, rate: 40f));

    public static Template<ParticleEmitter> GarageWheelFire =>
        new("Wheel fire", root => Blaze(root, size: 0.35f, radius: 0.4f, rate: 30f));

    /// <summary>The glowing specks that rise from the flame paint job.</summary>
    public static Template Embers => new("Embers", root => root.Add(new SimulationSpaceChanger { AffectedPs = AddEmbers(root) }));

    /// <summary>
    /// The nozzle moves with the size: at 1 the jet starts 0.06 forward, at 0.8 it starts on the
    /// root, and smaller ones start behind it.
    /// </summary>
    public static Template ExhaustFlames(ColorRamp colors, float size) =>
        new("Exhaust flames", root =>
            Jet(root.AddChild("Jet", Vector3.Forward * 0.3f * (size - 0.8f)), colors, 0.24f * size, 0.7f * size));

    /// <summary>
    /// Does not play when enabled, so the caller should keep the returned emitter to start it.
    /// </summary>
    public static ParticleEmitter EngineFire(SceneObject port) => Jet(port, Orange, 0.2f, 0.6f, playsOnEnable: false);

    /// <summary>
    /// The specks start with no speed, so the negative gravity alone makes them rise. At 18 a
    /// second and 0.75 s of life on average, some 13 are alive at a time.
    /// </summary>
    private static ParticleEmitter AddEmbers(SceneObject root) => root.Add(new ParticleEmitter
    {
        Rate = 18f,
        IsLocal = true,
        Shape = EmitterShape.Box(new(2f, 0.3f, 3.6f)),
        Lifetime = (0.5f, 1f),
        StartSpeed = 0f,
        StartSize = (0.05f, 0.11f),
        Gravity = -0.25f,
        SizeOverLife = Dwindle,
        ColorOverLife = Orange,
    });

    /// <summary>
    /// The tilt sits on a child, so the root can be placed and turned freely. The function returns
    /// the child's emitter, which gives users of a variant with rate 0 a handle to it. A size of
    /// 0.7 gives puffs from about 0.42 to 0.8.
    /// </summary>
    private static Template<ParticleEmitter> Dust(string name, Color color, float size, float rate) => new(name, root =>
        root.AddChild("Puffs", localRotation: BackAndUp).Add(new ParticleEmitter
        {
            Rate = rate,
            InheritedVelocity = 0.45f,
            Shape = EmitterShape.Cone(30f, 0.15f),
            Lifetime = (0.45f, 0.9f),
            StartSpeed = (2f, 5f),
            StartSize = (size * 0.6f, size * 1.15f),
            StartColor = color,
            Palette = [Color.White, Color.White.Shaded(0.92f)],
            Gravity = -0.15f,
            Drag = 2.5f,
            StartAngle = (0f, 360f),
            Spin = (-150f, 150f),
            SizeOverLife = Bloom,
            Mesh = Lump,
            Material = Smoke,
        }));

    /// <summary>A thin veil, because in a desert it follows the car all the way.</summary>
    private static void SandTrail(SceneObject root) => root.AddChild("Veil", localRotation: BackAndUp).Add(new ParticleEmitter
    {
        InheritedVelocity = 0.6f,
        Lifetime = (0.3f, 0.6f),
        StartSpeed = (2f, 5f),
        StartSize = (1.1f, 2f),
        StartColor = Sand.WithAlpha(0.4f),
        Drag = 2.5f,
        SizeOverLife = Billow,
        ColorOverLife = FadeInAndOut,
        Material = Sprites.Soft,
    });

    /// <summary>
    /// The lines fly backwards, and the quarter roll makes the box 5 wide and 4.5 high. At speed 20
    /// a line covers 4 to 6.4 in its life, at 60 it covers 12 to 19.2.
    /// </summary>
    private static Template<ParticleEmitter> SpeedLines(string name, Color color, float rate, float speed) => new(name, root =>
        root.AddChild("Lines", localRotation: Quaternion.Euler(0f, -180f, 90f)).Add(new ParticleEmitter
        {
            Rate = rate,
            IsLocal = true,
            Shape = EmitterShape.Box(new(4.5f, 5f, 7f)),
            Lifetime = (0.2f, 0.32f),
            StartSpeed = speed,
            StartSize = (0.06f, 0.12f),
            StartColor = color,
            Stretch = 0.08f,
            ColorOverLife = FadeInAndOut,
        }));

    /// <summary>
    /// Neither emitter has a rate or a burst here, and neither plays when enabled, so the user
    /// decides when and how many particles come out.
    /// </summary>
    private static void AddGlitter(SceneObject root)
    {
        root.AddChild("Spout").Add(new ParticleEmitter
        {
            PlaysOnEnable = false,
            IsLocal = true,
            Shape = EmitterShape.Sphere(0.6f),
            Lifetime = (0.55f, 0.75f),
            StartSpeed = (9f, 13f),
            StartAngle = (0f, 360f),
            Spin = (400f, 700f),
            Drag = 3.5f,
            Gravity = -0.8f,
            SizeOverLife = Bloom,
            Mesh = CoinMesh,
            Material = new Material { Gloss = 0.6f, Emission = Color.Hex(0x5C4200) },
        });
        root.AddChild("Twinkle").Add(new ParticleEmitter
        {
            PlaysOnEnable = false,
            IsLocal = true,
            Shape = EmitterShape.Sphere(2.6f),
            Lifetime = 0.4f,
            StartSpeed = 3f,
            StartSize = (0.8f, 1.5f),
            StartColor = Color.Hex(0xFFF3B0),
            SizeOverLife = Bloom,
            Material = EffectSprites.Star,
        });
    }

    /// <summary>
    /// A flash and sparks open the effect, and the arcs crackle on for 2 seconds. They come at 70 a
    /// second and live 0.1 s on average, so about 7 show at once.
    /// </summary>
    private static void Electricity(SceneObject root)
    {
        Flash(root, 7f, CarColors.Neon);
        Sparks(root, 40, 18f, Blue);
        root.AddChild("Arcs").Add(new ParticleEmitter
        {
            Rate = 70f,
            Duration = 2f,
            Loops = false,
            IsLocal = true,
            Shape = EmitterShape.Sphere(2f),
            Lifetime = (0.06f, 0.14f),
            StartSpeed = 1f,
            StartSize = (1.4f, 2.8f),
            StartAngle = (0f, 360f),
            Palette = [Color.White, CarColors.Neon, Color.Hex(0x4F8BFF)],
            Material = EffectSprites.Bolt,
        });
    }
}
