/*
 * Holds recipes for scenery such as rocks, trees, mountains and fences, and braces trestles. A
 * factory here only captures its colours in a Prop and draws nothing; Prop later runs the recipe
 * with a fresh MeshBuilder and a seeded RandomSource. Variation has to come from that source, and
 * an added or moved draw changes the shapes that follow it. Trestle works differently: it rolls no
 * dice and writes straight into the builder it is given.
 */
namespace Vantorra.Content.Themes.Props;

/// <summary>Props that many themes have, each in its own colours.</summary>
public static class CommonProps
{
    public static Prop Boulders(Color stone) => new((mesh, random) =>
    {
        // The open underside of a Lump lies 0.85 of its upright radius below its centre, here at
        // least 0.35 m under the ground before the tilt, so it stays out of sight.
        mesh.Lump(new Vector3(0f, 0.5f, 0f), new Vector3(1.6f, random.Range(1f, 1.7f), 1.3f), stone, random);
        mesh.Lump(new Vector3(random.Range(1.4f, 2f), 0.2f, -0.6f), new Vector3(0.8f, 0.7f, 0.7f), stone.Shaded(1.1f), random, 5);
    });

    public static Prop Bush(Color leaves) => new((mesh, random) =>
    {
        mesh.Lump(new Vector3(0f, 0.5f, 0f), new Vector3(1.1f, 0.9f, 1.1f), leaves, random, 5);
        mesh.Lump(new Vector3(0.95f, 0.3f, 0.2f), new Vector3(0.75f, 0.6f, 0.75f), leaves.Shaded(1.12f), random, 5);
    });

    public static Prop Grass(Color blades) => new((mesh, random) => mesh.Tuft(5, 1.3f, 0.4f, blades, random));

    /// <summary>About 14 m tall. With few tiers it is cheap enough for whole hillsides.</summary>
    public static Prop Conifer(Color needles, Color bark, int tiers) => new((mesh, random) =>
    {
        // More than two tiers make a full tree, with a trunk and a lowest cone that starts 2.4 m
        // up. With one or two there is no trunk, so the cones start at the ground.
        var (height, sides) = (random.Range(12f, 16f), tiers > 2 ? 7 : 5);
        var shade = needles.Shaded(random.Range(0.85f, 1.15f));
        if (tiers > 2)
            mesh.Stalk(Vector3.Down, Vector3.Up * 4f, 0.5f, 0.35f, bark);
        for (var tier = 0; tier < tiers; tier++)
        {
            var up = (float)tier / tiers;
            var foot = float.Lerp(tiers > 2 ? 2.4f : 0f, height, up * 0.88f);
            // At 14 m with three tiers the cones span about 2.4 to 10.3 m, 5.8 to 13.7 m and 9.2
            // to 14 m, so the next cone hides the point of the one below.
            var top = MathF.Min(height, foot + 1.7f * height / tiers);
            mesh.Crag([new(3.5f * (1f - up * 0.8f), foot), new(0f, top)], [shade.Shaded(1f + up * 0.2f)], random, sides, 0.12f);
        }
    });

    /// <summary>About 10 m tall.</summary>
    public static Prop LeafyTree(Color bark, params Color[] leaves) => new((mesh, random) =>
    {
        var (crown, color) = (new Vector3(random.Range(-0.5f, 0.5f), random.Range(6f, 8f), 0f), random.Pick(leaves));
        mesh.Stalk(Vector3.Down, crown, 0.45f, 0.25f, bark);
        // The branch starts inside the trunk and ends inside the second lump, which hides both its
        // open ends.
        mesh.Stalk(crown * 0.45f, crown + new Vector3(2.2f, -1f, 0f), 0.2f, 0.12f, bark, 4);
        mesh.Lump(crown + Vector3.Up, new Vector3(2.9f, 2.8f, 2.9f), color, random, 7);
        mesh.Lump(crown + new Vector3(2.3f, -0.6f, 0.3f), new Vector3(1.8f), color.Shaded(0.92f), random, 5);
        mesh.Lump(crown + new Vector3(-2f, -0.4f, -0.5f), new Vector3(1.7f), color.Shaded(1.06f), random, 5);
    });

    /// <summary>About 150 m tall, for the far belt.</summary>
    public static Prop Mountain(Color foot, Color rock, Color peak) => new((mesh, random) =>
    {
        for (var i = 0; i < 3; i++)
        {
            var size = i == 0 ? 1f : random.Range(0.5f, 0.72f);
            // The main peak stands at X 0, and the smaller two at -85 and 85 m.
            using (mesh.At(new Vector3(i == 0 ? 0f : (i * 2 - 3) * 85f, 0f, random.Range(-30f, 30f)), scale: new Vector3(size)))
            {
                Vector2[] profile = [new(150f, -25f), new(92f, 42f), new(36f, 108f), new(0f, random.Range(145f, 165f))];
                mesh.Crag(profile, [foot, rock, i == 0 ? peak : rock], random, 9, 0.3f);
            }
        }
    });

    /// <summary>Twelve metres of posts and rails along X.</summary>
    public static Prop Fence(Color wood) => new((mesh, random) =>
    {
        for (var x = -6f; x <= 6f; x += 3f)
            mesh.Stalk(new Vector3(x, -1f, 0f), new Vector3(x + random.Range(-0.15f, 0.15f), 2f, 0f), 0.17f, 0.15f, wood, 4);
        // Gives rails at 0.9 and 1.6 m; a third, at 2.3 m, would pass over the posts.
        for (var y = 0.9f; y < 2f; y += 0.7f)
            mesh.Beam(new Vector3(-6.4f, y, -0.15f), new Vector3(6.4f, y + random.Range(-0.1f, 0.1f), -0.15f), 0.2f,
                wood.Shaded(1.15f));
    });

    /// <summary>Four braced legs that lean in from a square on the ground to a smaller one at a height.</summary>
    public static void Trestle(this MeshBuilder mesh, float foot, float top, float height, int storeys, Color color)
    {
        // Corner 4 is turned by 360 degrees and so meets corner 0, which lets the braces ask for
        // corner + 1 without wrapping. It divides by storeys, so there must be at least one.
        Vector3 Corner(int corner, int storey) => Quaternion.Euler(0f, 90f * corner, 0f)
            * Vector3.Lerp(
                new Vector3(foot / 2f, -0.5f, foot / 2f), new Vector3(top / 2f, height, top / 2f), (float)storey / storeys);

        for (var corner = 0; corner < 4; corner++)
        {
            mesh.Stalk(Corner(corner, 0), Corner(corner, storeys), 0.22f, 0.18f, color, 4);
            for (var storey = 0; storey < storeys; storey++)
            {
                mesh.Stalk(Corner(corner, storey), Corner(corner + 1, storey + 1), 0.1f, 0.1f, color, 3);
                mesh.Stalk(Corner(corner, storey + 1), Corner(corner + 1, storey + 1), 0.1f, 0.1f, color, 3);
            }
        }
    }
}
