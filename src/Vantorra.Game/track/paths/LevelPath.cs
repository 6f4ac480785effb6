namespace Vantorra.Game.Track.Paths;

/// <summary>
/// The level's centre line from the player's car spot through any curves to the goal. It sits on the level's root, and knows
/// how far along it a car is.
/// </summary>
public sealed class LevelPath : Component, ISingle
{
    private const float WidestDriftRadius = 200f;

    private readonly Dictionary<CarController, int> opponents = [];
    private List<RampCreator> ramps = [];
    private bool isInitialized;
    private CurvedLine? line;
    private (int Index, float Fraction) player;
    private (int Index, float Fraction) checkpoint;
    private LineRenderer? drawing;

    /// <summary>How far above the line its drawing floats, so that the road does not hide it.</summary>
    public const float DEBUG_Y_OFFSET_FOR_DRAWING = 1f; // m

    public static LevelPath Instance => World.Current.Single<LevelPath>();

    public static LevelPath? InstanceOrNull => World.Current.SingleOrNull<LevelPath>();

    /// <summary>The player's car spot.</summary>
    public required Transform Start { get; init; }

    public required Transform Goal { get; init; }

    /// <summary>
    /// Draws the line over the level for whoever lays one out: the curves with upright marks, the links between them,
    /// and the ways into and out of each.
    /// </summary>
    public bool DrawVerticalDebug
    {
        get;
        set
        {
            field = value;
            Draw();
        }
    }

    public Vector3 StartPosition => Start.Position;

    public Vector3 GoalPosition => Goal.Position;

    public bool IsCurvedLevel => Line is not null;

    /// <summary>The upright plane in which cars move on a straight level.</summary>
    public Plane LevelPlane => UprightPlane(Start.Forward);

    public Vector3 LevelForward => (GoalPosition - StartPosition).Normalized;

    public float LevelDistance => Line?.Length ?? (GoalPosition - StartPosition).Flat.Length();

    /// <summary>The player's progress on a curved level.</summary>
    public float PlayerPosition01 => player.Fraction;

    public float LevelProgressPercentage01 => PlayerCar is { } car ? GetPercentageOnPath(car.Position, isPlayer: true) : 0f;

    private static CarController? PlayerCar => LevelController.InstanceOrNull?.PlayerCar.OrNull();

    private LevelMetaData? MetaData => Object.GetInParents<LevelMetaData>();

    private CurvedLine? Line
    {
        get
        {
            if (!isInitialized)
                InitializePath();
            return line;
        }
    }

    /// <summary>Builds the line anew from where the start, the curves and the goal now stand.</summary>
    public void InitializePath()
    {
        (isInitialized, player) = (true, default);
        var curves = CurvesInOrder();
        line = curves.Length > 0 ? new CurvedLine(new PositionData(StartPosition, Start.Forward), curves, GoalPosition) : null;
        if (line is not null)
            PlayerCar?.SetCurveConstraints();
        if (DrawVerticalDebug)
            Draw();
    }

    public float GetPercentageOnPath(Vector3 position, bool isPlayer)
    {
        if (IsCurvedLevel)
            return isPlayer ? player.Fraction : GetPathPosition(position).Percentage01;

        var total = (GoalPosition - StartPosition).Flat.Length();
        var travelled = position - StartPosition;
        if (MetaData is { IsRacingLevel: true })
            travelled = travelled.ProjectedOn(LevelForward);
        return total < 1f ? 0f : Scalar.Clamp01(travelled.Flat.Length() / total);
    }

    /// <summary>Along the straight from start to goal, on curved levels too. It grows again past the goal.</summary>
    public float GetDistanceToGoal(Vector3 position) => (GoalPosition - position).ProjectedOn(LevelForward).Flat.Length();

    /// <summary>For the player, and for a checkpoint, the place is also remembered.</summary>
    public PathPosition GetPathPosition(Vector3 position, bool isPlayer = false, bool isCheckpoint = false)
    {
        if (Line is not { } curved)
        {
            var heading = Vector3.SignedAngle(Vector3.Forward, LevelForward.Flat, Vector3.Up);
            return new PathPosition(Onto(UprightPlane(LevelForward), position), heading, 0f);
        }

        var index = isPlayer ? curved.NearestFrom(player.Index, position) : curved.Nearest(position);
        var place = curved.Beside(position, index);
        if (isPlayer)
            player = (index, place.Percentage01);
        if (isCheckpoint)
            checkpoint = (index, place.Percentage01);
        return place;
    }

    /// <summary>The search begins at the index, and leaves there where it ended. The angle is 0 on a straight level.</summary>
    public PathPosition GetPathPosition(float percentage01, ref int previousIndex) =>
        Line?.At(percentage01, ref previousIndex)
        ?? new PathPosition(Onto(LevelPlane, Vector3.LerpClamped(StartPosition, GoalPosition, percentage01)), 0f, percentage01);

    public Vector3 PutPointToPath(Vector3 position, bool isCheckpoint) =>
        GetPathPosition(position, isPlayer: false, isCheckpoint).Position;

    /// <summary>In degrees, positive in a left turn.</summary>
    public float GetDriftAngle(float position01) =>
        MetaData is { IsDriftingLevel: true } level && Line?.CurveAt(position01) is { CurveRadius: <= WidestDriftRadius } curve
            ? Scalar.Sign(curve.CurveAngle) * level.DriftingAngle
            : 0f;

    /// <summary>Points over half a metre apart that cover the distance, or none on a straight level.</summary>
    public Vector3[] GetPathStartingFromPosition(Vector3 position, float distance) => Line?.Stretch(position, distance) ?? [];

    /// <summary>The ramp's rank by distance from the start.</summary>
    public int GetRampCreationOrderNumber(RampCreator creator)
    {
        if (!ramps.Contains(creator))
            ramps = [.. Object.GetAllInChildren<RampCreator>(includeInactive: true).OrderBy(DistanceFromStart)];
        var order = ramps.IndexOf(creator);
        if (order < 0)
            Log.Error("RAMP NOT FOUND???", creator);
        return Math.Max(order, 0);
    }

    public void OnCheckpoint() => player = checkpoint;

    protected override void OnStart()
    {
        this.RestoreAtCheckpoints(OnCheckpoint);
        LevelController.InstanceOrNull?.OnLevelLoaded.Listen(this, InitializePath);
    }

    protected override void OnFrame()
    {
        if (!IsCurvedLevel || LevelController.InstanceOrNull is not { } level || !level.GameState.IsRunning())
            return;
        if (PlayerCar is { IsAlive: true } car)
        {
            var place = GetPathPosition(car.Position, isPlayer: true);
            car.CurvePathDEBUG(place.Angle, place.Position);
        }

        // Traffic, chasers and cops count as opponents too, but keep to roads and rules of their own.
        if (!level.IsRacingLevel)
            return;
        foreach (var opponent in level.Field.Opponents)
        {
            if (opponent is { IsAlive: true, IsGoalReached: false })
                Steer(opponent);
        }
    }

    /// <summary>An opponent follows the bends too, as far to the side of the line as it stood on the grid.</summary>
    private void Steer(CarController opponent)
    {
        var isNew = !opponents.TryGetValue(opponent, out var index);
        index = line!.NearestFrom(isNew ? line.Nearest(opponent.Position) : index, opponent.Position);
        opponents[opponent] = index;
        var place = line.Beside(opponent.Position, index);
        if (isNew)
        {
            var forward = new Vector3(Scalar.SinDegrees(place.Angle), 0f, Scalar.CosDegrees(place.Angle));
            opponent.SetLevelPathOffset(Vector3.Dot(opponent.Position - place.Position, Vector3.Cross(Vector3.Up, forward)));
        }

        opponent.CurvePathDEBUG(place.Angle, place.Position);
    }

    private void Draw()
    {
        var curved = Line;
        drawing.OrNull()?.Object.DestroyNow();
        drawing = null;
        if (!DrawVerticalDebug)
            return;

        drawing = Object.AddChild("Path drawing").Add(new LineRenderer());
        var strokes = new PathDrawing(drawing.Points);
        if (curved is null)
            strokes.Straight(StartPosition, Start.Forward, LevelDistance);
        else
            strokes.Curved(StartPosition, CurvesInOrder(), GoalPosition);
    }

    private static Vector3 Onto(Plane plane, Vector3 point) => point - plane.Normal * Plane.DotCoordinate(plane, point);

    private float DistanceFromStart(Component component) => Vector3.Distance(StartPosition, component.Transform.Position);

    private Plane UprightPlane(Vector3 along)
    {
        var normal = Vector3.Cross(Vector3.Up, along).Normalized;
        return new Plane(normal, -Vector3.Dot(normal, StartPosition));
    }

    private Curve[] CurvesInOrder() => MetaData?.CurveOrderListOrNull is { Count: > 0 } ordered
        ? [.. ordered]
        : [.. Object.GetAllInChildren<Curve>().OrderBy(DistanceFromStart)];
}
