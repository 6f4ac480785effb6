namespace Vantorra.Content.Track;

/// <summary>The one set of profiles, materials and templates that every ramp is given.</summary>
public static class RampKit
{
    public static RampData Data { get; } = new()
    {
        Curves = [KeyCurve.EaseInOut((0f, 0f), (0.5f, 1f), (1f, 0f))],
        Materials = TrackMaterials.Ramps,
        ArrowPrefabs = [ArrowSigns.Bulb, ArrowSigns.CityNeon],
        CoinPrefab = Collectibles.Coin,
    };
}
