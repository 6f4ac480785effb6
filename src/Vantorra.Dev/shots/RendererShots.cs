/*
 * Furnishes a studio with solids, glass, particles, a line and a sign, and shoots it in three
 * kinds of light. The day picture uses Furnish alone. Dusk and night go through Evening, which
 * furnishes the same scene first and then changes the sky, fog and sun and adds a lamp. Since the
 * objects and the camera are the same, the three pictures differ mainly in their light.
 */
namespace Vantorra.Dev.Shots;

/// <summary>Everything that the renderer can do, by day, at dusk and at night.</summary>
internal sealed class RendererShots : IShotGroup
{
    /// <summary>
    /// The centre is one radius above the origin, so a ball placed at height 0 rests on the floor.
    /// </summary>
    private static readonly Mesh Ball = new MeshBuilder().Sphere(Vector3.Up, 1f, Color.White, sides: 14).Build("Ball");

    private static readonly Mesh Tree = new MeshBuilder()
        .Cylinder(Vector3.Zero, Vector3.Up, 0.25f, Color.Hex(0x8A5A3B), sides: 5)
        .Cone(Vector3.Up, Vector3.Up * 5f, 1.5f, 0f, Color.Hex(0x2FA05A), sides: 7)
        .Build("Tree");

    private static readonly Mesh Flag = new MeshBuilder()
        .Extrude([new(0f, 0f), new(0.2f, 0f), new(0.2f, 2f), new(1.4f, 2.5f), new(0f, 3f)], 0.3f, Color.Hex(0xFFC21A))
        .Build("Flag");

    public string Name => "renderer";

    public void Take(Photographer photographer)
    {
        photographer.Shoot("day", Furnish, seconds: 1f);
        photographer.Shoot("dusk", studio => Evening(studio, 0x4B4A9E, 0xFFA86B, sunlight: 1.1f, stars: 0f), seconds: 1f);
        photographer.Shoot("night", studio => Evening(studio, 0x090E2C, 0x2B3B73, sunlight: 0.1f, stars: 1f), seconds: 1f);
    }

    private static void Evening(Studio studio, int zenith, int horizon, float sunlight, float stars)
    {
        Furnish(studio);
        // The order matters: the clouds, ridge, fog and sun take their colours from the zenith and
        // horizon that are set first. Ambient light follows the sun but keeps a base of 0.6, which
        // gives 0.875 at dusk and 0.625 at night.
        var (sky, air) = (studio.Sky, Atmosphere.Current);
        (sky.Zenith, sky.Horizon, sky.Stars) = (Color.Hex(zenith), Color.Hex(horizon), stars);
        (sky.CloudColor, sky.RidgeColor) = (sky.Horizon.Shaded(1.3f), Color.Lerp(sky.Zenith, sky.Horizon, 0.4f));
        (air.FogColor, air.FogMode, air.AmbientIntensity) = (sky.Horizon, FogMode.ExponentialSquared, 0.6f + 0.25f * sunlight);
        (studio.Sun.Color, studio.Sun.Intensity) = (Color.Lerp(sky.Horizon, Color.White, 0.4f), sunlight);
        // Lower than the studio's own 48 degrees, for long evening shadows.
        studio.Sun.Transform.EulerAngles = new Vector3(22f, -55f, 0f);
        Place("Lamp", new Vector3(-7f, 1.5f, -1f))
            .Add(new Light { Kind = LightKind.Point, Color = Color.Hex(0xFF8A30), Intensity = 2f });
    }

    private static void Furnish(Studio studio)
    {
        // Replaces the narrower view and the closer camera that the studio starts with.
        studio.Camera.FieldOfView = 55f;
        studio.Look(new Vector3(0f, 4f, -13f), Vector3.Up * 3.5f);
        studio.Sky.RidgeHeight = 7f;
        studio.Floor.Tint = Color.Hex(0x86C455);
        AddSolids();
        AddEffects();
    }

    private static void AddSolids()
    {
        // The fixed seed puts the trees in the same places in each picture, so that pictures can
        // be compared.
        var random = new RandomSource(1);
        for (var i = 0; i < 300; i++)
            Place("Tree", new Vector3(random.Range(-200f, 200f), 0f, random.Range(8f, 300f))).Add(new MeshRenderer(Tree));

        var red = new Material { Color = Color.Hex(0xE8362B) };
        // White where both coordinates lie in the same half, so the texture is two by two fields.
        // The sign's tiling of 2 makes that four by four.
        var chequers = Texture.Paint(64, 64, uv => uv.X < 0.5f == uv.Y < 0.5f ? Color.White : Color.Black);
        Place("Matt", new Vector3(-4.5f, 0f, 0f)).Add(new MeshRenderer(Ball, red));
        // The with expression makes a copy, so the matt ball keeps its own gloss.
        Place("Glossy", new Vector3(-2f, 0f, 0f)).Add(new MeshRenderer(Ball, red with { Gloss = 0.9f }));
        Place("Glass", new Vector3(0.5f, 0f, -1f)).Add(new MeshRenderer(Ball) { Tint = new Color(0.4f, 0.8f, 1f, 0.5f) });
        Place("Flag", new Vector3(4f, 0f, 1f)).Add(new MeshRenderer(Flag));
        // A negative scale on one axis reverses the winding of the triangles. This flag shows
        // whether its faces still come out the right way round.
        Place("Mirrored flag", new Vector3(3.5f, 0f, 1f)).Add(new MeshRenderer(Flag)).Transform.LocalScale = new(-1f, 0.7f, 1f);
        Place("Sign", new Vector3(0.5f, 3f, 2f))
            .Add(new MeshRenderer(Sprites.Quad, new Material { Texture = chequers, Tiling = new(2f) }));
    }

    private static void AddEffects()
    {
        // Turns the emitters so that they spray up instead of along the ground.
        var (grow, upwards) = (KeyCurve.Linear((0f, 0.4f), (1f, 1.6f)), Quaternion.Euler(-90f, 0f, 0f));
        Place("Smoke", new Vector3(-7f, 0.5f, 0f), upwards)
            .Add(new ParticleEmitter { Rate = 20f, SizeOverLife = grow, ColorOverLife = ColorRamp.FadeOut });
        Place("Sparks", new Vector3(7f, 0f, 0f), upwards).Add(new ParticleEmitter
        {
            Rate = 90f, StartSpeed = (6f, 10f), StartSize = 0.15f, StartColor = Color.Hex(0xFFB030),
            Gravity = 1f, Stretch = 0.08f, Material = Sprites.Glow,
        });
        // Uses the flag's mesh for its particles, so this emitter throws solid pieces and not flat
        // sprites.
        Place("Debris", new Vector3(9f, 0f, 3f), upwards).Add(new ParticleEmitter
        {
            Rate = 12f, StartSpeed = 9f, StartSize = 0.2f, Gravity = 1f, Spin = 400f, Mesh = Flag, Material = Material.Plain,
        });

        var rubber = Color.Black.WithAlpha(0.5f);
        var marks = Place("Marks", Vector3.Zero).Add(new LineRenderer());
        // Half-metre steps from -8 to 7.5 make 32 points on a gentle wave. The upward normal lays
        // the line flat on the floor.
        for (var x = -8f; x < 8f; x += 0.5f)
            marks.Points.Add(new LinePoint(new Vector3(x, 0f, -3f + MathF.Sin(x) / 2f), 0.4f, rubber) { Normal = Vector3.Up });
    }

    /// <summary>
    /// The rotation is nullable because Quaternion.Identity is no compile-time constant and can't
    /// be a default value.
    /// </summary>
    private static SceneObject Place(string name, Vector3 position, Quaternion? rotation = null)
    {
        var placed = new SceneObject(name);
        placed.Transform.SetPose(position, rotation ?? Quaternion.Identity);
        return placed;
    }
}
