/*
 * Builds spans whose plates move under load: a seesaw, sprung rafts, sinking slabs and a hinged
 * flap. Each method reserves its span first, with the drop that its plates need, then adds plates
 * in the site's space and leaves the fixed supports to level.Frame. The seesaw is driven by its
 * own component and a sensor; the others pass their plates through Mount, which makes them physics
 * bodies.
 */
using static Vantorra.Content.Pieces.Machines.MachineParts;

namespace Vantorra.Content.Pieces.Machines;

/// <summary>Decks that give under the car's weight. Each steps down a little, so that a slow car still gets off.</summary>
internal static class BalancePieces
{
    [Piece("seesaw")]
    private static void AddSeesaw(LevelBuilder level, LevelLine line)
    {
        var (length, angle) = (line.Value("length", 16f, 60f, 32f), line.Number("angle", 3f, 25f) ?? 11f);
        // The far deck lies where the board's end comes to rest when fully tipped: 16 m * sin 11°
        // is about 3.05 m down for the default values.
        var (site, width) = (level.Span(line, length, -length / 2f * Scalar.SinDegrees(angle)), level.Width);
        var board = site.AddPlate(Vector3.Right * (length / 2f), length, width, Timber, from: -length / 2f);
        board.Tag = Tags.Wood;

        // It rights itself within a second, or it would stand in the way of a car that comes back from a checkpoint.
        var seesaw = site.Add(new Seesaw { Board = board.Transform, MaxAngle = angle, RotatingSpeed = 15f, MassFactor = 5f });
        // The sensor is a child of the board, so it tilts along and still covers the surface; its
        // triggers are passed on to the seesaw.
        board.AddChild("Sensor").Sensing(-length / 2f, length / 2f, width).Add(new TriggerForward { Triggerable = seesaw });
        level.Frame(site, (mesh, depth) =>
        {
            var axle = new Vector3(length / 2f, -1.2f, 0f);
            mesh.TaperedBox(
                axle with { Y = -1.2f - depth / 2f }, new Vector3(depth * 0.8f, depth, width), new Vector2(0.08f, 0.9f), Blue);
            mesh.Cylinder(axle with { Z = -width / 2f - 0.7f }, axle with { Z = width / 2f + 0.7f }, 0.8f, Yellow, 12);
        }, length);
    }

    /// <summary>A row of plates that bob and rock on springs.</summary>
    [Piece("rafts")]
    private static void Rafts(LevelBuilder level, LevelLine line)
    {
        const float Size = 11f; // m
        const float Step = 0.45f; // m
        const float SagAtRest = 0.6f; // m
        var count = line.WholeValue("count", 1, 12, 4);
        var (site, width) = (level.Span(line, count * Size, -count * Step), level.Width);
        for (var i = 0; i < count; i++)
        {
            var top = new Vector3((i + 0.5f) * Size, SagAtRest - i * Step, 0f);
            // Starting at 0.15 - 5.5 = -5.35 m puts the origin in the middle of the 10.7 m plate,
            // about which it rocks, and leaves 0.3 m between neighbours.
            var raft = site.AddPlate(top, Size - 0.3f, width, Color.Hex(0x22B8B0), from: 0.15f - Size / 2f);
            raft.AddChild("Spring", Vector3.Down * 4.7f).Showing(new MeshBuilder().Coil(1.4f, 4f, 5, Chalk));
            Mount(raft, new PhysicsObject(), PhysicsObjectType.Floating);
        }

        level.Frame(site, (mesh, depth) =>
        {
            // The pillars step down with the rafts, so each spring has the same distance to its
            // pillar.
            for (var i = 0; i < count; i++)
                mesh.Cylinder(new Vector3((i + 0.5f) * Size, -depth - 4f, 0f),
                    new Vector3((i + 0.5f) * Size, -3.8f - i * Step, 0f), 1.9f, Iron);
        }, count * Size);
    }

    /// <summary>Loose slabs, each of which sinks away once a wheel has touched it.</summary>
    [Piece("sinkers")]
    private static void Sinkers(LevelBuilder level, LevelLine line)
    {
        const float Size = 9f; // m
        const float Step = 0.9f; // m
        var count = line.WholeValue("count", 1, 12, 4);
        // The drop counts one step more than there are between slabs: with four, the last lies at
        // -2.7 m and the deck beyond at -3.6 m, so leaving the last slab is a step down too.
        var (site, width) = (level.Span(line, count * Size, -count * Step, dip: 3f), level.Width);
        for (var i = 0; i < count; i++)
        {
            var top = new Vector3((i + 0.5f) * Size, -i * Step, 0f);
            var slab = site.AddPlate(top, Size - 0.3f, width, Color.Hex(0xB9B2C8), from: 0.15f - Size / 2f);
            slab.AddChild("Cracks").Showing(BridgePieces.Cracks(width, i));
            // The strong drag makes a freed slab sink slowly where it would otherwise drop from
            // under the car.
            var body = Mount(slab, new PhysicsObject { WaitForBikeTouch = true }, PhysicsObjectType.FreeAfterTouch);
            (body.Drag, body.AngularDrag, body.Mass) = (9f, 6f, 9000f);
        }

        site.Sensing(0f, 2f, width).Add(new SimpleSFX
        {
            Clip = MachineSounds.Crumble, LayerMask = LayerMask.Of(Layers.Car), OnlyOnce = true,
        });
    }

    /// <summary>A sprung flap that tosses a fast car and bows under a slow one.</summary>
    [Piece("flap")]
    private static void Flap(LevelBuilder level, LevelLine line)
    {
        const float Length = 12f; // m
        var (site, width) = (level.Span(line, Length), level.Width);
        var flap = site.AddPlate(Vector3.Down * 0.05f, Length, width, Color.Hex(0x22B8B0));
        // The plate's origin is its hinge at the near end, so 14 degrees lift the far end by about
        // 2.9 m.
        flap.Transform.LocalEulerAngles = Vector3.Forward * (line.Number("angle", 10f, 20f) ?? 14f);
        flap.AddChild("Spring", new Vector3(Length - 2.5f, -5.7f, 0f)).Showing(new MeshBuilder().Coil(1.3f, 5f, 6, Chalk));
        var prop = new PhysicsObject();
        Mount(flap, prop, PhysicsObjectType.HingeWithSpring);
        // Comes after Mount, so that it changes only the spring force of the axis as SetValues
        // left it.
        prop.RotationAxis = prop.RotationAxis with { SpringForce = 5_000_000f };
        site.Sensing(Length - 2f, Length, width).Add(new SimpleSFX
        {
            Clip = MachineSounds.Boing, LayerMask = LayerMask.Of(Layers.Car), OnlyOnce = true, MaxDistance = 120f,
        });
        // The second cylinder stands under the leaning spring: at 14 degrees the spring's origin
        // is near x = 10.6, y = -3.3, inside a pillar centred on 10.2 with its top at -3.
        level.Frame(site, (mesh, depth) => mesh
            .Cylinder(new Vector3(0f, -0.9f, -width / 2f - 0.5f), new Vector3(0f, -0.9f, width / 2f + 0.5f), 0.7f, Yellow, 12)
            .Cylinder(new Vector3(Length - 1.8f, -depth, 0f), new Vector3(Length - 1.8f, -3f, 0f), 1.9f, Iron), Length);
    }

    /// <summary>
    /// Body and joint are added before the prop, so that both are on the plate when SetValues sets
    /// it up. The body is returned for callers that tune its mass or drag.
    /// </summary>
    private static RigidBody Mount(SceneObject plate, PhysicsObject prop, PhysicsObjectType type)
    {
        var body = plate.Add(new RigidBody());
        plate.Add(new ConfigurableJoint());
        plate.Add(prop).SetValues(type, (plate.Transform, PropAxis.Z));
        return body;
    }
}
