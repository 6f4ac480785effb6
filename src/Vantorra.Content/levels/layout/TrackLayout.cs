namespace Vantorra.Content.Levels.Layout;

/// <summary>The cursor that lays pieces end to end, and what it has left behind. Lengths are in metres.</summary>
public sealed class TrackLayout
{
    /// <summary>How far to the left of the player a tournament's opponent drives.</summary>
    public const float LaneWidth = 5f;

    private const float GroundSampleSpacing = 2.5f;

    private readonly List<Vector2> groundCeiling = [];
    private readonly List<Stretch> decks = [];
    private Stretch? lastDeck;

    public Route Route { get; } = new();

    /// <summary>The stretch laid last, on which the pieces that follow it are placed.</summary>
    public Stretch? Last { get; private set; }

    /// <summary>Where the next stretch begins.</summary>
    public TrackPoint Cursor => Last?.End ?? default;

    /// <summary>The stretch from whose end the car last took off.</summary>
    public Stretch? TakeOff { get; private set; }

    public bool IsInTheAir => Last is not null && Last != lastDeck;

    public int Lanes { get; set; } = 1;

    /// <summary>The width of a single lane's deck.</summary>
    public float Width { get; set; } = 6f;

    public float DeckWidth => Width + (Lanes - 1) * LaneWidth;

    /// <summary>How far behind the player's line the middle of the deck lies.</summary>
    public float DeckSide => (Lanes - 1) * LaneWidth / 2f;

    /// <summary>The least height of the stretches to come above the ground.</summary>
    public float Clearance { get; set; } = 5f;

    public List<Ravine> Ravines { get; } = [];

    public Vector3 PositionOf(TrackPoint point, float side = 0f) => Route.PointAt(point.Distance, side) with { Y = point.Height };

    /// <summary>Takes +X along the deck, +Y off it and +Z away from the camera.</summary>
    public Quaternion RotationOf(TrackPoint point) => Route.TurnAt(point.Distance) * Quaternion.Euler(0f, 0f, point.Pitch);

    /// <summary>The rotation of a ramp or a car that looks along the route, level.</summary>
    public Quaternion FacingAt(float distance) => Route.TurnAt(distance) * Quaternion.Euler(0f, 90f, 0f);

    /// <summary>
    /// A stretch from the cursor that leaves at its pitch and arrives at another. Without a rise it takes the smoothest way.
    /// </summary>
    public Stretch Onward(float length, float pitch = 0f, float? rise = null) =>
        Stretch.Along(Cursor, Profile(length, pitch, rise));

    /// <summary>The profile of <see cref="Onward"/>.</summary>
    public KeyCurve Profile(float length, float pitch = 0f, float? rise = null)
    {
        var (from, to) = (Cursor.Slope, MathF.Tan(pitch * Scalar.DegToRad));
        return new KeyCurve(new CurveKey(0f, 0f, from, from), new CurveKey(length, rise ?? length * (from + to) / 2f, to, to));
    }

    /// <summary>Moves the cursor over a stretch that carries the car.</summary>
    public void Advance(Stretch stretch)
    {
        decks.Add(stretch);
        Pass(lastDeck = stretch);
    }

    /// <summary>How far ahead a car that leaves a lip at a speed in m/s comes down on a deck, if it does.</summary>
    public float? FlightFrom(TrackPoint lip, float speed)
    {
        const float Drag = 0.98f;
        const float ShortestFlight = 10f; // m
        const float Reach = 2f; // m under a deck
        var onward = Drag * speed * Scalar.CosDegrees(lip.Pitch);
        float HeightAt(float ahead) => lip.Height + ahead * lip.Slope - GamePhysics.Gravity / 2f * MathF.Pow(ahead / onward, 2f);
        return decks.SelectMany(deck => deck.Points(spacing: 0.5f))
            .Select(point => (Ahead: point.Distance - lip.Distance, point.Height))
            .Where(point => point.Ahead > ShortestFlight && point.Height - HeightAt(point.Ahead) is >= 0f and < Reach)
            .Min(point => (float?)point.Ahead);
    }

    /// <summary>Moves the cursor through the air to a point so far ahead and higher.</summary>
    public void Leap(float length, float rise)
    {
        var from = Cursor with { Pitch = 0f };
        TakeOff = lastDeck;
        Pass(new Stretch(length, metres => from.Moved(metres, rise * metres / length)));
    }

    /// <summary>Holds the valley's floor down along a stretch, whatever the clearance.</summary>
    public void KeepGroundBelow(Stretch stretch, float height) =>
        groundCeiling.AddRange(stretch.Points(GroundSampleSpacing).Select(point => new Vector2(point.Distance, height)));

    internal void ReturnTo(Stretch stretch) => Last = lastDeck = stretch;

    internal Ground ShapeGround(GroundLook look, int seed) => new(Route, new ValleyFloor(groundCeiling), Ravines, look, seed);

    private void Pass(Stretch stretch)
    {
        Last = stretch;
        groundCeiling.AddRange(stretch.Points(GroundSampleSpacing).Select(p => new Vector2(p.Distance, p.Height - Clearance)));
    }
}
