namespace Vantorra.Content.Scenes;

/// <summary>The models, materials, effects and popups that the whole game shares.</summary>
public static class SharedAssets
{
    private static readonly Material Ghost =
        new() { Color = Color.Hex(0x9FE4FF).WithAlpha(0.35f), Blend = BlendMode.Translucent, Gloss = 0.6f };

    public static GameData CreateGameData() => new()
    {
        CarReferences = [.. Enumerable.Range(0, (int)Car.NumberOfCars).Select(number => ReferenceTo((Car)number))],
        Materials = TrackMaterials.Stands,
        GhostMaterial = Ghost,
        FlagSprites = CountryFlags.All,
    };

    // PENDING(effects): the ten effects
    public static ObjectPool CreateObjectPool() => new()
    {
        ExplosionPrefab = Unseen("Explosion"),
        Explosion2Prefab = Unseen("Small explosion"),
        SparkPrefab = Unseen("Sparks"),
        PlankBreakPrefab = Unseen("Planks"),
        RocksBreakPrefab = Unseen("Rocks"),
        ConcreteRocksBreakPrefab = Unseen("Concrete"),
        CrashBreakPrefab = Unseen("Crash debris"),
        CollectPrefab = Unseen("Collect"),
        DustHitPrefab = Unseen("Dust hit"),
        BulletHitPrefab = Unseen("Bullet hit"),
    };

    private static AssetReference ReferenceTo(Car car) => new(car.ToString(), () => CarRig.Of(car));

    private static Template Unseen(string name) => new(name, _ => { });
}
