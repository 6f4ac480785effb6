
using Vantorra.Game.Endless.Lives;
using Vantorra.Game.Endless.Pickups;
using Vantorra.Game.Endless.Planks.Curves;
using Vantorra.Game.Endless.SetPieces;
using Vantorra.Game.Endless.Surroundings;

namespace Vantorra.Game.Endless.Planks;

/// <summary>Lays the endless road. A plank that has fallen behind the car is laid again at the far end.</summary>
public sealed class EndlessRoadCreator : Component, ISingle
{
    private const float RetireDistance = 100f; // m behind the car
    private const float WidestSeam = 2f; // m

    private readonly Queue<EndlessPlank> roadPieces = new();
    private readonly List<EndlessPlank> droppingRoadPieces = [];
    private readonly Queue<EndlessRoadGapManager> pooledGapManagers = new();
    private CurveChain course = null!;
    private Vector3 frontEdge;
    private float? playerStartX;

    public static EndlessRoadCreator Instance => World.Current.Single<EndlessRoadCreator>();

    /// <summary>A plank whose origin is the middle of its top, and which runs along its forward axis.</summary>
    public required Template<EndlessPlank> Plank { get; init; }

    public required float PlankLength { get; init; } // m
    public required FlameWheelPool FlameWheels { get; init; }
    public required SpecialLevelPartsHandler SpecialHandler { get; init; }
    public required EndlessSupportHandler SupportHandler { get; init; }
    public RoadRules Rules { get; init; } = new();

    /// <summary>Twice this many planks make up the road.</summary>
    public int PoolSize { get; init; } = 75;

    internal EndlessRoadGapManager? OpenSection { get; private set; }
    internal float? DistanceOfLife => EndlessRun.CarX - playerStartX;

    /// <summary>The car has been moved back to the origin, so no plank can be told by its place to be behind it.</summary>
    internal void ResetAllDroppingPieces()
    {
        droppingRoadPieces.AddRange(roadPieces);
        roadPieces.Clear();
        FlameWheels.ReleaseAll();
    }

    internal void AddGapManagerToPool(EndlessRoadGapManager section) => pooledGapManagers.Enqueue(section);

    internal void CloseSection(Vector3 end)
    {
        OpenSection?.SetManagerEnd(end);
        OpenSection = null;
    }

    /// <summary>From here on the road is laid where it will be once the car has been moved back to the origin.</summary>
    internal void OnRebased()
    {
        EndlessDeathBox.Instance.TeleportToStart();
        InfiniteBackground.Instance.TeleportToStart();
    }

    protected override void OnStart()
    {
        LevelController.Instance.OnPlayerCarSet.Listen(this, () => playerStartX = EndlessRun.CarX);
        if (!GameManager.Instance.IsEndless)
        {
            GameManager.Instance.ForceToEndlessMode();
            Log.Info("Forcing game manager boolean to endless mode, should only happen when launching from endless scene");
        }

        (course, frontEdge) = (new CurveChain(this), Transform.Position);
        for (var i = 0; i < 2 * PoolSize; i++)
            SetPiece(Plank.Instantiate(Object));
    }

    protected override void OnFrame()
    {
        if (EndlessRun.Car is not { IsAlive: true } car)
            return;
        if (roadPieces.TryPeek(out var oldest) && oldest.Transform.Position.X < car.Position.X - RetireDistance)
            droppingRoadPieces.Add(roadPieces.Dequeue());

        for (var i = droppingRoadPieces.Count - 1; i >= 0; i--)
        {
            if (droppingRoadPieces[i] is not { FullyDropped: true } fallen)
                continue;
            droppingRoadPieces.RemoveAt(i);
            SetPiece(fallen);
        }
    }

    private void SetPiece(EndlessPlank plank)
    {
        var (point, direction, isLine) = course.GetNextPosition(PlankLength);
        var rear = point - direction * (PlankLength / 2f);
        var front = rear + direction * (isLine ? 2f * PlankLength : PlankLength);

        // A long plank overshoots the end of its line. The next one starts at its very edge, or there would be a step.
        if (OpenSection is not null && Vector3.Distance(rear, frontEdge) < WidestSeam)
            rear = frontEdge;
        plank.Lay(rear, frontEdge = front, PlankLength);
        roadPieces.Enqueue(plank);

        var position = plank.Transform.Position;
        (OpenSection ??= OpenSectionAt(position)).AddPlank(plank, isLine);
        EndlessDeathBox.Instance.AddToQueue(position.X - PlankLength, position.Y, cinematic: false);
        InfiniteBackground.Instance.AddPlank(position);
        SupportHandler.SpawnSupport(EndlessRun.CarX, plank.Transform);
    }

    private EndlessRoadGapManager OpenSectionAt(Vector3 position)
    {
        if (!pooledGapManagers.TryDequeue(out var section))
            section = Object.AddChild("Section").Add(new EndlessRoadGapManager { RoadCreator = this });
        section.SetGapmanager(position, Rules.GetDroppingPieceChance(DistanceOfLife));
        return section;
    }
}
