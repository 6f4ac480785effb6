namespace Vantorra.Game.Track.Roads;

/// <summary>
/// A road that starts across its object's position and winds upward around an axis on its left. Lengths are in metres.
/// </summary>
public sealed class CreateLoopMesh : Component
{
    private const int StepsPerTurn = 1000;

    public Material? Material { get; init; }

    public int CurvePointAmount { get; init; } = 100;

    /// <summary>The climb in each turn.</summary>
    public float LoopRaise { get; init; } = 15f;

    public float Radius { get; init; } = 30f;

    public float Width { get; init; } = 3f;

    public int Loops { get; init; } = 10;

    private int Steps => Loops * StepsPerTurn;

    /// <summary>Control points for a <see cref="Curve"/> that takes the level path up the spiral.</summary>
    public IEnumerable<Vector3> CurvePoints()
    {
        for (var step = 0; step < Steps; step += Math.Max(Steps / Math.Max(CurvePointAmount, 1), 1))
            yield return PointAt(step, Radius);
    }

    protected override void OnCreate()
    {
        if (!new ParameterCheck(this).Positive(Loops).Positive(Width).AtLeast(Width / 2f, Radius).Finite(LoopRaise).Passed)
            return;

        var strip = new Messi();
        for (var step = 0; step < Steps; step++)
        {
            strip.Vertices.Add(Transform.InverseTransformPoint(PointAt(step, Radius - Width / 2f)));
            strip.Vertices.Add(Transform.InverseTransformPoint(PointAt(step, Radius + Width / 2f)));
            strip.UVs.AddRange(new Vector2(0f, step % 2), new Vector2(1f, step % 2));
            if (step < Steps - 1)
                strip.AddTriangles(2 * step, 0, 2, 1, 2, 3, 1);
        }

        var normals = Enumerable.Repeat(Transform.InverseTransformDirection(Vector3.Up), strip.Vertices.Count);
        var mesh = new Mesh("Spiral", [.. strip.Vertices], [.. strip.Tris], [.. normals]) { Uv = [.. strip.UVs] };
        Object.Add(new MeshRenderer(Object.Own(mesh), Material)).AddMeshCollider();
    }

    private Vector3 PointAt(int step, float radius)
    {
        var spoke = Transform.Right.Turned(-360f * (step % StepsPerTurn) / StepsPerTurn, Vector3.Up);
        return Transform.Position - Transform.Right * Radius + spoke * radius + Vector3.Up * (LoopRaise * step / StepsPerTurn);
    }
}
