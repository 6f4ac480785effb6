/*
 * Builds the prefabs that the effect pool shows, each a template whose root object is filled by a
 * few layer helpers. Pool() gathers them: most come from the templates here, the dust hit is
 * written out on the spot and the info text is taken from Notices. The templates differ in which
 * layers they use and in the counts, sizes and speeds they pass on. Flames is the one layer helper
 * defined here, and the debris meshes are white because their colours are passed along with them.
 */
using static Vantorra.Content.Effects.Fires;

namespace Vantorra.Content.Effects;

/// <summary>The explosions, breakages and hits that are shown through the effect pool.</summary>
public static class PooledEffects
{
    private static readonly Color Soot = Color.Hex(0x4B4652);
    private static readonly Color Sand = Color.Hex(0xE3CBA0);
    private static readonly Color Glare = Color.Hex(0xFFD98A);

    private static readonly Mesh Plank = new MeshBuilder().Box(Vector3.Zero, new(0.9f, 0.07f, 0.22f), Color.White).Build("Plank");
    private static readonly Mesh Stone = new MeshBuilder().Ellipsoid(Vector3.Zero, new(0.32f, 0.22f, 0.26f), Color.White, 5)
        .Build("Stone");
    private static readonly Mesh Scrap = new MeshBuilder()
        .TaperedBox(Vector3.Zero, new(0.34f, 0.26f, 0.05f), new(0.2f, 1f), Color.White).Build("Scrap");

    /// <summary>
    /// The effects are computed properties, so each call makes a new pool with new templates, while
    /// the three debris meshes are built once and shared.
    /// </summary>
    public static ObjectPool Pool() => new()
    {
        ExplosionPrefab = Explosion,
        Explosion2Prefab = Fireball,
        SparkPrefab = SparkShower,
        PlankBreakPrefab = Breakage("Planks", Plank, Color.Hex(0xC98D4B), Sand),
        RocksBreakPrefab = Breakage("Rocks", Stone, Color.Hex(0xB5714A), Sand),
        ConcreteRocksBreakPrefab = Breakage("Concrete", Stone, Color.Hex(0xA9AFB8), Color.Hex(0xDDE0E5)),
        CrashBreakPrefab = Crash,
        CollectPrefab = Collect,
        DustHitPrefab = new("Dust hit", root => Cloud(root, 12, 1.3f, Sand)),
        AnimatedUIInfoTextPrefab = Notices.InfoText,
        BulletHitPrefab = BulletHit,
    };

    /// <summary>The pool shows it at twice this size.</summary>
    private static Template Explosion => new("Explosion", root =>
    {
        // The delay lets the fire be seen first: the soot starts at 0.25, after the second burst
        // of flames at 0.09 and before the shortest-lived flames of the first burst die at 0.4.
        Cloud(root, 14, 0.9f, Soot, delay: 0.25f);
        Flames(root, 26, 0.8f);
        Debris(root, Scrap, 12, 7f, Soot, CarColors.Gunmetal, CarColors.Amber);
        Sparks(root, 30, 11f, Orange, thickness: 0.06f);
        Flash(root, 4f, Glare);
    });

    private static Template Fireball => new("Fireball", root =>
    {
        Cloud(root, 10, 1.8f, Soot, delay: 0.25f);
        Flames(root, 18, 2f);
        Sparks(root, 24, 20f, Orange);
        Flash(root, 7f, Glare);
    });

    private static Template SparkShower => new("Sparks", root =>
    {
        Sparks(root, 26, 13f, Orange);
        Flash(root, 1.8f, Glare);
    });

    private static Template Crash => new("Crash", root =>
    {
        Cloud(root, 6, 1.1f, Color.Hex(0xCFD3DA));
        Debris(root, Scrap, 20, 11f, CarColors.Chrome, CarColors.Gunmetal, CarColors.Glint, CarColors.TailLamp);
        Sparks(root, 16, 12f, Orange);
    });

    private static Template Collect => new("Collect", root =>
    {
        Flash(root, 4f, Glare);
        // 22 stars in all: 14 at once and 8 more after 0.12. As nothing loops, the last is gone by
        // 0.12 + 0.9 = 1.02.
        root.AddChild("Stars").Add(new ParticleEmitter
        {
            Bursts = [new(14), new(8, 0.12f)],
            Loops = false,
            Shape = EmitterShape.Sphere(0.3f),
            Lifetime = (0.5f, 0.9f),
            StartSpeed = (7f, 12f),
            StartSize = (0.6f, 1.2f),
            Spin = (-200f, 200f),
            Palette = [Color.White, CarColors.Gold, Color.Hex(0xFFE97A)],
            Drag = 4f,
            SizeOverLife = Bloom,
            Material = EffectSprites.Star,
        });
    });

    private static Template BulletHit => new("Bullet hit", root =>
    {
        Cloud(root, 4, 0.6f, Sand);
        Sparks(root, 8, 10f, Orange);
        Flash(root, 1.2f, Glare);
    });

    /// <summary>
    /// The pieces come in three shades made from the one colour, so a caller chooses only the base
    /// colour and the dust.
    /// </summary>
    private static Template Breakage(string name, Mesh piece, Color color, Color dust) => new(name, root =>
    {
        Cloud(root, 7, 1.2f, dust);
        Debris(root, piece, 16, 11f, color, color.Shaded(0.8f), color.Shaded(1.12f));
    });

    /// <summary>
    /// Speed, size and spread all scale with the size argument, so one number enlarges the whole
    /// fire: 0.8 gives speeds of 1.2 to 5.2, and 2 gives 3 to 13. The second burst is a third of
    /// the count in whole numbers, so 26 flames are followed by 8, and a count below 3 has no
    /// second burst.
    /// </summary>
    private static void Flames(SceneObject parent, int count, float size) => parent.AddChild("Flames").Add(new ParticleEmitter
    {
        Bursts = [new(count), new(count / 3, 0.09f)],
        Loops = false,
        Shape = EmitterShape.Sphere(size * 0.3f),
        Lifetime = (0.4f, 0.85f),
        StartSpeed = (size * 1.5f, size * 6.5f),
        StartSize = (size * 0.6f, size * 1.2f),
        Gravity = -0.6f,
        Drag = 6f,
        StartAngle = (0f, 360f),
        Spin = (-120f, 120f),
        SizeOverLife = Bloom,
        ColorOverLife = Orange,
        Mesh = Lump,
        Material = Flame,
    });
}
