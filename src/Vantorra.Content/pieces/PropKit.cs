namespace Vantorra.Content.Pieces;

/// <summary>The paints and fittings that props and hazards share. Red and yellow together mean death.</summary>
internal static class PropKit
{
    public static readonly Color Danger = Color.Hex(0xE5322B);
    public static readonly Color Caution = Color.Hex(0xFFC81E);
    public static readonly Color Iron = Color.Hex(0x363A46);
    public static readonly Color Steel = Color.Hex(0xC3CBD6);
    public static readonly Color Concrete = Color.Hex(0xA9A7A2);
    public static readonly Color Timber = Color.Hex(0xC98F4E);
    public static readonly Color DarkTimber = Color.Hex(0x86552C);
    public static readonly Color Whitewash = Color.Hex(0xF8F6EE);
    public static readonly Color Azure = Color.Hex(0x1E88F0);

    /// <summary>A cube of one metre, to be scaled and tinted. Copies of one mesh are drawn together.</summary>
    public static readonly Mesh Cube = new MeshBuilder().Box(Vector3.Zero, Vector3.One, Color.White).Build("Cube");

    /// <summary>From a piece's own axes, those of something whose forward axis runs along the deck.</summary>
    public static readonly Quaternion AlongDeck = Quaternion.Euler(0f, 90f, 0f);

    private const float ApproachHeight = 50f; // m
    private const float ApproachWidth = 40f; // m

    extension(LevelBuilder level)
    {
        /// <summary>The level's speed limit in metres a second, by which pieces time themselves.</summary>
        public float Pace => level.MetaData.SpeedLimit / Speeds.KmhPerMetrePerSecond;

        /// <summary>Places a piece in the middle of the deck, however many lanes that has.</summary>
        public SceneObject PlaceMidDeck(LevelLine line, float up = 0f) => level.Place(line, up: up, side: level.Track.DeckSide);

        /// <summary>Places a piece upright, so many metres beyond the deck's far edge.</summary>
        public SceneObject PlaceBehindDeck(LevelLine line, float beyond, float up = 0f)
        {
            var piece = level.Place(line, up: up, side: level.Track.DeckSide + level.Track.DeckWidth / 2f + beyond);
            piece.Transform.Rotation = Quaternion.FromTo(piece.Transform.Up, Vector3.Up) * piece.Transform.Rotation;
            return piece;
        }

        /// <summary>Stands a floor whose top is at a piece's origin on braced legs that reach the ground.</summary>
        public void AddStilts(SceneObject piece, Vector2 floorSize) => level.OnceGroundIsKnown(ground =>
        {
            var mesh = new MeshBuilder().Box(Vector3.Down * 0.2f, new Vector3(floorSize.X, 0.4f, floorSize.Y), Concrete);
            var (bays, half) = (Math.Max(1, (int)(floorSize.X / 7f)), floorSize / 2f - new Vector2(0.3f));
            for (var bay = 0; bay <= bays; bay++)
            {
                var near = new Vector3(float.Lerp(-half.X, half.X, (float)bay / bays), -0.3f, -half.Y);
                var far = near with { Z = half.Y };
                var (nearFoot, farFoot) = (FootOf(piece, near, ground), FootOf(piece, far, ground));
                var paint = level.Look.Track.Supports;
                mesh.Beam(near, nearFoot, 0.4f, paint).Beam(far, farFoot, 0.4f, paint).Beam(near, farFoot, 0.2f, paint);
            }

            piece.AddChild("Stilts").Wear(mesh);
        });
    }

    extension(SceneObject holder)
    {
        /// <summary>Draws a mesh that is made for this object alone.</summary>
        public MeshRenderer Wear(MeshBuilder mesh, Material? material = null) =>
            holder.Add(new MeshRenderer(holder.Own(mesh.Build(holder.Name)), material));

        public SceneObject AddBlock(string name, Vector3 centre, Vector3 size, Color color, Mesh? unitMesh = null)
        {
            var block = holder.AddChild(name, centre);
            block.Transform.LocalScale = size;
            return block.Add(new MeshRenderer(unitMesh ?? Cube) { Tint = color }).Object;
        }

        /// <summary>Gives this very object a trigger, for a component that must hear of it.</summary>
        public SceneObject Sensing(Vector3 centre, Vector3 size) =>
            holder.Add(new BoxCollider { Center = centre, Size = size, IsTrigger = true }).Object;

        /// <summary>A trigger over the last metres before this object, so long that a car reborn on the way is in it.</summary>
        public SceneObject SensingApproach(float metres) =>
            holder.Sensing(Vector3.Left * metres / 2f, new Vector3(metres, ApproachHeight, ApproachWidth));

        /// <summary>Builds something that cannot restore itself, and builds it anew at every checkpoint return.</summary>
        public void AddRenewed(string name, Action<SceneObject> build)
        {
            var first = holder.AddChild(name);
            build(first);
            holder.Add(new RestoreBreakable { BreakablePrefab = new Template(name, build), OriginalObject = first });
        }
    }

    extension(MeshBuilder mesh)
    {
        /// <summary>A box in warning bands along its longest side.</summary>
        public MeshBuilder WarningBar(Vector3 centre, Vector3 size, Color? other = null)
        {
            var length = MathF.Max(size.X, MathF.Max(size.Y, size.Z));
            var axis = length == size.X ? Vector3.UnitX : length == size.Y ? Vector3.UnitY : Vector3.UnitZ;
            var bands = Math.Max(3, (int)(length / 0.9f) | 1);
            var band = size - axis * (length - length / bands);
            for (var i = 0; i < bands; i++)
                mesh.Box(centre + axis * length * ((i + 0.5f) / bands - 0.5f), band, i % 2 == 0 ? Caution : other ?? Iron);
            return mesh;
        }

        /// <summary>Two posts beside a deck and a beam over it.</summary>
        public MeshBuilder WarningPortal(float deckWidth, float height)
        {
            var side = deckWidth / 2f + 0.7f;
            foreach (var z in (float[])[-side, side])
                mesh.WarningBar(new Vector3(0f, height / 2f, z), new Vector3(0.5f, height, 0.5f));
            return mesh.Box(Vector3.Down * 0.5f, new Vector3(1.2f, 0.9f, 2f * side + 1f), Iron)
                .Box(Vector3.Up * (height + 0.3f), new Vector3(0.9f, 0.8f, 2f * side + 1f), Iron);
        }

        /// <summary>An oil drum 1.5 m tall, standing on a point.</summary>
        public MeshBuilder OilDrum(Vector3 foot, Color shell, Color band) => mesh
            .Cylinder(foot, foot + Vector3.Up * 1.5f, 0.56f, shell, 9)
            .Cylinder(foot + Vector3.Up * 0.55f, foot + Vector3.Up * 0.95f, 0.59f, band, 9)
            .Cylinder(foot + Vector3.Up * 1.42f, foot + Vector3.Up * 1.53f, 0.6f, shell.Shaded(0.7f), 9);
    }

    /// <summary>The middles of equal parts of a length that is centred on zero.</summary>
    public static IEnumerable<float> Spaced(float length, float spacing)
    {
        var count = Math.Max(1, Scalar.RoundToInt(length / spacing));
        return Enumerable.Range(0, count).Select(i => ((i + 0.5f) / count - 0.5f) * length);
    }

    /// <summary>The ground under a point of a piece, a little sunk, in the piece's own space.</summary>
    public static Vector3 FootOf(SceneObject piece, Vector3 point, Ground ground)
    {
        var top = piece.Transform.TransformPoint(point);
        return piece.Transform.InverseTransformPoint(top with { Y = MathF.Min(ground.At(top).Position.Y, top.Y) - 1f });
    }
}
