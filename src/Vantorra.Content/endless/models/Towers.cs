/*
 * Adds tall scenery to mesh builders that the caller owns: rocks, towers and what stands on their
 * roofs. Butte and Skyscraper take the point of the flat top and build downwards from it. Whatever
 * glows goes into a second builder, so that it can get a material of its own. Shapes draw from the
 * caller's random source while they are built, so an added or moved draw changes all that is drawn
 * after it.
 */
namespace Vantorra.Content.Endless.Models;

/// <summary>What rises out of the clouds. Each stands with its flat top at a point and reaches far down.</summary>
internal static class Towers
{
    private const float Depth = 900f; // m
    private const float Storey = 7f; // m
    private const int LitStoreys = 34;

    private static readonly Color Rust = Color.Hex(0xC4502E);
    private static readonly Color Clay = Color.Hex(0xE0763C);
    private static readonly Color Cream = Color.Hex(0xF4B678);
    private static readonly Color[] Strata = [Rust, Clay, Rust, Cream, Clay, Rust, Clay, Cream, Rust, Color.Hex(0xF2C47E)];
    private static readonly Color[] Facades = [.. new[] { 0x4F74B8, 0x3D8FA8, 0x7B6FC0, 0x5C6B8C, 0xC98D7A }.Select(Color.Hex)];
    private static readonly Color[] Panes = [.. new[] { 0xFFE9A8, 0xFFD777, 0xBFEFFF, 0x2C3A66, 0x35497D }.Select(Color.Hex)];

    /// <summary>
    /// Looked up when the first butte with props is built, since only the loop in Butte touches
    /// Value.
    /// </summary>
    private static readonly Lazy<Prop[]> DesertProps = new(() =>
        [.. ThemeLook.Of(Theme.Arizona).Props.Where(scatter => scatter.Belt == Belt.Near).Select(scatter => scatter.Prop)]);

    public static void Butte(this MeshBuilder mesh, Vector3 top, float radius, RandomSource random, int props = 0)
    {
        float[] depths = [Depth, 330f, 240f, 170f, 150f, 95f, 55f, 42f, 9f, 0f];
        var stretch = random.Range(0.7f, 1.3f);
        // Runs from the foot to the top. A ring is widened by 5% of its depth, which makes 45 m at
        // the foot. Depth 0 stays at height 0 whatever the stretch, so the top keeps to the given
        // point.
        Vector2[] profile =
            [.. depths.Select(depth => new Vector2(radius * random.Range(0.92f, 1.12f) + depth * 0.05f, -depth * stretch))];
        using var placed = mesh.At(top);
        mesh.Crag(profile, Strata, random, 8, 0.14f);
        for (var i = 0; i < props; i++)
        {
            using (mesh.At(random.InsideUnitSphere().Flat * (radius * 0.7f), scale: new Vector3(random.Range(1f, 1.7f))))
                mesh.Add(random.Pick(random.Pick(DesertProps.Value).Variants));
        }
    }

    /// <summary>The windows go into a mesh of their own, which glows.</summary>
    public static void Skyscraper(this MeshBuilder mesh, MeshBuilder lights, Vector3 top, Vector2 size, RandomSource random)
    {
        var (facade, corner) = (random.Pick(Facades), top - new Vector3(size.X / 2f + 0.2f, 0f, size.Y / 2f + 0.2f));
        // Spans 1 to 901 m below the top. The slab over it spans 0 to 1.5 m, so the body's upper
        // face is hidden inside the slab.
        mesh.Box(top + Vector3.Down * (Depth / 2f + 1f), new Vector3(size.X, Depth, size.Y), facade);
        mesh.Box(top + Vector3.Down * 0.75f, new Vector3(size.X + 1.2f, 1.5f, size.Y + 1.2f), facade.Lighter(0.45f));
        AddWindows(lights, corner, Vector3.Right * size.X, random);
        // Starts at the back corner and runs forwards, so that seen from outside its quads wind
        // the same way as those of the front.
        AddWindows(lights, corner + Vector3.Forward * size.Y, Vector3.Back * size.Y, random);
    }

    /// <summary>A penthouse, a water tank or an aerial.</summary>
    public static void RoofTop(this MeshBuilder mesh, MeshBuilder lights, Vector3 foot, float room, RandomSource random)
    {
        var height = room * random.Range(0.25f, 0.7f);
        mesh.TaperedBox(foot + Vector3.Up * (height / 2f), new Vector3(room, height, room), new Vector2(random.Range(0.4f, 1f)),
            random.Pick(Facades));
        var tip = foot + Vector3.Up * (height + room * random.Range(0.3f, 1f));
        // Starts at the foot, inside the block, and still shows, because the tip is at least 0.3
        // of the room above the block.
        mesh.Cone(foot, tip, room * 0.06f, room * 0.01f, Color.Hex(0xDDE3EE), 4);
        lights.Sphere(tip, room * 0.035f, RoadModels.Red, 4);
    }

    private static void AddWindows(MeshBuilder lights, Vector3 corner, Vector3 across, RandomSource random)
    {
        // A 36 m wall gets 4 columns of 9 m, and a 30 m wall 3 of 10 m.
        var columns = Math.Clamp((int)(across.Length() / 9f), 2, 5);
        var (pane, height) = (across / columns, Vector3.Up * (Storey * 0.45f));
        for (var storey = 1; storey <= LitStoreys; storey++)
        {
            for (var column = 0; column < columns; column++)
            {
                var foot = corner + pane * (column + 0.15f) + Vector3.Down * (storey * Storey);
                lights.Quad(foot, foot + height, foot + height + pane * 0.7f, foot + pane * 0.7f, random.Pick(Panes));
            }
        }
    }
}
