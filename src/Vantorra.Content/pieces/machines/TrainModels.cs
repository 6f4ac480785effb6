/*
 * Makes the meshes of trains, their viaducts and the sign at a crossing. Engine, tanker, boxcar
 * and flatcar are built on the same chassis, whose wheels touch the rails at height 0, so any of
 * them can be put on a track at the same height. The viaduct and the sign are added to a builder
 * that the caller passes in. Lengths and floor height are shared with the pieces, which space the
 * cars and size their colliders by them.
 */
using static Vantorra.Content.Pieces.Machines.MachineParts;

namespace Vantorra.Content.Pieces.Machines;

/// <summary>Rolling stock and its track. A car runs along +X, and its origin is at the top of the rails.</summary>
internal static class TrainModels
{
    public const float CarLength = 13f; // m
    /// <summary>
    /// The ride lowers its rails by this much, which brings the flatcars' floor level with the
    /// deck.
    /// </summary>
    public const float Floor = 1.5f; // m over the rails

    private const float Gauge = 2.4f; // m
    private const float PierSpacing = 20f; // m

    /// <summary>
    /// Built on first use and then shared by all engines, so it must not be changed afterwards; the
    /// tanker and the boxcar work likewise. Windows and stripes are boxes a few centimetres larger
    /// than the body they run through, since faces in the same plane would flicker.
    /// </summary>
    public static Mesh Engine => field ??= Chassis(3.2f)
        .Box(new Vector3(-1.8f, 2.7f, 0f), new Vector3(8.6f, 2.4f, 2.6f), Red)
        .Box(new Vector3(3.2f, 3.1f, 0f), new Vector3(2.8f, 3.2f, 3.1f), Red)
        .Box(new Vector3(3.3f, 3.9f, 0f), new Vector3(2.7f, 0.9f, 2.6f), Color.Hex(0x9FE8FF))
        .Box(new Vector3(3.2f, 3.9f, 0f), new Vector3(1.8f, 0.9f, 3.16f), Color.Hex(0x9FE8FF))
        .Box(new Vector3(3.2f, 4.8f, 0f), new Vector3(3.2f, 0.25f, 3.3f), Soot)
        .TaperedBox(new Vector3(5.3f, 2.3f, 0f), new Vector3(2f, 1.6f, 2.6f), new Vector2(0.7f, 0.8f), Yellow)
        .TaperedBox(new Vector3(6f, 0.7f, 0f), new Vector3(1.6f, 1.1f, 3.1f), new Vector2(0.4f, 1f), Yellow)
        .Box(new Vector3(-0.6f, 2.2f, 0f), new Vector3(11f, 0.45f, 3.14f), Yellow)
        .Sphere(new Vector3(6.1f, 2.6f, 0f), 0.4f, Chalk)
        .Cylinder(new Vector3(-0.5f, 3.9f, 0f), new Vector3(-0.5f, 4.9f, 0f), 0.45f, Soot)
        .Cylinder(new Vector3(-4f, 3.9f, 0f), new Vector3(-4f, 4.15f, 0f), 1f, Iron)
        .Build("Engine");

    public static Mesh Tanker => field ??= Chassis(3.2f)
        .Cylinder(new Vector3(-5.6f, 3f, 0f), new Vector3(5.6f, 3f, 0f), 1.55f, Yellow, 12)
        .Cylinder(new Vector3(-1f, 3f, 0f), new Vector3(1f, 3f, 0f), 1.6f, Red, 12)
        .Cylinder(Vector3.Up * 4.4f, Vector3.Up * 5f, 0.6f, Iron)
        .Build("Tanker");

    public static Mesh Boxcar => field ??= Chassis(3.2f)
        .Box(Vector3.Up * 3f, new Vector3(12f, 3f, 3f), Color.Hex(0xC23B2B))
        .Box(Vector3.Up * 2.9f, new Vector3(3f, 2.5f, 3.14f), Yellow)
        .TaperedBox(Vector3.Up * 4.7f, new Vector3(12.3f, 0.4f, 3.3f), new Vector2(1f, 0.5f), Iron)
        .Build("Boxcar");

    /// <summary>The one that drives the rest has a cab on its far side, clear of the lane.</summary>
    public static MeshBuilder Flatcar(float width, bool hasCab)
    {
        var mesh = Chassis(3.4f, drop: 0.35f);
        // The plate runs from its own start along +X, so it is moved to the rear end of the car.
        // The shift ends with this statement, and the cab is placed from the car's middle again.
        using (mesh.At(new Vector3(-CarLength / 2f, Floor, 0f)))
            mesh.Plate(CarLength, width, Orange);
        // The cab's inner face stays 0.2 m outside the floor, whatever the width.
        var cab = new Vector3(2f, Floor + 1.2f, width / 2f + 1.3f);
        return !hasCab ? mesh : mesh.Box(cab, new Vector3(6f, 3.8f, 2.2f), Blue)
            .Box(cab + new Vector3(1.2f, 1f, 0f), new Vector3(3.7f, 1f, 2.3f), Color.Hex(0x9FE8FF));
    }

    /// <summary>Rails on a viaduct along a spline, with piers as long as they are told to be.</summary>
    public static MeshBuilder Viaduct(MeshBuilder mesh, Spline track, Func<Vector3, float> pierLength)
    {
        // Rounded up, so no span is longer than PierSpacing: 190 m gives ten spans of 19 m. A
        // spline without length gives none.
        var spans = Scalar.CeilToInt(track.Length / PierSpacing);
        for (var span = 0; span < spans; span++)
        {
            var (from, to) = (track.PointAt(track.Length * span / spans), track.PointAt(track.Length * (span + 1) / spans));
            // Spans are straight from point to point, so a bend becomes a row of chords. The pier
            // is measured under the middle and is at least 1 m long, even where the ground is
            // higher.
            var (length, pier) = (Vector3.Distance(from, to), MathF.Max(1f, pierLength((from + to) / 2f)));
            // Turns +Z along the span, so lengths are on Z here and not on X as in the cars. The
            // pose is undone at the end of each round.
            using var along = mesh.At((from + to) / 2f, Quaternion.LookRotation(to - from));
            mesh.Box(Vector3.Down * 0.95f, new Vector3(4.6f, 1.3f, length + 0.1f), Color.Hex(0x9A9288));
            // The top is at -1.5 m, 0.1 m inside the deck, which leaves no gap between them.
            mesh.TaperedBox(
                Vector3.Down * (1.5f + pier / 2f), new Vector3(4.6f, pier, 2.6f), new Vector2(0.75f), Color.Hex(0xB8AE9E));
            foreach (var side in BothSides)
                mesh.Box(new Vector3(side * Gauge / 2f, -0.06f, 0f), new Vector3(0.22f, 0.2f, length), Chalk);
            // Starting 1 m from the end keeps the sleepers 2 m apart from one 20 m span to the
            // next.
            for (var z = 1f - length / 2f; z < length / 2f; z += 2f)
                mesh.Box(new Vector3(0f, -0.24f, z), new Vector3(3.6f, 0.16f, 0.7f), Color.Hex(0x5C3D27));
        }

        return mesh;
    }

    public static void CrossingSign(MeshBuilder mesh, Vector3 foot)
    {
        // The post goes 1 m below its foot, so it does not float over uneven ground.
        mesh.Cylinder(foot + Vector3.Down, foot + Vector3.Up * 5.5f, 0.14f, Chalk, 6);
        using var facing = mesh.At(foot + Vector3.Up * 5f, Quaternion.Euler(0f, 50f, 0f));
        foreach (var side in BothSides)
        {
            mesh.Beam(new Vector3(-1.5f, side, -0.2f), new Vector3(1.5f, -side, -0.2f), 0.4f, Yellow);
            mesh.Sphere(new Vector3(side * 0.7f, -2f, -0.2f), 0.45f, Red.Shaded(1.3f));
        }
    }

    /// <summary>
    /// The drop lowers the frame but not the wheels, which have to stay on the rails. It makes room
    /// for a flatcar's floor.
    /// </summary>
    private static MeshBuilder Chassis(float width, float drop = 0f)
    {
        var mesh = new MeshBuilder().Box(Vector3.Up * (1.25f - drop), new Vector3(CarLength - 0.3f, 0.5f, width), Soot);
        foreach (var x in (float[])[-5f, -3.5f, 3.5f, 5f])
            mesh.Cylinder(new Vector3(x, 0.6f, -Gauge / 2f - 0.2f), new Vector3(x, 0.6f, Gauge / 2f + 0.2f), 0.6f, Steel);
        return mesh;
    }
}
