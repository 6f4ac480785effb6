/*
 * Builds the gates that span the road and the blocks that close the track's ends. The three gate
 * methods share one path: Gantry starts a mesh, the method adds its own decoration, and Show turns
 * everything into a single renderer on the gate. Show must therefore come after the last shape,
 * since later ones would miss the built mesh. Cars drive along X, negative Z is the side nearer
 * the camera, and PostSide keeps post, beam and flags in line.
 */
namespace Vantorra.Content.Pieces.Models;

/// <summary>The gantries over the start, the checkpoints and the goal, and the buffers at both ends of the track.</summary>
internal static class Gates
{
    /// <summary>
    /// Measures to the middle of the beam. The beam is 1.3 m tall, so the clearance under it is
    /// 6.85 m.
    /// </summary>
    private const float Height = 7.5f; // m

    private static readonly Color Chalk = Color.Hex(0xF8F6EE);
    private static readonly Color Soot = Color.Hex(0x23252C);
    private static readonly Color Red = Color.Hex(0xE5322B);
    private static readonly Color Green = Color.Hex(0x25C466);
    private static readonly Color Blue = Color.Hex(0x1E88F0);
    private static readonly Color Yellow = Color.Hex(0xFFC81E);

    public static void AddStart(SceneObject gate, float width)
    {
        var mesh = Gantry(width, Blue, Chalk);
        // One row of tiles across the road. The cast drops a fraction of a metre, so a width of
        // 7.5 m gives seven tiles with 0.25 m bare on each side.
        Chequer(mesh, Quaternion.Euler(90f, 0f, 0f), Vector3.Up * 0.03f, 1, (int)width, 1f);
        var box = new Vector3(0f, Height - 1.3f, 0f);
        mesh.Box(box, new Vector3(0.6f, 1.2f, 3.6f), Soot);
        // The lamps are set off towards negative X, so they bulge out of the box on the side from
        // which the car comes.
        foreach (var (z, color) in (ReadOnlySpan<(float, Color)>)[(1.15f, Red), (0f, Yellow), (-1.15f, Green)])
            mesh.Sphere(box + new Vector3(-0.15f, 0f, z), 0.46f, color.Shaded(1.3f));
        Pennants(mesh, width, Blue);
        Show(gate, mesh);
    }

    /// <summary>The car sets off the confetti that hangs under the trigger.</summary>
    public static void AddCheckpoint(SceneObject gate, float width, SceneObject trigger)
    {
        var mesh = Gantry(width, Green, Chalk);
        mesh.Box(Vector3.Zero, new Vector3(1.2f, 0.06f, width), Green);
        Pennants(mesh, width, Green);
        Show(gate, mesh);
        AddConfetti(trigger, 70);
    }

    public static void AddGoal(SceneObject gate, float width, SceneObject trigger)
    {
        var mesh = Gantry(width, Soot, Chalk);
        Chequer(mesh, Quaternion.Euler(90f, 0f, 0f), Vector3.Up * 0.03f, 4, (int)width, 1f);
        // One board for each side of the beam. At 0.4 m from the middle they clear the beam's
        // faces at 0.35 m, which would otherwise hide them.
        foreach (var yaw in (float[])[90f, -90f])
        {
            var face = new Vector3(-yaw / 90f * 0.4f, Height + 0.3f, 0f);
            // Two extra columns carry the board past the road's edges: a width of 10 m gives 14
            // columns, or 11.2 m, on a beam of 12.5 m.
            Chequer(mesh, Quaternion.Euler(0f, yaw, 0f), face, (int)(width / 0.8f) + 2, 3, 0.8f);
        }

        foreach (var z in (float[])[-PostSide(width), PostSide(width)])
        {
            mesh.Cylinder(new Vector3(0f, Height, z), new Vector3(0f, Height + 5f, z), 0.09f, Chalk, 5);
            // Five tiles of 0.7 m centred at 1.85 m begin at x = 0.1, right beside the pole, and
            // the top row ends level with the pole's tip.
            Chequer(mesh, Quaternion.Identity, new Vector3(1.85f, Height + 3.6f, z), 5, 4, 0.7f);
        }

        // Bunting behind the run-out, where the car comes to rest.
        for (var i = 1; i <= 10; i++)
            Flag(mesh, new Vector3(i * 7f, -0.5f, width / 2f + 0.55f), 5.5f, (i % 3) switch { 0 => Red, 1 => Yellow, _ => Blue });
        Show(gate, mesh);
        // The emitter does not play on its own, so the trigger's enter event has to start it.
        trigger.Add(new CarTriggerEventSender()).OntriggerEnterEvent.Bind(AddConfetti(trigger, 220).Play);
    }

    /// <summary>
    /// Rounds the number of blocks down and stretches them to fill the width: 10 m gives eight
    /// blocks of 1.25 m. Below 1.2 m there are no blocks, but the collider remains.
    /// </summary>
    public static void AddBuffer(SceneObject buffer, float width)
    {
        const float Tall = 1.6f; // m
        var (mesh, blocks) = (new MeshBuilder(), (int)(width / 1.2f));
        for (var i = 0; i < blocks; i++)
        {
            var centre = new Vector3(0f, Tall / 2f, ((i + 0.5f) / blocks - 0.5f) * width);
            mesh.TaperedBox(centre, new Vector3(1.6f, Tall, width / blocks), new Vector2(0.45f, 1f), i % 2 == 0 ? Yellow : Soot);
        }

        Show(buffer, mesh);
        // The collider is twice as tall as the blocks, so a car that bounces above them is still
        // stopped.
        buffer.Add(new BoxCollider { Center = Vector3.Up * Tall, Size = new Vector3(1.2f, 2f * Tall, width) });
    }

    /// <summary>It is shot forward, or a car at speed would leave it behind unseen.</summary>
    private static ParticleEmitter AddConfetti(SceneObject trigger, int count) =>
        trigger.AddChild("Confetti", Vector3.Up * 3f, Quaternion.Euler(-18f, 90f, 0f)).Add(new ParticleEmitter
        {
            PlaysOnEnable = false,
            Loops = false,
            Bursts = [new Burst(count)],
            Shape = EmitterShape.Cone(16f, 3f),
            Lifetime = (1.2f, 2.4f),
            StartSpeed = (20f, 80f),
            StartSize = (0.22f, 0.4f),
            Spin = (-500f, 500f),
            Drag = 1.6f,
            Gravity = 0.6f,
            Palette = [Green, Yellow, Chalk, Blue, Red],
            Material = Sprites.Flat,
        });

    /// <summary>
    /// The middle of the post, 0.8 m outside the road's edge. Change it here only, as beam, sill
    /// and flags are measured from it.
    /// </summary>
    private static float PostSide(float width) => width / 2f + 0.8f;

    private static MeshBuilder Gantry(float width, Color first, Color second)
    {
        const int Bands = 6;
        // One post, on the far side of the road: a post on the near side stands between the camera and the car.
        var (mesh, side, size) = (new MeshBuilder(), PostSide(width), new Vector3(0.45f, Height / Bands, 0.45f));
        for (var band = 0; band < Bands; band++)
            mesh.Box(new Vector3(0f, (band + 0.5f) * size.Y, side), size, band % 2 == 0 ? first : second);

        // The sill runs from the road's near edge to the post: past that edge the camera would see it as a black block.
        var (near, far) = (-width / 2f, side + 0.45f);
        // The top of the sill lies 5 cm below the road surface, so the two do not flicker.
        mesh.Box(new Vector3(0f, -0.45f, (near + far) / 2f), new Vector3(1.1f, 0.8f, far - near), Soot);
        // The beam is centred on the road and reaches equally far on both sides, although only one
        // end rests on a post.
        return mesh.Box(Vector3.Up * Height, new Vector3(0.7f, 1.3f, 2f * side + 0.9f), first);
    }

    private static void Pennants(MeshBuilder mesh, float width, Color color)
    {
        // This flag stands on the free end of the beam, so its foot is at beam height like the
        // other's.
        Flag(mesh, new Vector3(0f, Height, -PostSide(width)), 3.4f, color);
        Flag(mesh, new Vector3(0f, Height, PostSide(width)), 3.4f, color);
    }

    private static void Flag(MeshBuilder mesh, Vector3 foot, float height, Color color)
    {
        mesh.Cylinder(foot, foot + Vector3.Up * height, 0.08f, Chalk, 5);
        using (mesh.At(foot + Vector3.Up * height))
            mesh.Extrude([new(0f, 0f), new(2.4f, -0.8f), new(0f, -1.6f)], 0.05f, color);
    }

    /// <summary>Thin tiles in the XY plane of a pose.</summary>
    private static void Chequer(MeshBuilder mesh, Quaternion turn, Vector3 centre, int columns, int rows, float size)
    {
        using (mesh.At(centre, turn))
        {
            // Counts tiles row by row and centres the grid on the pose: four columns sit at -1.5,
            // -0.5, 0.5 and 1.5 sizes. A count of zero draws nothing.
            for (var i = 0; i < columns * rows; i++)
            {
                var (column, row) = (i % columns, i / columns);
                var tile = new Vector3(column - (columns - 1) / 2f, row - (rows - 1) / 2f, 0f) * size;
                mesh.Box(tile, new Vector3(size, size, 0.03f), (column + row) % 2 == 0 ? Chalk : Soot);
            }
        }
    }

    /// <summary>
    /// The gate owns the built mesh, which ties the mesh's life to the gate's.
    /// </summary>
    private static void Show(SceneObject gate, MeshBuilder mesh) => gate.Add(new MeshRenderer(gate.Own(mesh.Build(gate.Name))));
}
