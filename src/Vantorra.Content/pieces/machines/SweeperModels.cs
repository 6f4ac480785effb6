/*
 * Builds the meshes of the sweeping machines, with +X along the deck and Z across it. Chains,
 * mallets and sails hang down from the origin, so turning their object swings them about that
 * point. Methods that take a builder add to it, so paint and frame can share one mesh. The
 * colliders are set where the machines are put together and have to be kept in step with these
 * sizes.
 */
using static Vantorra.Content.Pieces.Machines.MachineParts;

namespace Vantorra.Content.Pieces.Machines;

/// <summary>The wrecking ball, the mallets and the windmill.</summary>
internal static class SweeperModels
{
    public static readonly Vector3 HeadSize = new(2.4f, 2.4f, 4f);

    /// <summary>Paints the part of the deck that gets swept.</summary>
    public static MeshBuilder Warning(MeshBuilder mesh, float centre, float length, float width)
    {
        // One stripe per metre: a length of 14 puts their centres from -6.5 to 6.5. A fraction
        // would add a whole stripe.
        for (var i = 0; i < length; i++)
            mesh.Box(new Vector3(centre - length / 2f + i + 0.5f, 0f, 0f), new Vector3(1f, 0.05f, width - 0.8f),
                i % 2 == 0 ? Yellow : Soot);
        return mesh;
    }

    public static MeshBuilder Chain(float length)
    {
        var mesh = new MeshBuilder().Cylinder(Vector3.Back * 0.7f, Vector3.Forward * 0.7f, 0.7f, Iron);
        // Links are 1 m long but 0.8 m apart, so they overlap. A length of 10 gives 13 links, the
        // last ending at 10.6, inside the ball.
        for (var link = 0; link < length / 0.8f; link++)
            mesh.Box(Vector3.Down * (0.8f * link + 0.5f),
                link % 2 == 0 ? new Vector3(0.55f, 1f, 0.18f) : new Vector3(0.18f, 1f, 0.55f), Iron);
        return mesh;
    }

    public static MeshBuilder Ball(float radius)
    {
        var mesh = new MeshBuilder().Sphere(Vector3.Zero, radius, Red, 12);
        for (var stud = 0; stud < 8; stud++)
        {
            // The tips stand out 18% beyond the sphere: 0.36 m for a radius of 2, which still
            // clears the deck by 0.09 m.
            var outwards = Vector3.Up.Turned(45f * stud, Vector3.Forward) * radius;
            mesh.Cone(outwards * 0.9f, outwards * 1.18f, radius * 0.22f, 0.05f, Yellow, 6);
        }

        return mesh.Cylinder(Vector3.Back * radius, Vector3.Forward * radius, radius * 0.3f, Yellow, 8);
    }

    public static MeshBuilder Hammer(float handle)
    {
        var head = Vector3.Down * handle;
        var mesh = new MeshBuilder().Cylinder(Vector3.Up * 0.8f, head, 0.35f, Timber, 8)
            .Cylinder(head + Vector3.Back * 1.5f, head + Vector3.Forward * 1.5f, HeadSize.X / 2f, Red);
        foreach (var side in BothSides)
            mesh.Cylinder(
                head with { Z = side * 1.4f }, head with { Z = side * HeadSize.Z / 2f }, HeadSize.X / 2f + 0.15f, Yellow);
        return mesh;
    }

    public static MeshBuilder Sail(float length)
    {
        const int Panels = 6;
        const float Panel = 1.35f; // m
        var mesh = new MeshBuilder().Beam(Vector3.Left * 0.2f, new Vector3(-0.2f, -length, 0f), 0.4f, Timber);
        // Counted from the tip inwards: six panels cover 8.1 m, so a sail of 10.55 m is bare for
        // the 2.45 m next to the hub.
        for (var i = 0; i < Panels; i++)
            mesh.Box(Vector3.Down * (length - (i + 0.5f) * Panel), new Vector3(0.45f, Panel, 2.4f), i % 2 == 0 ? Red : Yellow);
        return mesh;
    }

    public static void Mill(MeshBuilder mesh, float hub, float width, float depth)
    {
        const float Gate = 6f; // m
        // The tower stands 5 m beyond the sails, which turn at x = 0 in front of its legs.
        var axis = Vector3.Right * 5f;
        mesh.Cylinder(new Vector3(-0.8f, hub, 0f), axis with { Y = hub }, 0.7f, Iron);
        mesh.Box(axis with { Y = Gate }, new Vector3(7.6f, 0.7f, width + 3f), Timber);
        mesh.Cone(axis with { Y = Gate }, axis with { Y = hub + 1.5f }, 3.7f, 2.7f, Chalk, 8);
        mesh.Cone(axis with { Y = hub + 1.5f }, axis with { Y = hub + 5f }, 3.4f, 0f, Blue, 8);
        mesh.Box(axis with { Y = Gate + 3f }, new Vector3(1.2f, 1.8f, 6.5f), Iron);
        foreach (var (x, side) in BothSides.SelectMany(x => BothSides.Select(side => (axis.X + 3.2f * x, side))))
            mesh.Beam(
                new Vector3(x, -depth, side * (width / 2f + 2f)), new Vector3(x, Gate, side * (width / 2f + 1f)), 0.5f, Timber);
    }
}
