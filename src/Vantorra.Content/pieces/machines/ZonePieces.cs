/*
 * Turns level lines into zones that act on cars: a push, a slow patch, another top speed, slow
 * time, an updraught or a steady wind. Each Piece method reads its numbers from the line, finds
 * its place through the level, and adds one component that does the work at run time. All but the
 * wind also mark out a sensed volume, and mesh, particles and sound are only dressing around it.
 * The class keeps no state between calls. Within a piece X runs along the track, Y up and Z
 * across.
 */
using static Vantorra.Content.Pieces.Machines.MachineParts;

namespace Vantorra.Content.Pieces.Machines;

/// <summary>Stretches of deck and air that push the car, hold it back or slow time.</summary>
internal static class ZonePieces
{
    /// <summary>
    /// Turns a gain in km/h into the acceleration that yields it within one physics step. For 45
    /// km/h that is 12.5 m/s, which a step of 0.02 s would make 625 m/s². Dividing by the step
    /// keeps the gain the same if the step changes.
    /// </summary>
    private const float PushPerKmh = 1f / Speeds.KmhPerMetrePerSecond / Time.PhysicsStep;

    /// <summary>
    /// Tips a shape drawn upright in the XY plane so that it lies on the deck.
    /// </summary>
    private static readonly Quaternion Flat = Quaternion.Euler(90f, 0f, 0f);

    /// <summary>Adds so many km/h to any car.</summary>
    [Piece("boost")]
    private static void Boost(LevelBuilder level, LevelLine line)
    {
        const float Length = 10f; // m
        // The pad starts at the middle of its stretch and runs on from there, because its box is
        // centred half a length ahead of the origin.
        var (pad, width) = (OnDeck(level, line, 0.5f), level.Width);
        var arrows = new MeshBuilder()
            .Box(Vector3.Right * (Length / 2f), new Vector3(Length, 0.08f, width - 0.8f), Color.Hex(0x0B4A36));
        // Gives three pairs of chevrons, at 1.7, 5 and 8.3 m. One of each pair lies on the deck
        // and the other stands upright beside it.
        for (var x = 1.7f; x < Length; x += 3.3f)
        {
            arrows.Chevron(new Vector3(x, 0.06f, 0f), Flat, 3f, width - 1.6f, Green);
            arrows.Chevron(new Vector3(x, 1.3f, width / 2f + 0.3f), Quaternion.Identity, 2.6f, 2.2f, Green);
        }

        // Sensing takes a start and an end along X, so the push begins 2 m into the visible pad.
        pad.Showing(arrows, Material.Glowing).Sensing(2f, Length, width, top: 3f);
        pad.Add(new AddForce
        {
            Direction = pad.AddAim(), Force = line.Value("km/h", 5f, 200f, 45f) * PushPerKmh, IncludeAIcars = true,
        });
        AddSound(pad, MachineSounds.Whoosh);
    }

    /// <summary>A sticky patch that leaves a car a <c>share=</c> of its speed.</summary>
    [Piece("tar")]
    private static void Tar(LevelBuilder level, LevelLine line)
    {
        var (patch, width, length) = (OnDeck(level, line, 0.3f), level.Width, line.Value("length", 6f, 100f, 20f));
        var mesh = new MeshBuilder().Sign(new Vector3(-2f, 0f, width / 2f + 0.4f), Soot, Yellow, hasBar: true);
        // A patch of 20 m gets eight puddles, from 2 to 17.4 m.
        for (var (x, i) = (2f, 0); x < length - 1f; x += 2.2f, i++)
        {
            var centre = new Vector3(x, 0f, (i % 3 - 1) * 0.3f);
            // Neighbouring puddles can overlap, so their tops alternate between 6 and 8 cm; level
            // tops would flicker where they meet.
            mesh.Cylinder(centre, centre + Vector3.Up * (0.06f + i % 2 * 0.02f), width / 2f - 0.7f, Color.Hex(0x3B1560), 9);
            // Stepping by 5 modulo 7 scatters the bubbles without random numbers: the factors run
            // -3, 2, 0, -2, 3, 1, -1 and then repeat, each worth a tenth of the width.
            mesh.Sphere(centre with { Z = (i * 5 % 7 - 3) * width / 10f }, 0.3f + i % 3 * 0.12f, Color.Hex(0x8A44CF));
        }

        patch.Showing(mesh, new Material { Gloss = 0.7f }).Sensing(0f, length, width, top: 2.5f);
        patch.Add(new SlowDownZone { Percentage = line.Number("share", 0.2f, 0.95f) ?? 0.5f, SlowDownTime = 0.25f });
        AddSound(patch, MachineSounds.Squelch);
    }

    /// <summary>Between its signs every car has another top speed, which may be a higher one. It brakes nobody.</summary>
    [Piece("limit")]
    private static void Limit(LevelBuilder level, LevelLine line)
    {
        var (zone, width, speed) = (OnDeck(level, line, 0f), level.Width, line.Value("km/h", 20f, 400f, 70f));
        var (length, mesh) = (line.Number("length", 10f, 500f) ?? 50f, new MeshBuilder());
        // Red warns of a limit below the level's own; an equal or higher one shows green.
        mesh.Sign(new Vector3(0f, 0f, width / 2f + 0.4f), speed < level.MetaData.SpeedLimit ? Red : Green, Chalk, hasBar: false);
        mesh.Sign(new Vector3(length, 0f, width / 2f + 0.4f), Iron, Chalk, hasBar: true);
        for (var x = 4f; x < length - 2f; x += 6f)
            mesh.Cone(new Vector3(x, 0f, width / 2f - 0.4f), new Vector3(x, 1.2f, width / 2f - 0.4f), 0.45f, 0.08f, Orange, 6);
        // The volume reaches far below and above the deck, so that a car in the air is still
        // inside it.
        zone.Showing(mesh).Sensing(0f, length, width, -30f, 60f).Add(new SlowMaxSpeedZone { ClampMaxSpeedKMH = speed });
    }

    /// <summary>
    /// Uses the site itself rather than a point on the deck, as it has no mesh to lay there.
    /// </summary>
    [Piece("slowmo")]
    private static void SlowMotion(LevelBuilder level, LevelLine line)
    {
        var (zone, length) = (level.Site(line, 0f), line.Value("length", 5f, 200f, 30f));
        zone.Sensing(0f, length, level.Width, -30f, 80f)
            .Add(new SlowTimeZone { TimeScale = line.Number("scale", 0.15f, 0.9f) ?? 0.4f, EnterTime = 0.2f, ExitTime = 0.25f });
        // The rate grows with the length, so the motes stay equally dense: one per metre each
        // second, living 2 s, keeps about 60 alive in 30 m.
        zone.AddChild("Motes", new Vector3(length / 2f, 7f, 3f)).Add(new ParticleEmitter
        {
            Rate = length, Shape = EmitterShape.Box(new Vector3(length, 14f, 10f)), Lifetime = 2f, StartSpeed = 0.2f,
            StartSize = (0.4f, 1f),
            SizeOverLife = Fires.Bloom, StartColor = Color.Hex(0x9FE8FF), Material = EffectSprites.Star,
        });
        AddSound(zone, MachineSounds.Slowing);
    }

    /// <summary>An updraught of so many m/s², of which gravity takes 20.</summary>
    [Piece("fan")]
    private static void AddFan(LevelBuilder level, LevelLine line)
    {
        const float Radius = 7f; // m
        const float Sunk = 4f; // m
        var (site, height) = (level.Site(line), line.Number("height", 5f, 100f) ?? 30f);
        // The blade tips end at 6.5 m, inside the ring built below, whose inner faces stand at
        // 6.75 m.
        var blades = site.AddChild("Blades", Vector3.Down * Sunk).Showing(Blades(Radius - 0.5f));
        blades.Add(new MovingPlatform
        {
            Parts = [new(blades.Transform) { RotatingAxis = Vector3.Up }], TimePeriod = 0.6f,
            IsLooping = true, StartImmediately = true, MovingClip = MachineSounds.Draught, MaxDistance = 90f,
        });
        // The volume starts at the sunken blades, not at the deck, so a car that drops into the
        // shaft is lifted too.
        site.Sensing(-Radius, Radius, 2f * Radius, -Sunk, height)
            .Add(new Fan { Direction = site.AddAim(90f), Force = line.Value("lift", 5f, 150f, 35f) / Time.PhysicsStep });
        // Particles leave at 31 m/s on average, so a life of height / 32 lets them fade out near
        // the top of the volume: about 0.94 s for 30 m.
        site.AddChild("Draught", Vector3.Down * Sunk, Fires.Upwards).Add(new ParticleEmitter
        {
            Rate = 60f, Shape = EmitterShape.Cone(2f, Radius - 1f), Lifetime = height / 32f, StartSpeed = (24f, 38f),
            StartSize = 0.16f,
            Stretch = 0.1f, StartColor = Color.White.WithAlpha(0.7f), ColorOverLife = ColorRamp.FadeOut, Material = Sprites.Flat,
        });
        level.Frame(site, (mesh, depth) =>
        {
            mesh.Cone(Vector3.Down * (depth + Sunk), Vector3.Down * (Sunk + 0.7f), Radius * 0.4f, Radius, Iron, 16);
            for (var i = 0; i < 16; i++)
            {
                // Sixteen boxes, 22.5 degrees apart, close the circle. Each is 2.94 m wide,
                // slightly more than its share of the rim, so no gaps show.
                using (mesh.At(Vector3.Down * Sunk, Quaternion.Euler(0f, 22.5f * i, 0f)))
                    mesh.Box(new Vector3(Radius, -0.3f, 0f), new Vector3(0.5f, 1.3f, Radius * 0.42f), i % 2 == 0 ? Blue : Chalk);
            }
        });
    }

    /// <summary>A wind over the whole level: newtons from behind, or from ahead when negative, and <c>up=</c>.</summary>
    [Piece("gale")]
    private static void Gale(LevelBuilder level, LevelLine line) => level.Parent.AddChild(line.Piece).Add(new AddConstantForce
    {
        ConstantForce = new Vector3(line.Value("force", -8000f, 8000f, -2000f), line.Number("up", -8000f, 8000f) ?? 0f, 0f),
    });

    /// <summary>
    /// The share at01 picks the point along the line's stretch: 0 is its start and 0.5 its middle.
    /// </summary>
    private static SceneObject OnDeck(LevelBuilder level, LevelLine line, float at01) =>
        level.Place(line.Piece, level.PointOn(line, at01), level.Track.DeckSide);

    /// <summary>
    /// The sound reacts to the car layer alone, so other objects that enter the zone do not set it
    /// off.
    /// </summary>
    private static void AddSound(SceneObject zone, AudioClip clip) =>
        zone.Add(new SimpleSFX { Clip = clip, LayerMask = LayerMask.Of(Layers.Car), OnlyOnce = true, MaxDistance = 150f });

    private static MeshBuilder Blades(float radius)
    {
        var mesh = new MeshBuilder().Cone(Vector3.Down * 0.6f, Vector3.Up * 1.2f, 1.3f, 0.4f, Chalk);
        for (var blade = 0; blade < 5; blade++)
        {
            // A blade lies along X, so the 24 degrees pitch it about its own length, and steps of
            // 72 degrees spread five around the hub.
            using (mesh.At(Vector3.Zero, Quaternion.Euler(24f, 72f * blade, 0f)))
                mesh.Box(Vector3.Right * (radius / 2f), new Vector3(radius, 0.15f, 2.2f), Green);
        }

        return mesh;
    }
}
