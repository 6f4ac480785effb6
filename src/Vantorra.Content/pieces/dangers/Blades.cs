/*
 * Fills a scene object that the caller has made and placed with spikes, saws or a roller, pairing
 * a detailed mesh with much simpler colliders. AddSpikes and AddSaws tag that object itself and
 * hang the colliders on it, whereas AddRoller splits the work among child objects for the drum,
 * the teeth, the sparks and a camera. X runs along the track and Z across it, so each width is
 * measured along Z. The saw blade is a single mesh of radius 1, built once and scaled for each
 * use.
 */
namespace Vantorra.Content.Pieces.Dangers;

/// <summary>Spikes, saws and rollers, for pits and decks alike.</summary>
internal static class Blades
{
    public const float RollerRadius = 2f; // m, to the tips of its spikes

    private static readonly Mesh SawBlade = BuildSawBlade();

    public static void AddSpikes(SceneObject bed, float length, float width, float height)
    {
        var mesh = new MeshBuilder();
        bed.Tag = Tags.Spikes;
        foreach (var x in PropKit.Spaced(length, 1.5f))
        {
            // Wheels could stand on one flat top, but not on thin ridges.
            bed.Add(new BoxCollider { Center = new Vector3(x, height / 2f, 0f), Size = new Vector3(0.2f, height, width) });
            foreach (var z in PropKit.Spaced(width, 1.5f))
            {
                // Two cones meet at 45 % of the height with the same radius of 0.24, so that the
                // steel foot runs into the coloured tip without a step.
                var (foot, waist) = (new Vector3(x, 0f, z), new Vector3(x, height * 0.45f, z));
                mesh.Cone(foot, waist, 0.42f, 0.24f, PropKit.Steel, 5)
                    .Cone(waist, foot with { Y = height }, 0.24f, 0f, PropKit.Danger, 5);
            }
        }

        bed.Wear(mesh);
    }

    /// <summary>Blades side by side on one axle, across a width.</summary>
    public static void AddSaws(SceneObject axle, float radius, float width)
    {
        axle.Tag = Tags.CircleSaw;
        // The mesh has radius 1, so the radius serves as its scale: at 2, the teeth at 1.03 reach
        // 2.06 m. The script sits on the blades, which leaves the axle and its colliders out of
        // their motion.
        foreach (var z in PropKit.Spaced(width, 2.6f))
            axle.AddBlock("Blade", Vector3.Forward * z, new Vector3(radius), Color.White, SawBlade)
                .Add(new RingParticleScript { Speed = new(0f, 0f, 620f) });
        axle.Wear(new MeshBuilder().Cylinder(Vector3.Back * width / 2f, Vector3.Forward * width / 2f, 0.16f, PropKit.Iron, 6));
        // A cross of thin plates: as far out as the teeth, with nowhere for a wheel to rest.
        axle.Add(new BoxCollider { Size = new Vector3(0.3f, 1.9f * radius, width) });
        axle.Add(new BoxCollider { Size = new Vector3(1.8f * radius, 0.3f, width) });
    }

    public static void AddRoller(SceneObject roller, float width)
    {
        // The drum alone carries the script. Teeth, sparks and camera are its siblings and not its
        // children, so they don't inherit its motion.
        var drum = roller.AddChild("Drum");
        drum.Wear(RollerModel(width));
        drum.Add(new RingParticleScript { Speed = new Vector3(0f, 0f, 200f) });
        var teeth = roller.AddChild("Teeth");
        teeth.Tag = Tags.Spikes;
        teeth.Add(
            new CapsuleCollider { Radius = RollerRadius - 0.2f, Height = width + RollerRadius, Direction = Vector3.Forward });

        var sparks = roller.AddChild("Sparks");
        sparks.Add(new ParticleEmitter
        {
            Rate = 90f,
            Shape = EmitterShape.Cone(50f, 1f),
            Lifetime = (0.25f, 0.6f),
            StartSpeed = (6f, 16f),
            StartSize = (0.08f, 0.15f),
            Gravity = 1f,
            Stretch = 0.06f,
            ColorOverLife = Fires.Orange,
        });
        var camera = roller.AddChild("Death camera", new Vector3(-5f, 6f, -width / 2f - 9f));
        roller.Add(new DeathRollerSparks
        {
            Sparks = sparks,
            Cam = camera.Add(new VirtualCamera { Priority = 0, LookAt = roller.Transform }),
        });
        // The camera starts inactive, and DeathRollerSparks holds the reference to it.
        camera.SetActive(false);
    }

    private static MeshBuilder RollerModel(float width)
    {
        const float Core = 1.3f; // m
        var (mesh, end, ring) = (new MeshBuilder(), Vector3.Forward * width / 2f, 0);
        mesh.Cylinder(-end, end, Core, PropKit.Danger, 12).Cylinder(-end * 1.02f, end * 1.02f, 0.85f, PropKit.Caution, 6)
            .Cylinder(-end * 1.12f, end * 1.12f, 0.3f, PropKit.Iron, 6);
        foreach (var z in PropKit.Spaced(width, 1.3f))
        {
            ring++;
            for (var i = 0; i < 8; i++)
            {
                // Eight spikes stand 45 degrees apart, and half a step per ring turns each ring
                // 22.5 degrees from the one before, which staggers neighbours. A spike starts at
                // 1.2 m, inside the 1.3 m drum, and ends at 2.15 m.
                var (hub, way) = (Vector3.Forward * z, Quaternion.Euler(0f, 0f, (i + ring / 2f) * 45f) * Vector3.Up);
                mesh.Cone(hub + way * (Core - 0.1f), hub + way * (RollerRadius + 0.15f), 0.3f, 0f, PropKit.Steel, 4);
            }
        }

        return mesh;
    }

    /// <summary>Of radius 1.</summary>
    private static Mesh BuildSawBlade()
    {
        const int Teeth = 14;
        // Takes the angle in teeth, of which 14 make a full turn. Each tooth climbs from 0.8 to
        // 1.03 over 0.95 of its pitch and drops back over the last 0.05, which gives the hooked
        // outline.
        static Vector2 At(float teeth, float radius) =>
            radius * new Vector2(MathF.Cos(teeth * MathF.Tau / Teeth), MathF.Sin(teeth * MathF.Tau / Teeth));
        var mesh = new MeshBuilder()
            .Extrude([.. Enumerable.Range(0, Teeth).SelectMany(i => (Vector2[])[At(i, 0.8f), At(i + 0.95f, 1.03f)])], 0.04f,
                PropKit.Steel)
            .Cylinder(Vector3.Back * 0.035f, Vector3.Forward * 0.035f, 0.64f, PropKit.Danger, Teeth)
            .Cylinder(Vector3.Back * 0.08f, Vector3.Forward * 0.08f, 0.16f, PropKit.Iron, 6);
        // Three triangles a third of a turn apart. They are thicker than the red disc, 0.1 against
        // 0.07, or they would vanish inside it.
        for (var i = 0; i < 3; i++)
            mesh.Extrude([At(i * Teeth / 3f + 1.2f, 0.16f), At(i * Teeth / 3f, 0.56f), At(i * Teeth / 3f + 2.3f, 0.56f)], 0.1f,
                PropKit.Caution);
        return mesh.Build("Saw blade");
    }
}
