/*
 * Provides the pieces that dig a pit and fill its floor. Each calls Pit.Dig first, with a rim and
 * headroom suited to its filling, then repeats the filling along the pit's length and, where
 * needed, across its width. Fillings are children of the pit's object, so their heights count from
 * the floor. Spikes, rollers and saws come from Blades, while barrels and mines are assembled here
 * from shared meshes and triggers.
 */
namespace Vantorra.Content.Pieces.Dangers;

/// <summary>Gaps with something sharp or explosive at the bottom.</summary>
internal static class PitPieces
{
    private static readonly Mesh DrumStack = new MeshBuilder()
        .OilDrum(new Vector3(0f, 0f, -0.62f), PropKit.Danger, PropKit.Caution)
        .OilDrum(new Vector3(0f, 0f, 0.62f), PropKit.Danger, PropKit.Caution)
        .OilDrum(Vector3.Up * 1.53f, PropKit.Danger, PropKit.Caution)
        .Build("Drum stack");

    private static readonly Mesh Drum = new MeshBuilder().OilDrum(Vector3.Zero, PropKit.Danger, PropKit.Caution).Build("Drum");

    [Piece("spikes")]
    private static void Spikes(LevelBuilder level, LevelLine line)
    {
        var pit = Pit.Dig(level, line, rim: 0.5f, headroom: 2.6f);
        Blades.AddSpikes(pit.Object.AddChild("Spikes"), pit.Length, pit.Width, height: 2.2f);
    }

    [Piece("grinder")]
    private static void Grinder(LevelBuilder level, LevelLine line)
    {
        // Rim and headroom put the lower end of the gap 5 m over the floor, unless a depth is
        // given. The rollers' spikes reach 2 + 2.15 = 4.15 m, so they stay below it.
        var pit = Pit.Dig(level, line, rim: 1.8f, headroom: 3.2f);
        foreach (var x in PropKit.Spaced(pit.Length, 2f * Blades.RollerRadius + 0.8f))
            Blades.AddRoller(pit.Object.AddChild("Roller", new Vector3(x, Blades.RollerRadius, 0f)), pit.Width - 0.6f);
        pit.Object.Add(new PropSound { Clip = PropSounds.Grinder, Loops = true });
    }

    [Piece("sawpit")]
    private static void SawPit(LevelBuilder level, LevelLine line)
    {
        const float Radius = 2f; // m
        var pit = Pit.Dig(level, line, rim: 0.6f, headroom: 3f);
        // The axle is 0.9 m over the floor and the blades reach 2.06 m, so more than half of each
        // is sunk and its top is at 2.96 m. The step of 4.3 m exceeds their 4.12 m diameter.
        foreach (var x in PropKit.Spaced(pit.Length, 2f * Radius + 0.3f))
            Blades.AddSaws(pit.Object.AddChild("Saws", new Vector3(x, 0.9f, 0f)), Radius, pit.Width);
        pit.Object.Add(new PropSound { Clip = PropSounds.Saw, Loops = true });
    }

    [Piece("barrels")]
    private static void Barrels(LevelBuilder level, LevelLine line)
    {
        var pit = Pit.Dig(level, line, rim: 0.5f, headroom: 3.2f);
        foreach (var x in PropKit.Spaced(pit.Length, 3f))
            AddBarrelStack(pit.Object.AddChild("Stack", Vector3.Right * x), pit.Width);
    }

    /// <summary>They throw the car that falls among them, and it blows up where it lands.</summary>
    [Piece("mines")]
    private static void Mines(LevelBuilder level, LevelLine line)
    {
        var (pit, mesh) = (Pit.Dig(level, line, rim: 0.5f, headroom: 2f), new MeshBuilder());
        foreach (var x in PropKit.Spaced(pit.Length, 3.4f))
        {
            foreach (var z in PropKit.Spaced(pit.Width, 3.4f))
                AddMine(mesh, new Vector3(x, 0.55f, z));
            // One explosion per row, centred on the row, with a thin sensing box across the whole
            // width. The mines themselves have no objects of their own.
            var row = pit.Object.AddChild("Row", new Vector3(x, 0.5f, 0f)).Sensing(Vector3.Zero, new Vector3(1f, 2f, pit.Width));
            row.Add(new Explosion { ExplosionPosition = row.Transform, ScaleOfExplosion = 1f });
        }

        // The trigger object sits at the pit's origin, as AddTrigger puts the offset into the
        // collider, so a mesh built in pit coordinates lines up on it. It is worn after the loop
        // has added the last mine.
        pit.Object.AddTrigger(Tags.KillZoneBombUp, Vector3.Up * 0.7f, new Vector3(pit.Length, 1.4f, pit.Width)).Wear(mesh);
    }

    private static void AddBarrelStack(SceneObject stack, float width)
    {
        const float DrumMass = 20f; // kg
        var barrel = stack.AddChild("Barrels").Sensing(Vector3.Up * 1.3f, new Vector3(2.4f, 2.6f, width));
        barrel.Add(new MeshRenderer(DrumStack));
        barrel.Add(new ExplodingBarrel { ExplodeOnEnemies = true });
        // Loose drums stand beside the central stack, and those within 1.8 m of the middle are
        // left out to make room for it. Force and torque are multiples of the mass, 380 and 40
        // here, so a new mass keeps their ratio to it.
        stack.Add(new FreeObject
        {
            ObjectsToFree = [.. PropKit.Spaced(width, 2.2f).Where(z => MathF.Abs(z) > 1.8f)
                .Select(z => stack.AddChild("Drum", Vector3.Forward * z).Add(new MeshRenderer(Drum)).Object)],
            NewForceDirectionMethod = new(stack.AddChild("Blast", Vector3.Up, Fires.Upwards).Transform, 180f, 30f),
            Mass = DrumMass,
            ForceAmount = DrumMass * 19f,
            TorqueAmount = DrumMass * 2f,
            ExplosionTransform = barrel.Transform,
            ExplosionScale = 1.3f,
            DoNotRemoveSelf = true,
            DoNotCrashWithCar = true,
            IsMetalFence = true,
        });
    }

    private static void AddMine(MeshBuilder mesh, Vector3 centre)
    {
        mesh.Sphere(centre, 0.85f, PropKit.Danger, 7);
        for (var i = 0; i < 6; i++)
        {
            // One horn points straight up and five lean 55 degrees from it, 72 degrees apart. They
            // start at 0.7 m, inside the 0.85 m sphere, so no gap shows.
            var way = i == 0 ? Vector3.Up : Quaternion.Euler(55f, i * 72f, 0f) * Vector3.Up;
            mesh.Cylinder(centre + way * 0.7f, centre + way * 1.25f, 0.13f, PropKit.Caution, 4);
        }
    }
}
