/*
 * Stages explosions, fireworks and a burning hoop around the track. Kegs and mortars stand on
 * brackets from Shelves, which spreads them along the far edge of the last stretch; the fireworks
 * rack and the hoop ask the level for their own place. Most delays come from distance and pace, so
 * that the bangs keep up with the car. The kegs need one trigger for the whole chain, while each
 * mortar has its own.
 */
namespace Vantorra.Content.Pieces.Sights;

/// <summary>Bangs and flames that are all show.</summary>
internal static class BlastPieces
{
    private static readonly Mesh Kegs = new MeshBuilder()
        .OilDrum(Vector3.Left * 0.6f, PropKit.Azure, PropKit.Whitewash)
        .OilDrum(Vector3.Right * 0.6f, PropKit.Azure, PropKit.Whitewash)
        .Build("Kegs");

    /// <summary>Blue kegs on a shelf along the deck's far edge, which go off in a chain that races the car.</summary>
    [Piece("kegs")]
    private static void KegChain(LevelBuilder level, LevelLine line)
    {
        const float Spacing = 9f; // m
        foreach (var (i, shelf) in Shelves(level, line, line.WholeValue("count", 2, 40, 6), Spacing).Index())
        {
            var keg = shelf.AddBlock("Kegs", Vector3.Zero, Vector3.One, Color.White, Kegs);
            // A reach of 14.4 m takes in the next kegs at 9 m but, on a straight, not those at 18
            // m, so the chain skips none. The delay of 9 m over the pace, 0.3 s at 30, makes it
            // travel as fast as the car.
            keg.Add(new ChainExplosion { ChainDistance = Spacing * 1.6f, DefaultChainTime = Spacing / level.Pace });
            // Only the first kegs sense the car; the chain sets off the others.
            if (i == 0)
                keg.SensingApproach(Spacing);
        }
    }

    /// <summary>Mortars along the deck's far edge, each of which throws a fireball as the car comes.</summary>
    [Piece("pyro")]
    private static void Pyro(LevelBuilder level, LevelLine line)
    {
        foreach (var shelf in Shelves(level, line, line.WholeValue("count", 1, 20, 3), 14f))
        {
            shelf.AddChild("Mortar").Wear(new MeshBuilder().Cone(Vector3.Zero, Vector3.Up * 1.2f, 0.4f, 0.7f, PropKit.Iron, 8)
                .Cone(Vector3.Up * 0.8f, Vector3.Up * 1.05f, 0.64f, 0.7f, PropKit.Azure, 8));
            // The blast is centred 1.6 m above the rim, clear of the mortar's mesh.
            var mouth = shelf.AddChild("Mouth", Vector3.Up * 2.8f).Transform;
            shelf.SensingApproach(level.Pace * 0.35f)
                .Add(new Explosion { ExplosionPosition = mouth, UseNewExplosion = true, ScaleOfExplosion = 1.3f });
        }
    }

    [Piece("fireworks")]
    private static void Fireworks(LevelBuilder level, LevelLine line)
    {
        Color[] colors = [Color.Hex(0xFF4D9A), Color.Hex(0x45D5FF), PropKit.Caution, Color.Hex(0x5BF08A), Color.Hex(0xC07BFF)];
        var (rack, tubes) = (level.PlaceBehindDeck(line, 2.5f), new MeshBuilder());
        level.AddStilts(rack, new Vector2(5f, 2f));
        // One event starts the sound and the five shells together. The stagger between shells
        // comes from the delay inside each emitter.
        var show = rack.SensingApproach(level.Pace * 0.5f).Add(new EffectTrigger()).EventsOnTrigger;
        show.Bind(rack.Add(new PropSound { Clip = PropSounds.Fireworks }).Play);
        foreach (var (i, color) in colors.Index())
        {
            var (foot, lean) = (Vector3.Right * (i - 2) * 0.85f, new Vector3((i - 1) * 0.15f, 1f, 0f));
            tubes.Cylinder(foot, foot + lean * 1.3f, 0.25f, color, 6)
                .Cone(foot + lean * 1.3f, foot + lean * 1.9f, 0.34f, 0f, PropKit.Whitewash, 6);
            // Bursts come 0.2 s apart but lie 0.25 s of driving apart, so they draw slightly ahead
            // of the car. Height and depth vary by remainder: at a pace of 30, i = 3 gives (28.5,
            // 9, 9).
            var place = new Vector3(6f + i * level.Pace * 0.25f, 6.5f + i % 2 * 2.5f, 9f + i % 3 * 4f);
            show.Bind(rack.AddChild("Shell", place).Add(Shell(color, delay: 0.15f + i * 0.2f)).Restart);
        }

        rack.Wear(tubes);
    }

    /// <summary>A burning hoop, which sets alight the car that passes through it.</summary>
    [Piece("firering")]
    private static void FireRing(LevelBuilder level, LevelLine line)
    {
        const int Segments = 16;
        var radius = line.Value("radius", 3f, 12f, 4.2f);
        var (hoop, mesh) = (level.PlaceMidDeck(line, up: 1.6f), new MeshBuilder());
        // Steps of 22.5 degrees. Rim(16) is a full turn and meets Rim(0), which closes the hoop,
        // and the even number of segments keeps the stripes alternating across that joint.
        Vector3 Rim(int i) => Quaternion.Euler(0f, 0f, i * 360f / Segments) * Vector3.Up * radius;
        for (var i = 0; i < Segments; i++)
            mesh.Cylinder(Rim(i), Rim(i + 1), 0.2f, i % 2 == 0 ? PropKit.Iron : PropKit.Whitewash, 5);
        // The trigger is on the hoop and not on the ring below, which spins. With the centre 1.6 m
        // up, the default radius puts the lowest 2.6 m of the hoop under the deck.
        hoop.AddTrigger(Tags.Fire, Vector3.Zero, new Vector3(1f, 2f * radius, 2f * radius));
        var ring = hoop.AddChild("Ring", localRotation: PropKit.AlongDeck);
        ring.Wear(mesh);
        ring.Add(new RingParticleScript { Speed = new Vector3(0f, 0f, 50f) });
        // The rate grows with the radius, so the flames stay equally dense: about 5.7 a second for
        // each metre of rim.
        ring.Add(new ParticleEmitter
        {
            Rate = 36f * radius,
            Shape = EmitterShape.Ring(radius),
            Lifetime = (0.3f, 0.55f),
            StartSpeed = (0.3f, 1.2f),
            StartSize = (0.55f, 1f),
            Gravity = -0.8f,
            SizeOverLife = Fires.Bloom,
            ColorOverLife = Fires.Orange,
            Mesh = Fires.Lump,
            Material = Fires.Flame,
        });
    }

    /// <summary>Brackets on the far edge of the last stretch, from the line's place onwards.</summary>
    private static IEnumerable<SceneObject> Shelves(LevelBuilder level, LevelLine line, int count, float spacing)
    {
        // An iterator, so the check and its error wait until the caller's loop asks for the first
        // shelf, and each shelf is placed as the loop reaches it.
        var stretch = level.LastStretch(line);
        // Without "at" the row is centred: six shelves 9 m apart take 45 m, so a 100 m stretch
        // starts them at 27.5. A row that is too long starts at 0 and fails the check below.
        var from = line.Along("at", stretch.Length) ?? MathF.Max(0f, (stretch.Length - (count - 1) * spacing) / 2f);
        if (from + (count - 1) * spacing > stretch.Length)
            throw line.Error($"{line.Piece} needs {spacing} m of the stretch for each after the first");
        for (var i = 0; i < count; i++)
        {
            var shelf =
                level.Place(line.Piece, stretch.At(from + i * spacing), level.Track.DeckSide + level.Track.DeckWidth / 2f + 1f);
            // The top is level with the shelf's origin, where callers put their things, and the
            // inner side overlaps the deck's edge by 0.1 m.
            shelf.AddBlock("Shelf", new Vector3(0f, -0.2f, -0.1f), new Vector3(2.8f, 0.4f, 2f), PropKit.Iron);
            yield return shelf;
        }
    }

    /// <summary>
    /// It stays quiet until Restart is called. Duration has to exceed the delay, or the cycle would
    /// end before its burst. The colour is listed twice to outweigh the white.
    /// </summary>
    private static ParticleEmitter Shell(Color color, float delay) => new()
    {
        PlaysOnEnable = false,
        Loops = false,
        Duration = delay + 0.1f,
        Bursts = [new(70, delay)],
        Shape = EmitterShape.Sphere(0.1f),
        Lifetime = (0.8f, 1.3f),
        StartSpeed = (15f, 19f),
        StartSize = (0.3f, 0.45f),
        Palette = [color, color, PropKit.Whitewash],
        Gravity = 0.4f,
        Drag = 3f,
        Stretch = 0.12f,
        SizeOverLife = Fires.Dwindle,
    };
}
