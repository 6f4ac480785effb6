namespace Vantorra.Game.Endless.Surroundings;

/// <summary>Keeps the biome's scenery behind the road and a floor of clouds beneath it.</summary>
public sealed class InfiniteBackground : Component, ISingle
{
    private const float CloudDepth = 105f; // m below the car
    private const float LeastCloudDepth = 70f; // m
    private const float CloudEasing = 0.6f; // per second

    private TileLayer[] layers = [];
    private TileLayer[] leavingLayers = [];
    private int biome;

    public static InfiniteBackground Instance => World.Current.Single<InfiniteBackground>();

    /// <summary>By <see cref="EndlessBiome"/>.</summary>
    public required IReadOnlyList<BiomeScenery> Biomes { get; init; }

    public required FogParameters FogPara { get; init; }
    public required MeshRenderer Clouds { get; init; }

    /// <summary>The length after which the clouds repeat.</summary>
    public required float CloudPeriod { get; init; } // m

    /// <summary>How far above the road a tile is set.</summary>
    public (float Min, float Max) BackgroundLift { get; init; } = (20f, 60f); // m

    /// <inheritdoc cref="BackgroundLift"/>
    public (float Min, float Max) InbetweenLift { get; init; } = (10f, 50f); // m

    internal void AddPlank(Vector3 position)
    {
        foreach (var layer in layers)
            layer.AddPlank(position);
    }

    /// <summary>
    /// The road goes on from the origin in the next biome. The old scenery stays with the car until it gets there.
    /// </summary>
    internal void TeleportToStart()
    {
        leavingLayers = layers;
        Array.ForEach(leavingLayers, layer => layer.EndRoad());
        SetNewBiome((biome + 1) % Biomes.Count);
    }

    internal void OnCarTeleported(Vector3 shift)
    {
        Array.ForEach(leavingLayers, layer => layer.Destroy());
        leavingLayers = [];
        Clouds.Transform.Position += shift;
        SetFog();
    }

    protected override void OnCreate() => SetNewBiome(0);

    protected override void OnStart()
    {
        Clouds.Transform.Position = Vector3.Down * CloudDepth;
        SetFog();
    }

    protected override void OnAfterFrame()
    {
        if (EndlessRun.Car is not { IsAlive: true, Position: var car })
            return;
        foreach (var layer in leavingLayers.Length > 0 ? leavingLayers : layers)
            layer.MoveBackGroundTile(car.X);

        var height = float.Lerp(Clouds.Transform.Position.Y, car.Y - CloudDepth, CloudEasing * Time.Delta);
        Clouds.Transform.Position = new Vector3(
            MathF.Floor(car.X / CloudPeriod) * CloudPeriod, MathF.Min(height, car.Y - LeastCloudDepth), 0f);
    }

    private void SetNewBiome(int newBiome)
    {
        biome = newBiome;
        layers =
        [
            new TileLayer(Object, Biomes[biome].FarTiles, count: 3, BackgroundLift),
            new TileLayer(Object, Biomes[biome].InbetweenTiles, count: 2, InbetweenLift),
        ];
    }

    private void SetFog()
    {
        (FogPara.FogColor, Clouds.Tint) = (Biomes[biome].Fog, Biomes[biome].Clouds);
        FogPara.SetTheParameters();
    }
}
