namespace Vantorra.Content.Endless.SetPieces;

/// <summary>The moving parts of set pieces. Each is built at the cursor and leaves it at its far end.</summary>
internal static class Machines
{
    private const float Lead = 62f; // m

    private static readonly Mesh Crate = new MeshBuilder().Box(Vector3.Zero, new Vector3(1.15f), Color.Hex(0xD9A05B))
        .Box(Vector3.Zero, new Vector3(1.2f, 0.25f, 1.2f), Color.Hex(0x8A5632)).Build("Crate");

    /// <summary>
    /// A span that hangs down, and swings up into place as the car comes. Its signal turns from red to green as the span
    /// begins to move, and is red again when the piece comes back.
    /// </summary>
    public static void Drawbridge(PieceBuilder piece)
    {
        const int Planks = 5;
        var hinge = piece.Root.AddChild("Drawbridge", piece.Cursor, Quaternion.Euler(0f, 0f, -55f));
        AddLeaf(hinge, from: 0f, Planks);
        var closed = piece.Root.AddChild("Closed", piece.Cursor);
        var approach =
            piece.Root.AddTrigger(Tags.Untagged, piece.At(-Lead / 2f, 30f), new Vector3(Lead, 80f, RoadModels.Width));
        var (stop, go) = AddSignal(piece);
        approach.Add(new ActivateObject { ActivateObjects = [go], DeactivateObjects = [stop], IgnoreCheckpoint = true });
        approach.Add(new MovingPlatform
        {
            Parts = [new PlatformPart(hinge.Transform, closed.Transform)],
            TimePeriod = 1f,
            Easing = EasingType.EaseInOutSine,
            ShouldEaseRotation = true,
            IgnoreCheckpoint = true,
        });
        piece.Gap(Planks * RoadModels.PlankLength, 0f);
    }

    /// <summary>A board that leans under the car. The deck goes on below its far end.</summary>
    public static void Seesaw(PieceBuilder piece)
    {
        const int Planks = 8;
        const float Half = Planks * RoadModels.PlankLength / 2f;
        var pivot = piece.Root.AddChild("Seesaw", piece.At(Half, -2.5f));
        var board = pivot.AddChild("Board");
        AddLeaf(board, from: -Half, Planks);
        pivot.Add(
            new BoxCollider { Center = Vector3.Up * 2f, Size = new Vector3(2f * Half, 9f, RoadModels.Width), IsTrigger = true });
        pivot.Add(new Seesaw { Board = board.Transform, MaxAngle = 6f, RotatingSpeed = 1.5f });
        piece.Gap(Half, -2.5f).Pylon().Gap(Half + 1f, -3.5f);
    }

    /// <summary>A stack of crates to smash through.</summary>
    public static void Crates(PieceBuilder piece)
    {
        var stack = piece.Root.AddChild("Crates", piece.Cursor);
        Vector3[] places =
            [new(0f, 0.6f, -1.3f), new(0f, 0.6f, 0f), new(0f, 0.6f, 1.3f), new(0f, 1.8f, -0.65f), new(0f, 1.8f, 0.65f)];
        stack.Add(new BoxCollider { Center = Vector3.Up * 1.5f, Size = new Vector3(3f, 3f, 4f), IsTrigger = true });
        stack.Add(new FreeObject
        {
            ObjectsToFree = [.. places.Select(place => stack.AddChild("Crate", place).Add(new MeshRenderer(Crate)).Object)],
            ForceAmount = 12f,
            TorqueAmount = 4f,
            DoNotRemoveSelf = true,
            UseLocalPositionAsOriginal = true,
            ForcePlayPlankBreakSound = true,
        });
    }

    /// <summary>A fireball behind the deck, which greets the car.</summary>
    public static void Fireworks(PieceBuilder piece)
    {
        var blast = piece.Root.AddChild("Blast", piece.At(0f, 1f, 11f));
        piece.Root.AddTrigger(Tags.Untagged, piece.At(-18f, 10f), new Vector3(2f, 30f, RoadModels.Width))
            .Add(new Explosion { ExplosionPosition = blast.Transform, ScaleOfExplosion = 1.8f });
    }

    private static (SceneObject Stop, SceneObject Go) AddSignal(PieceBuilder piece)
    {
        const float Before = 6f; // m
        const float Height = 4.6f; // m
        piece.Mesh.Cylinder(piece.At(-Before, -0.5f, 4.6f), piece.At(-Before, Height, 4.6f), 0.15f, Color.White, 5);
        var (stop, go) = Signs.AddSignal(piece.Root.AddChild("Signal", piece.At(-Before, Height + 1f, 4.3f)));
        go.SetActive(false);
        piece.SwitchesOnWhenPlaced(stop).SwitchesOffWhenPlaced(go);
        return (stop, go);
    }

    private static void AddLeaf(SceneObject parent, float from, int planks)
    {
        for (var i = 0.5f; i < planks; i++)
        {
            var plank =
                parent.AddChild("Plank", Vector3.Right * (from + i * RoadModels.PlankLength), Quaternion.Euler(0f, 90f, 0f));
            plank.Add(new MeshRenderer(RoadModels.Brittle, RoadModels.Deck));
            RoadModels.AddSolid(plank, RoadModels.PlankLength);
        }
    }
}
