/*
 * Holds recipes for palms, leaf rosettes, dead trees and flowers, which Prop runs later with its
 * own builder and dice. Palm and BroadLeaves turn the builder to a new heading for each leaf and
 * let Frond draw it along Z from the origin of that frame. DeadTree and Flowers place their parts
 * by coordinates instead. Stems and trunks start below the ground, because Stalk leaves its ends
 * open.
 */
namespace Vantorra.Content.Themes.Props;

/// <summary>Plants that several themes have, each in its own colours.</summary>
public static class Plants
{
    /// <summary>About 11 m tall.</summary>
    public static Prop Palm(Color fronds) => new((mesh, random) =>
    {
        const int Joints = 4, Fronds = 8;
        var (lean, height, top) = (random.Range(1.5f, 3.5f), random.Range(9f, 12.5f), Vector3.Down);
        for (var joint = 1; joint <= Joints; joint++)
        {
            var up = (float)joint / Joints;
            // The square makes the trunk curve more the higher it gets. With a lean of 2 and a
            // height of 12, the joints end at X 0.125, 0.5, 1.125 and 2, and at Y 3, 6, 9 and 12.
            var next = new Vector3(lean * up * up, height * up, 0f);
            // A joint starts wider than the last one ended, 0.425 against 0.3825 at the second,
            // which leaves a step between them.
            mesh.Stalk(top, next, 0.5f - up * 0.15f, 0.42f - up * 0.15f, Color.Hex(0xA9784A).Shaded(joint % 2 == 0 ? 1f : 0.88f));
            top = next;
        }

        for (var i = 0; i < Fronds; i++)
        {
            using (mesh.At(top, Quaternion.Euler(random.Range(-20f, 15f), 360f * i / Fronds, 0f)))
                Frond(mesh, 5.2f, fronds.Shaded(random.Range(0.85f, 1.15f)));
        }
    });

    /// <summary>A rosette of broad leaves on the ground.</summary>
    public static Prop BroadLeaves(Color leaves) => new((mesh, random) =>
    {
        for (var i = 0; i < 6; i++)
        {
            using (mesh.At(Vector3.Zero, Quaternion.Euler(random.Range(-50f, -25f), 60f * i, 0f)))
                Frond(mesh, 2.4f, leaves.Shaded(random.Range(0.85f, 1.2f)));
        }
    });

    public static Prop DeadTree(Color bark) => new((mesh, random) =>
    {
        var top = new Vector3(random.Range(-1f, 1f), random.Range(7f, 10f), 0f);
        mesh.Stalk(Vector3.Down, top, 0.6f, 0.08f, bark);
        for (var i = 0; i < 4; i++)
        {
            var fork = top * (0.35f + 0.13f * i);
            // The headings come to 0, 137, 274 and 51 degrees, so no branch grows right above
            // another, and the higher ones are shorter.
            var elbow = fork + Quaternion.Euler(0f, 137f * i, 0f) * new Vector3(2.4f - 0.3f * i, 0.9f, 0f);
            mesh.Stalk(fork, elbow, 0.25f, 0.16f, bark, 4)
                .Stalk(elbow, elbow + new Vector3(random.Range(-0.6f, 0.6f), 2f, 0f), 0.16f, 0.03f, bark, 4);
        }
    });

    /// <summary>A patch of flowers of one of the colours.</summary>
    public static Prop Flowers(float height, params Color[] petals) => new((mesh, random) =>
    {
        // Picked once, before the loop, so that a patch has a single colour.
        var color = random.Pick(petals);
        for (var i = 0; i < 4; i++)
        {
            var head = new Vector3(random.Range(-1.4f, 1.4f), height * random.Range(0.7f, 1.1f), random.Range(-1.4f, 1.4f));
            mesh.Stalk(head with { Y = -0.3f }, head, 0.05f, 0.04f, Color.Hex(0x3E9B45), 3);
            // The bloom tips towards -Z, the side that a Prop shows.
            mesh.Cone(head, head + new Vector3(-0.06f, 0.12f, -0.12f), height * 0.27f, height * 0.1f, color, 5);
        }
    });

    /// <summary>A leaf that arches out along Z, with both its sides.</summary>
    private static void Frond(MeshBuilder mesh, float length, Color color)
    {
        var (spine, tip) = (new Vector3(0f, 0.2f, 0.5f) * length, new Vector3(0f, -0.18f, 1f) * length);
        foreach (var side in (float[])[-1f, 1f])
        {
            // The edge lies lower than the spine, 0.1 against 0.2 of the length, which folds the
            // leaf like a roof. The second quad has the same corners in reverse order, so the leaf
            // can be seen from below too.
            var edge = new Vector3(side * 0.17f, 0.1f, 0.5f) * length;
            mesh.Quad(Vector3.Zero, spine, tip, edge, color).Quad(edge, tip, spine, Vector3.Zero, color);
        }
    }
}
