namespace Vantorra.Game.Track.Roads;

/// <summary>
/// Lays ready-made pieces end to end: along a curve, along a stretch of the level path, or over a profile ahead of it.
/// </summary>
public sealed class RoadCreator : Component
{
    private const int ProfileSamples = 1000;

    /// <summary>Laid in turn.</summary>
    public required IReadOnlyList<RoadObject> Objects { get; init; }

    /// <summary>The height along the road, both from 0 to 1. Along <see cref="RoadCurve"/> it is not used.</summary>
    public KeyCurve Curve { get; init; } = new();

    public float XScale { get; init; } = 100f;

    public float YScale { get; init; } = 10f;

    public Curve? RoadCurve { get; init; }

    public bool UseLevelPath { get; init; }

    public float LevelPathStart01 { get; init; }

    public float LevelPathEnd01 { get; init; } = 1f;

    /// <summary>The size of all that a template shows, and at least a metre each way.</summary>
    public static Vector3 GetBounds(Template template) =>
        RenderedBounds.Of(template).Aggregate(Bounds.Centered(Vector3.Zero, Vector3.One), (all, next) => all.Including(next))
            .Size;

    public void LayPieces()
    {
        var lengths = Objects.Select(kind => kind.Length).ToList();
        if (!new ParameterCheck(this)
            .That(lengths.Count > 0 && lengths.TrueForAll(length => length > 0f), "Objects needs pieces with a length.").Passed)
            return;

        Object.DestroyChildrenNow();
        var line = Line();
        var (start, kind) = (line[0], 0);
        for (var i = 1; i < line.Length; i++)
        {
            while (Vector3.Distance(start, line[i]) >= lengths[kind])
            {
                var end = Vector3.MoveTowards(start, line[i], lengths[kind]);
                Objects[kind].Place(start, end, Object);
                (start, kind) = (end, (kind + 1) % Objects.Count);
            }
        }
    }

    private Vector3[] Line()
    {
        // Asking the level path first also has it sample its curves.
        if (RoadCurve is not null && LevelPath.Instance.IsCurvedLevel)
            return [.. RoadCurve.PathPoints];

        var index = 0;
        Vector3 Plan(float x01) => UseLevelPath
            ? LevelPath.Instance.GetPathPosition(float.Lerp(LevelPathStart01, LevelPathEnd01, x01), ref index)
                .Position with { Y = Transform.Position.Y }
            : Transform.Position + Transform.Forward * (XScale * x01);
        return [.. Enumerable.Range(0, ProfileSamples + 1).Select(i => (float)i / ProfileSamples)
            .Select(x01 => Plan(x01) + Vector3.Up * (YScale * Curve.Evaluate(x01)))];
    }

    /// <summary>One kind of road piece, in metres and degrees.</summary>
    public sealed record RoadObject
    {
        public required Template Prefab { get; init; }

        public Vector3 Offset { get; init; }

        /// <summary>Along the placed piece's own axes.</summary>
        public Vector3 LocalOffset { get; init; }

        /// <summary>A scale of 0 along X stands for no scaling at all.</summary>
        public Vector3 PrefabScales
        {
            get => MathF.Abs(field.X) < 0.001f ? Vector3.One : field;
            init;
        }

        public float DistanceBetweenPrefabs { get; init; }

        public float YRotation { get; init; }

        public float XRotation { get; init; }

        /// <summary>Keeps the piece's own rotation in place of the road's direction.</summary>
        public bool IgnoreSplineRotation { get; init; }

        /// <summary>Whether the endless road may let the piece drop away.</summary>
        public bool IsFallable { get; init; } = true;

        internal float Length => MathF.Abs((Turn * (GetBounds(Prefab) * PrefabScales)).Z) + DistanceBetweenPrefabs;

        private Quaternion Turn => Quaternion.Euler(XRotation, YRotation, 0f);

        internal void Place(Vector3 start, Vector3 end, SceneObject parent)
        {
            var rotation = IgnoreSplineRotation ? Turn : Quaternion.LookRotation(end - start) * Turn;
            Prefab.Instantiate((start + end) / 2f + Offset + rotation * LocalOffset, rotation, parent)
                .Transform.LocalScale = PrefabScales;
        }
    }
}
