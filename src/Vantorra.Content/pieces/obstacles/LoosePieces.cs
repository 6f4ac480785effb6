/*
 * Builds three props that react to a passing car: a row of cones, a hanging sign and a toppling
 * mast. Each piece method asks the level for an anchor object at the line's place, hangs meshes
 * under it, then sets up a trigger volume and the components that act on it. Nothing moves while
 * the level is being built. Distances and forces scale with the level's pace, so the timing holds
 * on faster levels.
 */
namespace Vantorra.Content.Pieces.Obstacles;

/// <summary>Harmless things that a passing car knocks about.</summary>
internal static class LoosePieces
{
    private static readonly Color Orange = Color.Hex(0xFF7F1F);

    /// <summary>
    /// The white band is about 1 cm wider than the orange at both ends (0.2 against 0.189 at 0.4 m
    /// up), so the two surfaces don't coincide and flicker.
    /// </summary>
    private static readonly Mesh Cone = new MeshBuilder()
        .Box(Vector3.Up * 0.04f, new Vector3(0.7f, 0.08f, 0.7f), Orange.Shaded(0.8f))
        .Cone(Vector3.Zero, Vector3.Up * 0.95f, 0.29f, 0.05f, Orange, 8)
        .Cone(Vector3.Up * 0.4f, Vector3.Up * 0.62f, 0.2f, 0.145f, PropKit.Whitewash, 8)
        .Build("Cone");

    [Piece("cones")]
    private static void Cones(LevelBuilder level, LevelLine line)
    {
        const float Mass = 3f; // kg
        const float Spacing = 2f; // m
        var (row, count) = (level.PlaceMidDeck(line), line.WholeValue("count", 1, 40, 6));
        foreach (var (i, x) in PropKit.Spaced(count * Spacing, Spacing).Index())
        {
            // The sine scatters the cones without a random source, so the row looks the same on
            // each build: 0, 0.81 and -1.2 m for the first three.
            var z = MathF.Sin(i * 2.4f) * 1.2f;
            var cone = row.AddChild("Cone", new Vector3(x, 0f, z))
                .Sensing(Vector3.Up * 0.8f, new Vector3(1f, 1.6f, level.Track.DeckWidth));
            cone.Add(new MeshRenderer(Cone));
            var solid = cone.AddChild("Solid");
            solid.Layer = Layers.Trash;
            solid.Add(new BoxCollider { Center = Vector3.Up * 0.45f, Size = new Vector3(0.5f, 0.9f, 0.5f) });
            // This is a velocity, turned from the row's axes to the world's. The lift cycles
            // through 6, 8 and 10, and the sideways part follows z, so a cone left of the middle
            // flies further left.
            var kick = row.Transform.TransformDirection(new Vector3(level.Pace * 0.9f, 6f + i % 3 * 2f, z * 4f));
            // A force of mass times speed over step length, acting for one physics step, gives
            // just the speed in kick. Both uses of Mass must agree for that.
            cone.Add(new AddTemporaryRigidbody { Mass = Mass, ForceOnTrigger = kick * Mass / Time.PhysicsStep });
        }
    }

    /// <summary>Boards that hang low over the deck, and are knocked off their chains.</summary>
    [Piece("sign")]
    private static void Sign(LevelBuilder level, LevelLine line)
    {
        const float Height = 5f; // m
        var (frame, width, mesh) = (level.PlaceMidDeck(line), level.Track.DeckWidth, new MeshBuilder());
        var side = Vector3.Forward * (width / 2f + 0.4f);
        mesh.Beam(-side + Vector3.Up * Height, side + Vector3.Up * Height, 0.35f, PropKit.DarkTimber);
        foreach (var end in (Vector3[])[-side, side])
        {
            // Posts start 1 m below the deck and stand 0.4 m outside its edges. The chains are
            // part of the frame's mesh, so they stay behind when the board goes.
            mesh.Beam(end + Vector3.Down, end + Vector3.Up * (Height + 0.4f), 0.35f, PropKit.DarkTimber)
                .Beam(end * 0.35f + Vector3.Up * 2.8f, end * 0.35f + Vector3.Up * Height, 0.06f, PropKit.Iron);
        }

        frame.Wear(mesh);
        frame.AddRenewed("Sign", sign =>
        {
            // The volume runs from 0.3 to 2.9 m above the deck and over its full width, so passing
            // beside the narrower board sets it off too.
            var board = sign.AddChild("Board", Vector3.Up * 2f).Sensing(Vector3.Down * 0.4f, new Vector3(1f, 2.6f, width));
            board.Wear(Board(width * 0.6f));
            board.Add(new FreeThisObject { NotInCar = true, TimeToDestroy = 2f });
            board.Add(new Explosion { ExplosionPosition = board.Transform, UsePlankExplosion = true, ScaleOfExplosion = 1f });
        });
    }

    /// <summary>A mast behind the deck that loses its prop and keels over as the car comes.</summary>
    [Piece("pylon")]
    private static void Pylon(LevelBuilder level, LevelLine line)
    {
        const float Height = 11f; // m
        var footing = level.PlaceBehindDeck(line, 3.5f);
        level.AddStilts(footing, new Vector2(5f, 3.5f));
        // The prop is an object of its own because FreeHingeObject is given it to remove, apart
        // from the mast.
        var prop = footing.AddChild("Prop", Vector3.Right * 1.5f);
        prop.Wear(new MeshBuilder().Beam(Vector3.Right * 0.7f, new Vector3(-0.9f, 4f, 0f), 0.3f, PropKit.Timber));

        var (mast, mesh) = (footing.AddChild("Mast"), new MeshBuilder());
        mesh.Trestle(1f, 0.3f, Height, 5, PropKit.Steel);
        foreach (var y in (float[])[Height - 0.6f, Height - 2.6f])
            mesh.Beam(new Vector3(-2.2f, y, 0f), new Vector3(2.2f, y, 0f), 0.25f, PropKit.Azure);
        mast.Wear(mesh);
        mast.Add(new RigidBody
        {
            Mass = 200f,
            CenterOfMass = FreeHingeObject.RestingAxis * 1.5f,
            GyrationRadius = 2.5f,
            AngularDrag = 0.6f,
        });
        mast.Add(new HingeJoint { Axis = FreeHingeObject.RestingAxis, Swing = JointAxis.Limited(80f) });
        mast.SensingApproach(level.Pace * 0.9f)
            .Add(new FreeHingeObject { AxisValues = Vector3.Forward, RemoveWithExplosionObject = prop });
    }

    private static MeshBuilder Board(float width)
    {
        // The green panel is thicker than the white one by 2 cm a side and smaller by 0.125 m at
        // each edge, which leaves a white border. The arrows, at 0.22, stand out by another 2 cm.
        var mesh = new MeshBuilder().Box(Vector3.Zero, new Vector3(0.14f, 1.7f, width), PropKit.Whitewash)
            .Box(Vector3.Zero, new Vector3(0.18f, 1.45f, width - 0.25f), Color.Hex(0x1FA05A));
        foreach (var z in PropKit.Spaced(width - 0.6f, 1f))
        {
            using (mesh.At(Vector3.Forward * z, PropKit.AlongDeck))
                mesh.Extrude([new(0f, 0.5f), new(0.42f, 0f), new(0.15f, 0f), new(0.15f, -0.5f), new(-0.15f, -0.5f),
                    new(-0.15f, 0f), new(-0.42f, 0f)], 0.22f, PropKit.Whitewash);
        }

        return mesh;
    }
}
