/*
 * Builds the meshes that the rides in CranePieces hang and stand on. Parts that move come back as
 * new builders in their own local space, while Gantry and Trestle draw standing steel into a
 * builder that the caller passes in. Depth counts downwards from the dock's top, so their feet go
 * to -depth.
 */
using static Vantorra.Content.Pieces.Machines.MachineParts;

namespace Vantorra.Content.Pieces.Machines;

/// <summary>The steelwork of the magnet crane and the swing.</summary>
internal static class CraneModels
{
    /// <summary>
    /// Hanger puts its axle this far over the seat, and Swing raises the arm by the same amount.
    /// The arm's tip therefore meets the axle at any angle while the seat stays level; with two
    /// different heights they would part.
    /// </summary>
    public const float HangerHeight = 6f; // m

    public static MeshBuilder Magnet(float radius) => new MeshBuilder()
        .Cylinder(Vector3.Zero, Vector3.Up * 0.35f, radius, Chalk, 14)
        .Cylinder(Vector3.Up * 0.35f, Vector3.Up * 1.2f, radius, Blue, 14)
        .Cone(Vector3.Up * 1.2f, Vector3.Up * 2f, radius * 0.8f, 0.6f, Orange, 14);

    public static MeshBuilder Trolley() => new MeshBuilder()
        .Box(Vector3.Down * 0.3f, new Vector3(4f, 1.4f, 2.6f), Blue)
        .Cylinder(new Vector3(0f, -1f, -1.5f), new Vector3(0f, -1f, 1.5f), 0.8f, Iron);

    public static void Gantry(MeshBuilder mesh, float length, float height, float width, float depth)
    {
        mesh.Truss(new Vector3(3f, height + 1f, 0f), new Vector3(length + 1f, height + 1f, 0f), 1.6f, Yellow);
        foreach (var x in (float[])[4f, length])
            mesh.Gallows(new Vector3(x, height + 1.6f, 0f), width / 2f + 2.5f, depth, Yellow);
        mesh.Truss(new Vector3(Docks.Length / 2f, -depth, 0f), new Vector3(Docks.Length / 2f, -PlateThickness, 0f), 2.4f, Steel);
    }

    public static MeshBuilder Hanger(float width)
    {
        var (mesh, top) = (new MeshBuilder(), new Vector3(Docks.Length / 2f, HangerHeight, 0f));
        foreach (var side in BothSides)
        {
            var z = side * (width / 2f + 0.3f);
            mesh.Beam(top with { Z = z }, new Vector3(0.5f, -0.3f, z), 0.2f, Chalk);
            mesh.Beam(top with { Z = z }, new Vector3(Docks.Length - 0.5f, -0.3f, z), 0.2f, Chalk);
        }

        return mesh.Cylinder(top with { Z = -width / 2f - 0.6f }, top with { Z = width / 2f + 0.6f }, 0.45f, Yellow);
    }

    public static MeshBuilder Arm(float radius, float width) => new MeshBuilder()
        .Truss(Vector3.Up * 3f, Vector3.Down * radius, 1.2f, Blue)
        .Box(Vector3.Up * 4f, new Vector3(3.4f, 2.6f, 2.4f), Iron)
        .Cylinder(Vector3.Back * 1.2f, Vector3.Forward * (width / 2f + 4f), 1.1f, Yellow, 12);

    public static void Trestle(MeshBuilder mesh, Vector3 axle, float width, float depth)
    {
        var top = axle with { Z = width / 2f + 3f };
        // A foot stands out 0.3 m for each metre between it and the axle: an axle at 17 m over a
        // depth of 13 m is 30 m high, so its feet are 9 m to either side.
        foreach (var side in BothSides)
            mesh.Truss(top with { X = top.X + side * (top.Y + depth) * 0.3f, Y = -depth }, top, 1.7f, Chalk);
    }
}
