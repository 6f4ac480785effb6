/*
 * Supplies the shared colours, curves, meshes and emitters from which effects are combined. Jet
 * and Blaze put a steady emitter on the object they are given and return it, so the caller can
 * control it. Flash, Sparks, Cloud and Debris each add a child object of their own with a single
 * burst that does not loop, so several can be stacked under one parent.
 */
namespace Vantorra.Content.Effects;

/// <summary>Flames, smoke, sparks and flying pieces: what the larger effects are put together from.</summary>
public static class Fires
{
    /// <summary>
    /// Emitters shoot along their forward axis, and this turns that axis to point up.
    /// </summary>
    public static readonly Quaternion Upwards = Quaternion.Euler(-90f, 0f, 0f);
    public static readonly Quaternion Backwards = Quaternion.Euler(0f, 180f, 0f);

    public static readonly ColorRamp Orange = Ramp(0xFFF08A, 0xFFA916, 0xF5481A);
    public static readonly ColorRamp Blue = Ramp(0xF0FDFF, 0x45D5FF, 0x2A55FF);
    public static readonly ColorRamp Violet = Ramp(0xFFF0FF, 0xE06BFF, 0x6A3BFF);

    /// <summary>Bursts to full size and then dwindles, which keeps solid puffs crisp to their end.</summary>
    public static readonly KeyCurve Bloom = KeyCurve.Smooth((0f, 0.35f), (0.18f, 1f), (0.6f, 0.8f), (1f, 0f));

    /// <summary>
    /// Keeps at least 0.8 of the size for the first 70% of life and then shrinks to nothing, so it
    /// needs no fading colour.
    /// </summary>
    public static readonly KeyCurve Dwindle = KeyCurve.Linear((0f, 1f), (0.7f, 0.8f), (1f, 0f));
    /// <summary>
    /// Grows until the end and never shrinks, so pair it with a colour that fades out, or particles
    /// vanish at their largest.
    /// </summary>
    public static readonly KeyCurve Billow = KeyCurve.Linear((0f, 0.35f), (0.3f, 0.85f), (1f, 1.25f));

    /// <summary>One metre across. Smoke and fire are made of these, to match the faceted world around them.</summary>
    public static readonly Mesh Lump = new MeshBuilder().Sphere(Vector3.Zero, 0.5f, Color.White, 7).Build("Lump");

    /// <summary>Lit just enough for its facets to show.</summary>
    public static readonly Material Flame = new() { Emission = new Color(0.6f, 0.24f, 0.02f) };

    public static readonly Material Smoke = new() { Emission = new Color(0.14f, 0.13f, 0.12f) };

    /// <summary>
    /// Swells within the first fifth of life and then tapers to a tenth, which gives a flame its
    /// pointed end.
    /// </summary>
    private static readonly KeyCurve Tongue = KeyCurve.Linear((0f, 0.6f), (0.2f, 1f), (1f, 0.1f));

    /// <summary>A jet along the object's forward axis that stays on its nozzle at any speed.</summary>
    public static ParticleEmitter Jet(
        SceneObject nozzle, ColorRamp colors, float width, float length, bool playsOnEnable = true) =>
        nozzle.Add(new ParticleEmitter
        {
            Rate = 110f,
            IsLocal = true,
            PlaysOnEnable = playsOnEnable,
            Shape = EmitterShape.Cone(5f, width * 0.1f),
            Lifetime = (0.11f, 0.17f),
            StartSpeed = (length * 5.5f, length * 6.5f),
            StartSize = (width * 0.8f, width * 1.1f),
            SizeOverLife = Tongue,
            ColorOverLife = colors,
            Stretch = 0.03f,
        });

    /// <summary>Flames that lick upwards and trail behind whatever carries them.</summary>
    public static ParticleEmitter Blaze(SceneObject place, float size, float radius, float rate) => place.Add(new ParticleEmitter
    {
        Rate = rate,
        RatePerMetre = 1.5f,
        InheritedVelocity = 0.75f,
        Shape = EmitterShape.Sphere(radius),
        Lifetime = (0.35f, 0.65f),
        StartSpeed = (0.2f, 1f),
        StartSize = (size * 0.6f, size),
        Gravity = -1.1f * size,
        StartAngle = (0f, 360f),
        SizeOverLife = Tongue,
        ColorOverLife = Orange,
        Mesh = Lump,
        Material = Flame,
    });

    /// <summary>
    /// One particle that swells as it fades: with a size of 7 it goes from 2.45 to 8.75 in 0.14 s.
    /// </summary>
    public static void Flash(SceneObject parent, float size, Color color) => parent.AddChild("Flash").Add(new ParticleEmitter
    {
        Bursts = [new(1)],
        Loops = false,
        Lifetime = 0.14f,
        StartSpeed = 0f,
        StartSize = size,
        StartColor = color.WithAlpha(0.55f),
        SizeOverLife = Billow,
        ColorOverLife = ColorRamp.FadeOut,
        Material = Sprites.Glow,
    });

    /// <summary>
    /// The given speed and thickness are upper limits. At a speed of 18 the sparks leave at 7.2 to
    /// 18, and this spread keeps them from flying out as an even shell.
    /// </summary>
    public static void Sparks(SceneObject parent, int count, float speed, ColorRamp colors, float thickness = 0.16f) =>
        parent.AddChild("Sparks").Add(new ParticleEmitter
        {
            Bursts = [new(count)],
            Loops = false,
            Shape = EmitterShape.Sphere(0.1f),
            Lifetime = (0.25f, 0.7f),
            StartSpeed = (speed * 0.4f, speed),
            StartSize = (thickness * 0.6f, thickness),
            Gravity = 1f,
            Drag = 2f,
            Stretch = 0.075f,
            SizeOverLife = Dwindle,
            ColorOverLife = colors,
        });

    /// <summary>
    /// Size scales the lumps, their spread, their speed and their rise together, so a cloud keeps
    /// its look at any scale, while count and lifetime stay as they are. A delay holds back the
    /// burst, so that one cloud can follow another. The high drag stops the lumps soon after they
    /// burst out.
    /// </summary>
    public static void Cloud(SceneObject parent, int count, float size, Color color, float delay = 0f) =>
        parent.AddChild("Cloud").Add(new ParticleEmitter
        {
            Bursts = [new(count, delay)],
            Loops = false,
            Shape = EmitterShape.Sphere(size * 0.35f),
            Lifetime = (0.6f, 1.25f),
            StartSpeed = (size * 1.2f, size * 3.6f),
            StartSize = (size * 0.55f, size),
            StartColor = color,
            Palette = [Color.White, Color.White.Shaded(0.88f), Color.White.Shaded(0.76f)],
            Gravity = -0.45f * size,
            Drag = 4f,
            StartAngle = (0f, 360f),
            Spin = (-70f, 70f),
            SizeOverLife = Bloom,
            Mesh = Lump,
            Material = Smoke,
        });

    /// <summary>
    /// The child is turned upwards so that the wide cone throws pieces up and outwards, and the
    /// strong gravity then pulls them down. Start sizes multiply the mesh, so a piece appears at
    /// 0.7 to 1.5 times its built size. A call without colours passes an empty palette, not null.
    /// </summary>
    public static void Debris(SceneObject parent, Mesh piece, int count, float speed, params Color[] colors) =>
        parent.AddChild("Debris", localRotation: Upwards).Add(new ParticleEmitter
        {
            Bursts = [new(count)],
            Loops = false,
            Shape = EmitterShape.Cone(75f, 0.5f),
            Lifetime = (0.9f, 1.6f),
            StartSpeed = (speed * 0.4f, speed),
            StartSize = (0.7f, 1.5f),
            StartAngle = (0f, 360f),
            Spin = (-620f, 620f),
            Palette = colors,
            Gravity = 1.7f,
            SizeOverLife = Dwindle,
            Mesh = piece,
            Material = Material.Plain,
        });

    /// <summary>
    /// The positions are shares of a particle's life. In a jet particle that lives 0.14 s, the core
    /// colour has turned into the body colour by 0.042 s and into the tip colour by 0.105 s.
    /// </summary>
    private static ColorRamp Ramp(int core, int body, int tip) =>
        new((0.02f, Color.Hex(core)), (0.3f, Color.Hex(body)), (0.75f, Color.Hex(tip)));
}
