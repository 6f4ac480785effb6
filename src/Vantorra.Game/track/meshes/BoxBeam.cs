namespace Vantorra.Game.Track.Meshes;

/// <summary>The box between two points that every beam, leg, brace and block of the track is made of.</summary>
internal readonly record struct BoxBeam(Vector3 Start, Vector3 End, Vector3 Up, float Width, float Height)
{
    public BoxBeam(Vector3 start, Vector3 end, Vector3 up, float width)
        : this(start, end, up, width, width)
    {
    }

    public Quaternion Rotation => Quaternion.LookRotation(End - Start, Up);

    public Vector3 Size => new(Width, Height, Vector3.Distance(Start, End));

    /// <summary>Adds the box with its texture mirrored from side to side, as on ramps.</summary>
    public void AddMirrored(Messi target, bool drawEnds, float uvScale = 1f)
    {
        var (x, y) = (Width / uvScale, Height / uvScale);
        Add(target, [x + y, x, 0f, y], drawEnds ? [new(x, y), new(x, 0f), new(0f, 0f), new(0f, y)] : [], uvScale);
    }

    /// <summary>Adds the box with its texture wrapped around it, as on free-standing supports.</summary>
    public void AddWrapped(Messi target, bool drawEnds, float uvScale)
    {
        var (x, y) = (Width / uvScale, Height / uvScale);
        Add(target, [0f, x, x + y, 2f * x + y], drawEnds ? [new(0f, 0f), new(x, 0f), new(x, y), new(0f, y)] : [], uvScale);
    }

    private static void AddUv(Messi target, Vector2 uv) => target.UVs.Add(target.InvertUV ? new Vector2(uv.Y, uv.X) : uv);

    private void Add(Messi target, ReadOnlySpan<float> around, ReadOnlySpan<Vector2> capUvs, float uvScale)
    {
        var rotation = Rotation;
        var (x, y) = (rotation * Vector3.Right * (Width / 2f), rotation * Vector3.Up * (Height / 2f));
        ReadOnlySpan<Vector3> corners =
            [Start + x + y, Start + x - y, Start - x - y, Start - x + y, End + x + y, End + x - y, End - x - y, End - x + y];

        var first = target.Vertices.Count;
        var length = Size.Z / uvScale;
        target.Vertices.AddRange(corners);
        target.AddTriangles(first, 0, 3, 4, 3, 7, 4, 3, 2, 7, 2, 6, 7, 0, 4, 1, 1, 4, 5, 1, 6, 2, 1, 5, 6);
        for (var i = 0; i < corners.Length; i++)
            AddUv(target, new Vector2(around[i % 4], i < 4 ? 0f : length));
        if (capUvs.IsEmpty)
            return;

        target.Vertices.AddRange(corners);
        target.AddTriangles(first, 8, 9, 11, 9, 10, 11, 15, 13, 12, 15, 14, 13);
        for (var i = 0; i < corners.Length; i++)
            AddUv(target, capUvs[i % 4]);
    }
}
