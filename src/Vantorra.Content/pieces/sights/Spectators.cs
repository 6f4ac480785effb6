/*
 * Assembles spectators from a few shared box meshes and hands them to CrowdCharacter with colours
 * and motions to choose from. Add builds a man at once and passes the woman as a template; both
 * come from Build, so their limbs have the same names and nesting. That matters because the
 * motions find the limbs by name. Paint marks each limb with the part of the wardrobe that colours
 * it, and returns its renderer for the level-of-detail lists.
 */
namespace Vantorra.Content.Pieces.Sights;

/// <summary>The people beside the track: two figures in white, to be tinted, and the ways in which they cheer.</summary>
internal static class Spectators
{
    /// <summary>
    /// These names are used twice, for the children made in Build and for the targets in Motions,
    /// so a limb must be renamed through the constant.
    /// </summary>
    private const string Hips = "Hips";
    private const string LeftArm = "ArmLeft";
    private const string RightArm = "ArmRight";

    /// <summary>Below this share of the picture's height, some 18 pixels in a small window, a figure has no arms or shoes.</summary>
    private const float SmallFigure = 0.025f;

    /// <summary>
    /// Has to stay above the head meshes: static fields are set in the order written, and Head()
    /// reads this one while they are built.
    /// </summary>
    private static readonly Color Hair = new(0.3f, 0.24f, 0.22f);
    private static readonly Material Cloth = new() { Texture = Texture.Paint(16, 16, ShirtPattern) };
    private static readonly Mesh Shoes = Pair(new Vector3(0.13f, 0.06f, 0.05f), new Vector3(0.2f, 0.12f, 0.36f)).Build("Shoes");
    private static readonly Mesh Trousers = Pair(new Vector3(0.13f, 0.5f, 0f), new Vector3(0.22f, 0.8f, 0.24f)).Build("Trousers");

    private static readonly Mesh Skirt = Pair(new Vector3(0.11f, 0.4f, 0f), new Vector3(0.14f, 0.6f, 0.16f))
        .TaperedBox(Vector3.Up * 0.68f, new Vector3(0.66f, 0.46f, 0.46f), new Vector2(0.65f), Color.White).Build("Skirt");

    private static readonly Mesh Shirt = BuildShirt();
    /// <summary>
    /// Hangs from just above its origin, from y = 0.06 down to -0.62, so that it turns about the
    /// shoulder.
    /// </summary>
    private static readonly Mesh Arm = new MeshBuilder().Box(Vector3.Down * 0.28f, new Vector3(0.14f, 0.68f, 0.15f), Color.White)
        .Build("Arm");
    private static readonly Mesh ShortHaired = Head().Build("Head");
    private static readonly Mesh LongHaired = Head().Box(new Vector3(0f, 0.78f, -0.13f), new Vector3(0.5f, 0.56f, 0.22f), Hair)
        .Build("Head");
    private static readonly Template Woman = new("Woman", figure => Build(figure, Skirt, LongHaired));

    /// <summary>
    /// Needs an entry for each part that Build passes to Paint.
    /// </summary>
    private static readonly Dictionary<CrowdPart, Color[]> Wardrobe = new()
    {
        [CrowdPart.Skin] = Colors(0xF6CFA8, 0xE0A878, 0xB87A4B, 0x80522F),
        [CrowdPart.Shirt] = Colors(0xF0453A, 0xFFC81E, 0x25C466, 0x1E88F0, 0xF8F6EE, 0xC06BFF, 0xFF8A2A, 0xFF7AB0),
        [CrowdPart.Pants] = Colors(0x2B4A80, 0x33363F, 0xB9A57C, 0x4B7FC4),
        [CrowdPart.Shoes] = Colors(0xF8F6EE, 0x23252C, 0x86552C),
    };

    /// <summary>
    /// Each row is one way to cheer, made of motions that run together. Within a row the longest
    /// period is a whole multiple of the others, so the limbs stay in step: in the second row, two
    /// bounces of 0.7 s fit one sway of 1.4 s.
    /// </summary>
    private static readonly Transformation[][] Motions =
    [
        [Bounce(0.45f, 0.5f), Sway(4f, 1f), Wave(LeftArm, -165f, -130f, 0.5f), Wave(RightArm, 165f, 130f, 0.5f)],
        [Bounce(0.04f, 0.7f), Sway(6f, 1.4f), Wave(LeftArm, -8f, -14f, 1.4f), Wave(RightArm, 175f, 120f, 0.7f)],
        [Bounce(0.12f, 0.6f), Sway(13f, 1.2f), Wave(LeftArm, -190f, -135f, 1.2f), Wave(RightArm, 135f, 190f, 1.2f)],
        [Sway(3f, 3f), Wave(LeftArm, -8f, -12f, 3f), Wave(RightArm, 8f, 12f, 3f)],
    ];

    /// <summary>Someone who faces the deck from behind it.</summary>
    public static void Add(SceneObject parent, Vector3 feet)
    {
        // Figures are modelled looking along positive Z. A yaw of 180 would turn them straight
        // round, and the further 20 degrees set them slightly aslant.
        var person = parent.AddChild("Spectator", feet, Quaternion.Euler(0f, 200f, 0f));
        Build(person.AddChild("Man"), Trousers, ShortHaired);
        person.Add(new CrowdCharacter
        {
            FemalePrefab = Woman,
            Transformations = Motions,
            Colors = Wardrobe,
            RandomSizeLimits = (0.95f, 1.2f),
        });
    }

    /// <summary>A crowd is many figures, so those far off leave out the parts too small to see.</summary>
    private static void Build(SceneObject figure, Mesh legs, Mesh head)
    {
        // The nesting decides what moves together. All else hangs from the hips, so a bounce lifts
        // the shoes too, while head and arms hang from the upper body, so a sway carries them and
        // leaves the legs still.
        var hips = Paint(figure.AddChild(Hips), legs, CrowdPart.Pants);
        var feet = Paint(hips.Object.AddChild("Feet"), Shoes, CrowdPart.Shoes);
        var body = Paint(hips.Object.AddChild(CrowdCharacter.UpperBodyName, Vector3.Up * 0.9f), Shirt, CrowdPart.Shirt);
        var face = Paint(body.Object.AddChild("Head"), head, CrowdPart.Skin);
        var left = Paint(body.Object.AddChild(LeftArm, new Vector3(-0.33f, 0.55f, 0f)), Arm, CrowdPart.Skin);
        var right = Paint(body.Object.AddChild(RightArm, new Vector3(0.33f, 0.55f, 0f)), Arm, CrowdPart.Skin);
        // The second list lacks feet and arms. Its bound of 0 keeps the simple figure in the
        // picture however small it gets.
        figure.Add(new LodGroup
        {
            Levels = [new(SmallFigure, hips, feet, body, face, left, right), new(0f, hips, body, face)],
        });
    }

    private static MeshRenderer Paint(SceneObject limb, Mesh mesh, CrowdPart part)
    {
        // Only the shirt mesh is given texture coordinates to suit the pattern, so the other parts
        // do without the cloth.
        var renderer = limb.Add(new MeshRenderer(mesh, part == CrowdPart.Shirt ? Cloth : null) { CastsShadow = false });
        limb.Add(new CrowdPaint { Part = part });
        return renderer;
    }

    /// <summary>
    /// Times and positions pair up one to one. With height 0.45 and period 0.5 the figure peaks at
    /// 0.15 s, is still at 0.405 m at 0.25 s, lands at 0.4 s and rests for the last 0.1 s.
    /// </summary>
    private static Transformation Bounce(float height, float period) =>
        new(Hips, 0f, period * 0.3f, period * 0.5f, period * 0.8f, period)
    {
        LocalPositions = [Vector3.Zero, Vector3.Up * height, Vector3.Up * height * 0.9f, Vector3.Zero, Vector3.Zero],
    };

    private static Transformation Sway(float degrees, float period) =>
        Wave(CrowdCharacter.UpperBodyName, -degrees, degrees, period);

    /// <summary>
    /// Ends on the rotation it began with, so that it can repeat without a jerk.
    /// </summary>
    private static Transformation Wave(string part, float from, float to, float period) => new(part, 0f, period / 2f, period)
    {
        LocalRotations = [Quaternion.Euler(0f, 0f, from), Quaternion.Euler(0f, 0f, to), Quaternion.Euler(0f, 0f, from)],
    };

    private static MeshBuilder Pair(Vector3 right, Vector3 size) =>
        new MeshBuilder().Box(right, size, Color.White).Box(right with { X = -right.X }, size, Color.White);

    /// <summary>
    /// Returns the builder and not a mesh, so that the long-haired head can add its box before
    /// building.
    /// </summary>
    private static MeshBuilder Head() => new MeshBuilder()
        .Box(Vector3.Up * 0.86f, new Vector3(0.38f, 0.42f, 0.36f), Color.White)
        .Box(new Vector3(0f, 1.04f, -0.03f), new Vector3(0.42f, 0.16f, 0.42f), Hair)
        .Box(new Vector3(0f, 0.89f, 0.18f), new Vector3(0.3f, 0.07f, 0.02f), Hair);

    private static Mesh BuildShirt()
    {
        const float Height = 0.64f; // m
        var torso = new MeshBuilder()
            .TaperedBox(Vector3.Up * Height / 2f, new Vector3(0.46f, Height, 0.28f), new Vector2(1.25f, 1.05f), Color.White)
            .Build("Shirt");
        // The mesh is made again to give it texture coordinates. U is fixed at 0.125, the middle
        // of the first of the four patterns, and each further 0.25 would reach the middle of the
        // next. V follows the height from 0.05 at the hem to 0.95 at the shoulders, which keeps it
        // off the texture's edges.
        return new Mesh(torso.Name, torso.Vertices, torso.Indices, torso.Normals)
        {
            Uv = Array.ConvertAll(torso.Vertices, vertex => new Vector2(0.125f, vertex.Y / Height * 0.9f + 0.05f)),
        };
    }

    /// <summary>Plain, striped, banded and yoked, side by side.</summary>
    private static Color ShirtPattern(Vector2 uv) => Color.White.Shaded((int)(uv.X * 4f) switch
    {
        1 when (int)(uv.Y * 8f) % 2 == 0 => 0.6f,
        2 when uv.Y is > 0.4f and < 0.65f => 0.45f,
        3 when uv.Y > 0.7f => 0.55f,
        _ => 1f,
    });

    private static Color[] Colors(params int[] rgb) => Array.ConvertAll(rgb, Color.Hex);
}
