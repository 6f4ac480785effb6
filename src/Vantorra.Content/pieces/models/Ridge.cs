namespace Vantorra.Content.Pieces.Models;

/// <summary>Terrain whose crest follows a stretch of track. A hole, if it has a length, is in the middle, down a gully.</summary>
internal sealed class Ridge(Stretch stretch, float width, float hole)
{
    private const float Cell = 1.5f; // m
    private const float EndSlope = 10f; // m before and after the stretch
    private const float FrontSlope = 14f; // m
    private const float Plateau = 14f; // m behind the lane
    private const float BackSlope = 16f; // m
    private const float GullyDepth = 4.5f; // m

    // The crest runs on under the neighbouring decks, just out of sight.
    private const float Tuck = 0.04f; // m

    private readonly SmoothNoise noise = new((int)stretch.Start.Distance);

    private float HalfLane => width / 2f + Cell;

    /// <param name="site">Level, at the start of the stretch.</param>
    /// <param name="foot">The height to which the ridge falls on every side.</param>
    public void Build(SceneObject site, Theme theme, float foot)
    {
        var top = stretch.Points(Cell).Max(point => point.Height) + 3f;
        var size = new Vector3(stretch.Length + 2f * EndSlope, top - foot, FrontSlope + 2f * HalfLane + Plateau + BackSlope);
        var corner = new Vector3(-EndSlope, foot - stretch.Start.Height, -FrontSlope - HalfLane);
        var land = Landforms.Sculpt(
            size,
            (x, z) => MathF.Max(CrestAt(x + corner.X, z + corner.Z) - foot, 0f) * Standing(x + corner.X, z + corner.Z),
            (x, z) => 4f * (1f - Standing(x + corner.X, z + corner.Z)) + Scalar.InverseLerp(
                width / 2f, width / 4f, MathF.Abs(z + corner.Z)));

        site.AddChild("Terrain", corner).Add(new TerrainCreator
        {
            TerrainParams = land.GetTerrainData(Cell),
            LowTerrainParams = Landforms.Surface(theme, size.Z),
            HoleParams = new() { HoleColliders = hole > 0f ? [AddHole(site)] : [] },
        });
    }

    private BoxCollider AddHole(SceneObject site) =>
        site.AddChild("Hole", Vector3.Right * (stretch.Length / 2f))
            .Add(new BoxCollider { Size = new Vector3(hole - Cell, 100f, 2f * HalfLane) });

    private float CrestAt(float along, float side)
    {
        var onStretch = Scalar.Clamp(along, 0f, stretch.Length);
        var bumps = (noise.At(along / 9f, side / 9f) - 0.4f) * 3f * Scalar.InverseLerp(HalfLane, HalfLane + 6f, side);
        var gully = Scalar.InverseLerp(0f, Cell, hole / 2f - MathF.Abs(along - stretch.Length / 2f)) * GullyDepth;
        var point = stretch.At(onStretch);
        return point.Height + MathF.Min((along - onStretch) * point.Slope, 0f) + bumps - gully - Tuck;
    }

    /// <summary>1 on top of the ridge, and 0 at its foot.</summary>
    private float Standing(float along, float side)
    {
        var beyondEnd = (MathF.Max(-along, along - stretch.Length) - Cell) / (EndSlope - Cell);
        var aside = MathF.Max((-side - HalfLane) / FrontSlope, (side - HalfLane - Plateau) / BackSlope);
        var ragged = 1f + 0.7f * noise.At(along / 5f + 50f, side / 7f);
        return Scalar.SmoothStep(1f, 0f, aside * ragged) * Scalar.SmoothStep(1f, 0f, beyondEnd);
    }
}
