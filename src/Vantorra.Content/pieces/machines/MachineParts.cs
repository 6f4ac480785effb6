namespace Vantorra.Content.Pieces.Machines;

/// <summary>What the machines' models share. Blue steel moves and carries, green speeds up, and red and yellow warn.</summary>
internal static class MachineParts
{
    public const float PlateThickness = 0.7f; // m

    public static readonly Color Blue = Color.Hex(0x2A86E8);
    public static readonly Color Steel = Color.Hex(0x8D99AB);
    public static readonly Color Iron = Color.Hex(0x3A4050);
    public static readonly Color Soot = Color.Hex(0x23252C);
    public static readonly Color Chalk = Color.Hex(0xF8F6EE);
    public static readonly Color Yellow = Color.Hex(0xFFC81E);
    public static readonly Color Orange = Color.Hex(0xF57F1F);
    public static readonly Color Red = Color.Hex(0xE5322B);
    public static readonly Color Green = Color.Hex(0x35F08A);
    public static readonly Color Timber = Color.Hex(0xA9713F);

    public static readonly float[] BothSides = [-1f, 1f];

    extension(MeshBuilder mesh)
    {
        /// <summary>
        /// A deck from the origin along +X, its top at height 0, with striped edges. Its blocks leave out the faces that
        /// their neighbours and the kerbs cover, which a long side road would otherwise have by the thousand.
        /// </summary>
        public MeshBuilder Plate(float length, float width, Color color)
        {
            const float KerbWidth = 0.35f, KerbRise = 0.08f; // m
            var blocks = Math.Max(2, Scalar.RoundToInt(length / 1.3f));
            for (var i = 0; i < blocks; i++)
            {
                var (from, to, ends) = (i * length / blocks, (i + 1) * length / blocks, (First: i == 0, Last: i == blocks - 1));
                var deck = new Bounds(new Vector3(from, -PlateThickness, -width / 2f), new Vector3(to, 0f, width / 2f));
                mesh.Block(deck, i % 2 == 0 ? color : color.Shaded(0.88f), ends, hasSides: false);
                foreach (var side in BothSides)
                {
                    var kerb = new Bounds(
                        new Vector3(from, -PlateThickness - KerbRise, side * width / 2f - KerbWidth / 2f),
                        new Vector3(to, KerbRise, side * width / 2f + KerbWidth / 2f));
                    mesh.Block(kerb, i % 2 == 0 ? Yellow : Soot, ends, hasSides: true);
                }
            }

            return mesh;
        }

        /// <summary>A box's top and bottom, its sides across Z if asked, and its ends along X where it ends a row.</summary>
        private void Block(in Bounds box, Color color, (bool First, bool Last) ends, bool hasSides)
        {
            var (min, max) = (box.Min, box.Max);
            foreach (var y in (ReadOnlySpan<float>)[min.Y, max.Y])
            {
                mesh.Facing(y == max.Y ? Vector3.Up : Vector3.Down, color,
                    new(min.X, y, min.Z), new(min.X, y, max.Z), new(max.X, y, max.Z), new(max.X, y, min.Z));
            }

            foreach (var z in hasSides ? (ReadOnlySpan<float>)[min.Z, max.Z] : [])
            {
                mesh.Facing(z == max.Z ? Vector3.Forward : Vector3.Back, color,
                    new(min.X, min.Y, z), new(min.X, max.Y, z), new(max.X, max.Y, z), new(max.X, min.Y, z));
            }

            foreach (var (x, isEnd) in (ReadOnlySpan<(float, bool)>)[(min.X, ends.First), (max.X, ends.Last)])
            {
                if (isEnd)
                {
                    mesh.Facing(x == max.X ? Vector3.Right : Vector3.Left, color,
                        new(x, min.Y, min.Z), new(x, min.Y, max.Z), new(x, max.Y, max.Z), new(x, max.Y, min.Z));
                }
            }
        }

        /// <summary>A lattice girder between two points.</summary>
        public MeshBuilder Truss(Vector3 from, Vector3 to, float size, Color color)
        {
            var length = Vector3.Distance(from, to);
            var bays = Math.Max(1, Scalar.RoundToInt(length / size / 1.3f));
            using var along = mesh.At(from, Quaternion.FromTo(Vector3.Up, to - from));
            Vector3 Corner(int corner, int bay) =>
                new Vector3(size / 2f, length * bay / bays, size / 2f).Turned(90f * corner, Vector3.Up);
            for (var corner = 0; corner < 4; corner++)
            {
                mesh.Beam(Corner(corner, 0), Corner(corner, bays), size * 0.17f, color);
                for (var bay = 0; bay < bays; bay++)
                    mesh.Beam(
                        Corner(corner + bay % 2, bay), Corner(corner + 1 - bay % 2, bay + 1), size * 0.1f, color.Shaded(0.85f));
            }

            return mesh;
        }

        /// <summary>A coil spring that stands on the origin.</summary>
        public MeshBuilder Coil(float radius, float height, int turns, Color color)
        {
            const int Sides = 8;
            Vector3 At(int i) => new Vector3(radius, height * i / (turns * Sides), 0f).Turned(360f * i / Sides, Vector3.Up);
            for (var i = 0; i < turns * Sides; i++)
                mesh.Beam(At(i), At(i + 1), radius * 0.24f, color);
            return mesh;
        }

        /// <summary>An arrowhead in the XY plane that points along +X.</summary>
        public MeshBuilder Chevron(Vector3 centre, Quaternion turn, float length, float width, Color color)
        {
            var (x, y) = (length / 2f, width / 2f);
            using (mesh.At(centre, turn))
                return mesh.Extrude([new(-x, y), new(0f, y), new(x, 0f), new(0f, -y), new(-x, -y), new(0f, 0f)], 0.08f, color);
        }

        /// <summary>A round road sign on a pole, which faces the camera and the oncoming car.</summary>
        public MeshBuilder Sign(Vector3 foot, Color rim, Color face, bool hasBar)
        {
            mesh.Cylinder(foot + Vector3.Down * 0.6f, foot + Vector3.Up * 4f, 0.1f, Steel, 5);
            using var board = mesh.At(foot + Vector3.Up * 4.6f, Quaternion.Euler(0f, 35f, 0f));
            mesh.Cylinder(Vector3.Zero, Vector3.Back * 0.2f, 1.35f, rim, 12)
                .Cylinder(Vector3.Zero, Vector3.Back * 0.25f, 1.1f, face, 12);
            return hasBar ? mesh.Box(Vector3.Back * 0.25f, new Vector3(1.7f, 0.45f, 0.1f), rim) : mesh;
        }

        /// <summary>Tells the player to brake.</summary>
        public MeshBuilder StopSign(Vector3 foot) => mesh.Sign(foot, Chalk, Red, hasBar: true);

        /// <summary>A mast behind the track with a jib that reaches over it, from which things hang.</summary>
        public MeshBuilder Gallows(Vector3 tip, float behind, float depth, Color color) => mesh
            .Truss(new Vector3(tip.X, -depth, behind), tip with { Y = tip.Y + 1.6f, Z = behind }, 1.7f, color)
            .Truss(tip + new Vector3(0f, 0.7f, -1f), tip + new Vector3(0f, 0.7f, behind + 3f), 1.2f, color)
            .Box(tip + new Vector3(0f, 0.3f, behind + 3f), new Vector3(2f, 2.2f, 2f), Iron);
    }

    extension(SceneObject part)
    {
        public SceneObject Showing(MeshBuilder mesh, Material? material = null)
        {
            part.Add(new MeshRenderer(part.Own(mesh.Build(part.Name)), material));
            return part;
        }

        /// <summary>A child that cars can drive on: a plate that begins so many metres along from the child's origin.</summary>
        public SceneObject AddPlate(Vector3 position, float length, float width, Color color, float from = 0f)
        {
            var (plate, mesh) = (part.AddChild("Plate", position), new MeshBuilder());
            using (mesh.At(Vector3.Right * from))
                mesh.Plate(length, width, color);
            plate.Layer = Layers.Platform;
            plate.Add(new BoxCollider
            {
                Center = new Vector3(from + length / 2f, -PlateThickness / 2f, 0f),
                Size = new Vector3(length, PlateThickness, width),
            });
            return plate.Showing(mesh);
        }

        /// <summary>Makes the object itself a trigger that reaches from one distance along the track to another.</summary>
        public SceneObject Sensing(float from, float to, float width, float bottom = 0f, float top = 5f)
        {
            var box = new Bounds(new Vector3(from, bottom, -width / 2f), new Vector3(to, top, width / 2f));
            part.Add(new BoxCollider { Center = box.Center, Size = box.Size, IsTrigger = true });
            return part;
        }

        /// <summary>A child whose forward axis points along the track and so many degrees up.</summary>
        public Transform AddAim(float pitch = 0f) => part.AddChild("Aim", default, Quaternion.Euler(-pitch, 90f, 0f)).Transform;

        /// <summary>Makes a moving part deadly to touch.</summary>
        public SceneObject Deadly(Collider shape)
        {
            part.Tag = Tags.Train;
            part.Add(shape);
            part.Add(new RigidBody { IsKinematic = true });
            return part;
        }
    }
}
