namespace Vantorra.Content.Endless.SetPieces;

/// <summary>Lays a set piece from left to right: a cursor moves along its deck, and things are put where the cursor is.</summary>
internal sealed class PieceBuilder(SceneObject root)
{
    private const float ArcStep = 3.5f; // m

    // Inside a cinematic a new car is put at its spot itself; on a special part it is held above the spot.
    private const float CinematicSpawnHeight = 1.6f; // m
    private const float Overhang = 5f; // m before the start

    // Low enough that the road may go on with a steep climb.
    private const float ExitDrop = 6f; // m

    private readonly List<SceneObject> switchedOn = [];
    private readonly List<SceneObject> switchedOff = [];
    private Vector3 newLife = new(12f, 0f, 0f);
    private float lowest;

    public SceneObject Root => root;
    public MeshBuilder Mesh { get; } = new();
    public MeshBuilder Lights { get; } = new();
    public RandomSource Random { get; } = new(root.Name.Sum(letter => letter));
    public Vector3 Cursor { get; private set; } = Vector3.Left * Overhang;

    /// <summary>In degrees upwards.</summary>
    public float Pitch { get; private set; }

    private Vector3 Ahead => new(Scalar.CosDegrees(Pitch), Scalar.SinDegrees(Pitch), 0f);

    /// <summary>A point so far along the present slope from the cursor, and straight above it.</summary>
    public Vector3 At(float along, float up = 0f, float behind = 0f) => Cursor + Ahead * along + new Vector3(0f, up, behind);

    public PieceBuilder Straight(float length)
    {
        var count = MathF.Max(MathF.Round(length / RoadModels.PlankLength), 1f);
        var scale = new Vector3(1f, 1f, length / count / RoadModels.PlankLength);
        for (var i = 0.5f; i < count; i++)
        {
            using (Mesh.At(At(length * i / count), Quaternion.LookRotation(Ahead), scale))
                Mesh.Add(RoadModels.Asphalt);
        }

        RoadModels.AddSolid(Span("Deck", length), length);
        return this;
    }

    /// <summary>An arc to another slope.</summary>
    public PieceBuilder Bend(float toPitch, float radius)
    {
        var (from, length) = (Pitch, radius * MathF.Abs(toPitch - Pitch) * Scalar.DegToRad);
        var count = MathF.Ceiling(length / ArcStep);
        for (var i = 0.5f; i < count; i++)
        {
            Pitch = float.Lerp(from, toPitch, i / count);
            Straight(length / count);
        }

        Pitch = toPitch;
        return this;
    }

    /// <summary>Leaves a hole, and goes on at a new slope.</summary>
    public PieceBuilder Gap(float length, float rise, float pitch = 0f) => From(Cursor + new Vector3(length, rise, 0f), pitch);

    public PieceBuilder From(Vector3 point, float pitch = 0f)
    {
        (Cursor, Pitch) = (point, pitch);
        return this;
    }

    public PieceBuilder Brittle(int planks)
    {
        SpecialPlank? before = null;
        for (var i = 0; i < planks; i++)
            switchedOn.Add((before = RoadModels.AddBrittlePlank(Span("Brittle plank", RoadModels.PlankLength), before)).Object);
        return this;
    }

    /// <summary>What the drive may switch off, such as brittle planks, and that is back whenever the piece is placed.</summary>
    public PieceBuilder SwitchesOnWhenPlaced(SceneObject part)
    {
        switchedOn.Add(part);
        return this;
    }

    /// <summary>What the drive may switch on, and that is gone again whenever the piece is placed.</summary>
    public PieceBuilder SwitchesOffWhenPlaced(SceneObject part)
    {
        switchedOff.Add(part);
        return this;
    }

    /// <summary>An object in the middle of the next stretch, looking along it. The cursor moves to its end.</summary>
    public SceneObject Span(string name, float length)
    {
        var stretch = root.AddChild(name, At(length / 2f), Quaternion.LookRotation(Ahead));
        Cursor = At(length);
        lowest = MathF.Min(lowest, Cursor.Y);
        return stretch;
    }

    /// <summary>Does something at the cursor, without leaving the chain of calls.</summary>
    public PieceBuilder Here(Action<PieceBuilder> build)
    {
        build(this);
        return this;
    }

    public PieceBuilder Pylon() => Here(_ => Mesh.AddPylon(Cursor));

    public PieceBuilder NewLife() => Here(_ => newLife = At(0f));

    /// <summary>A fuel can on the deck, and perhaps its alternative somewhere harder to reach.</summary>
    public PieceBuilder Can(Vector3? harderOffset = null) => Here(_ => Pickups.AddCan(
        root, At(0f, 1.6f), harderOffset is { } offset ? Pickups.AddCan(root, Cursor + offset, isAlternative: true) : null));

    public PieceBuilder Coins(int count)
    {
        for (var i = 0; i < count; i++)
            Pickups.Coin.Instantiate(root).Transform.LocalPosition = At(4f * i, 1.3f);
        return this;
    }

    public PieceBuilder BulbArrow()
    {
        Mesh.Cylinder(At(0f, -0.5f, 4.4f), At(0f, 4f, 4.4f), 0.15f, Color.White, 5);
        Signs.AddBulbArrow(root.AddChild("Arrow", At(0f, 4.4f, 4.2f), Quaternion.Euler(0f, 0f, Pitch)));
        return this;
    }

    /// <summary>Flame wheels where a car that leaves the cursor at a speed (m/s) will be after so many seconds.</summary>
    public PieceBuilder Rings(float speed, params float[] seconds)
    {
        foreach (var time in seconds)
        {
            var (wheel, fall) = (Pickups.FlameWheel.Instantiate(root).Transform, Vector3.Down * (GamePhysics.Gravity * time));
            wheel.LocalPosition = At(speed * time, 1f) + fall * (time / 2f);
            wheel.LocalRotation = Quaternion.FromTo(Vector3.Up, Ahead * speed + fall);
        }

        return this;
    }

    public SpecialEndlessPart AsSpecial(SpecialHelperArrows? arrows = null, IEnumerable<SceneObject>? alsoRestores = null)
    {
        switchedOn.AddRange(alsoRestores ?? []);
        var (start, end, floor, spawn) = Finish(newLife);
        return root.Add(new SpecialEndlessPart
        {
            Name = root.Name,
            StartPoint = start,
            EndPoint = end,
            DeathBoxHeight = floor,
            NewLifeSpawn = spawn,
            Activatables = switchedOn,
            Deactivatables = switchedOff,
            HelperArrow = arrows,
        });
    }

    public SpecialLevelCinematic AsCinematic(Transform? changeLocation = null, VirtualCamera? changeCam = null)
    {
        var (start, end, floor, spawn) = Finish(newLife + Vector3.Up * CinematicSpawnHeight);
        root.AddTrigger(Tags.KillZone, new Vector3(Cursor.X / 2f, lowest - 45f, 0f), new Vector3(Cursor.X, 20f, 60f));
        return root.Add(new SpecialLevelCinematic
        {
            Name = root.Name,
            StartPoint = start,
            EndPoint = end,
            DeathBoxHeight = floor,
            NewLifeSpawn = spawn,
            Activatables = switchedOn,
            Deactivatables = switchedOff,
            ChangeLocation = changeLocation,
            ChangeCam = changeCam,
        });
    }

    private (Transform Start, Transform End, Transform Floor, Transform Spawn) Finish(Vector3 spawn)
    {
        root.AddChild("Model").Add(new MeshRenderer(root.Own(Mesh.Build(root.Name)), RoadModels.Deck));
        if (Lights.Build(root.Name) is { Vertices.Length: > 0 } lights)
            root.AddChild("Lights").Add(new MeshRenderer(root.Own(lights), Material.Glowing) { CastsShadow = false });
        return (Marker("Start", Vector3.Zero), Marker("End", At(0f, -ExitDrop)), Marker("Floor", Cursor with { Y = lowest }),
            Marker("New life", spawn));
    }

    private Transform Marker(string name, Vector3 place) => root.AddChild(name, place, Quaternion.Euler(0f, 90f, 0f)).Transform;
}
