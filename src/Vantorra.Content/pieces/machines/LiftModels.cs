/*
 * Builds the meshes for the lift and for the rides that roll over a gap. Shaft and Rails draw what
 * stands still into the caller's builder, while Cradle and Bogies return what is fixed to the
 * moving plate. Both kinds use the plate's coordinates at its start, with its top at height 0, so
 * they fit together only while they share the same offsets.
 */
using static Vantorra.Content.Pieces.Machines.MachineParts;

namespace Vantorra.Content.Pieces.Machines;

/// <summary>The towers, rails and running gear of lifts and ferries.</summary>
internal static class LiftModels
{
    private const float RailDrop = 2.3f; // m under the plate's top
    private const float PierSpacing = 16f; // m

    /// <summary>
    /// Shared by the shaft's masts, the cradle's sleeves and the wheels; the sleeves enclose the
    /// masts only while both use these positions.
    /// </summary>
    private static readonly float[] Posts = [2.5f, Docks.Length - 2.5f];

    public static void Shaft(MeshBuilder mesh, float width, float rise, float depth, bool needsStop)
    {
        var (z, top, middle) = (width / 2f + 1.6f, MathF.Max(rise, 0f) + 6f, Docks.Length / 2f);
        // The masts go 3 m below the lower stop even where the ground is nearer: a fall of 20 m
        // over a depth of 10 gives -23.
        var bottom = -MathF.Max(depth, 3f - rise);
        foreach (var x in Posts)
        {
            mesh.Truss(new Vector3(x, bottom, z), new Vector3(x, top, z), 1.6f, Yellow);
            mesh.Cylinder(new Vector3(x, top + 1.2f, z - 1.2f), new Vector3(x, top + 1.2f, z - 0.7f), 1.3f, Iron, 12);
        }

        mesh.Box(new Vector3(middle, top + 0.6f, z), new Vector3(Docks.Length - 2f, 1.3f, 1.8f), Blue);
        mesh.Box(new Vector3(middle, (top + bottom) / 2f, z + 0.3f), new Vector3(3.6f, top - bottom, 0.4f), Iron);
        // The arrows turn by the sign of the rise, so a rise of 0 would leave them pointing along
        // the track. A rise of 12 has its top at 18 and puts arrows at 2, 5, 8, 11 and 14 m.
        for (var y = MathF.Min(rise, 0f) + 2f; y < top - 1f; y += 3f)
            mesh.Chevron(new Vector3(middle, y, z), Quaternion.Euler(0f, 0f, 90f * MathF.Sign(rise)), 2f, 2.6f, Green);
        if (needsStop)
            mesh.StopSign(new Vector3(-3f, 0f, width / 2f + 0.4f));
    }

    public static MeshBuilder Cradle(float width)
    {
        var (mesh, z) = (new MeshBuilder(), width / 2f + 1.6f);
        foreach (var x in Posts)
        {
            mesh.Box(new Vector3(x, -1f, z), new Vector3(2.3f, 4.4f, 2.3f), Blue);
            mesh.Beam(new Vector3(x, -3f, z), new Vector3(x, -0.8f, 0.6f - width / 2f), 0.5f, Iron);
        }

        return mesh;
    }

    public static MeshBuilder Bogies(float width)
    {
        var mesh = new MeshBuilder()
            .Box(new Vector3(Docks.Length / 2f, -1.05f, 0f), new Vector3(Docks.Length - 3f, 0.7f, width - 1.4f), Iron);
        foreach (var x in Posts)
        {
            mesh.Cylinder(new Vector3(x, -1.4f, 0.3f - width / 2f), new Vector3(x, -1.4f, width / 2f - 0.3f), 0.68f, Soot);
            mesh.Cylinder(new Vector3(x, -1.4f, 0.2f - width / 2f), new Vector3(x, -1.4f, width / 2f - 0.2f), 0.32f, Yellow);
        }

        return mesh;
    }

    public static void Rails(MeshBuilder mesh, float width, Vector3 way, float depth)
    {
        // The sloping part runs parallel to the plate's path, RailDrop below its front end on the
        // way up and below its rear end on the way down. The way must lead forwards, or a stretch
        // of no length would be divided by below.
        var (from, to) = (new Vector3(0f, -RailDrop, 0f), way + new Vector3(Docks.Length, -RailDrop, 0f));
        var piers = Math.Max(2, Scalar.RoundToInt(to.X / PierSpacing));

        // The rails lie level where the plate docks at the lower end, so that it never cuts through them.
        var knee = way.Y > 0f ? from + Vector3.Right * Docks.Length : to + Vector3.Left * Docks.Length;
        foreach (var side in BothSides)
        {
            var shift = Vector3.Forward * (side * (width / 2f - 0.6f));
            mesh.Beam(from + shift, knee + shift, 0.5f, Steel).Beam(knee + shift, to + shift, 0.5f, Steel);
        }

        for (var i = 0; i < piers; i++)
        {
            // Piers stand in the middle of equal shares: 60 m gets 4, at 7.5, 22.5, 37.5 and 52.5
            // m.
            var x = (i + 0.5f) / piers * to.X;
            var top = x < knee.X ? Vector3.Lerp(from, knee, x / knee.X) : Vector3.Lerp(knee, to, (x - knee.X) / (to.X - knee.X));
            // Where the rails dip below the ground depth, the foot goes 2 m under them, so that
            // the truss never turns upside down.
            mesh.Truss(top with { Y = MathF.Min(-depth, top.Y - 2f) }, top + Vector3.Down * 0.6f, 1.7f, Yellow);
            mesh.Box(top + Vector3.Down * 0.5f, new Vector3(2f, 0.5f, width), Iron);
        }
    }
}
