
/*
 * Plays short-lived effects in the world, some of them with a sound. Each Set method names a pool,
 * which PoolOf makes at its first use and finds again in the dictionary afterwards. Pool picks the
 * copy to use, and its SetObject moves and restarts it, so callers never hand a copy back.
 * Explosions and debris go through Explode and Break, which also deal with scale.
 */
namespace Vantorra.Game.Core.Assets;

/// <summary>Shows short-lived effects at world positions, reusing a few copies of each.</summary>
public sealed class ObjectPool : Component, IFirstSingle
{
    /// <summary>
    /// When a sixth effect follows five in quick succession, it takes the first copy again, even if
    /// that one is still playing.
    /// </summary>
    private const int EffectCount = 5;
    private const int BulletHitCount = 10;
    private const float ScaleTolerance = 0.001f;

    private readonly Dictionary<string, Pool> pools = [];

    public static ObjectPool Instance => World.Current.Single<ObjectPool>();

    public required Template ExplosionPrefab { get; init; }

    public required Template Explosion2Prefab { get; init; }

    public required Template SparkPrefab { get; init; }

    public required Template PlankBreakPrefab { get; init; }

    public required Template RocksBreakPrefab { get; init; }

    public required Template ConcreteRocksBreakPrefab { get; init; }

    public required Template CrashBreakPrefab { get; init; }

    public required Template CollectPrefab { get; init; }

    public required Template DustHitPrefab { get; init; }

    public required Template BulletHitPrefab { get; init; }

    /// <summary>
    /// Its copies are taken with GetObject rather than SetObject, so the pool neither places them
    /// nor switches them on: that is left to SetText.
    /// </summary>
    public required ITemplate<IInfoText> AnimatedUIInfoTextPrefab { get; init; }

    /// <summary>A few words at a pixel of the screen, for so many seconds.</summary>
    public void SetAnimatedUiInfoText(string text, Vector2 screenPosition, float? time = null) =>
        PoolOf("InfoTexts", AnimatedUIInfoTextPrefab.Recipe).GetObject().Require<IInfoText>()
            .SetText(text, screenPosition, time);

    /// <summary>
    /// Doubles the scale, so 1.5 gives a copy scaled by 3; SetExplosion2 uses the number as it is.
    /// </summary>
    public void SetExplosion(Vector3 position, float scale) =>
        Explode(PoolOf("Explosions", ExplosionPrefab), position, 2f * scale);

    public void SetExplosion2(Vector3 position, float scale) => Explode(PoolOf("Explosions2", Explosion2Prefab), position, scale);

    public void SetPlankBreaks(Vector3 position, float scale = 1f, bool playsound = true)
    {
        Break(PoolOf("Planks", PlankBreakPrefab), position, scale);
        if (playsound)
            SoundController.Instance.PlayBoxShatterSound();
    }

    public void SetCrashBreaks(Vector3 position, float scale = 1f, bool playsound = true)
    {
        Break(PoolOf("CrashDebris", CrashBreakPrefab), position, scale);
        if (playsound)
            SoundController.Instance.PlayCrashSound(SoundController.Instance.Random.Range(0, 2));
    }

    public void SetSparks(Vector3 position) => PoolOf("Sparks", SparkPrefab).SetObject(position);

    public void SetRockBreaks(Vector3 position) => PoolOf("Rocks", RocksBreakPrefab).SetObject(position);

    public void SetConcreteRockBreaks(Vector3 position) => PoolOf("ConcreteRocks", ConcreteRocksBreakPrefab).SetObject(position);

    public void SetDustHits(Vector3 position) => PoolOf("DustHits", DustHitPrefab).SetObject(position);

    public void SetBulletHits(Vector3 position) => PoolOf("BulletHits", BulletHitPrefab, BulletHitCount).SetObject(position);

    public void SetCollectEffect(Vector3 position) => PoolOf("Collects", CollectPrefab).SetObject(position);

    /// <summary>
    /// The scale is written each time because a reused copy would otherwise keep that of its last
    /// explosion.
    /// </summary>
    private static void Explode(Pool pool, Vector3 position, float scale)
    {
        pool.SetObject(position).Transform.LocalScale = new Vector3(scale);
        SoundController.Instance.PlayExplosionSound();
    }

    private static void Break(Pool pool, Vector3 position, float scale)
    {
        var debris = pool.SetObject(position);
        if (MathF.Abs(scale - 1f) >= ScaleTolerance)
            debris.Transform.LocalScale = new Vector3(scale);
    }

    /// <summary>
    /// The name is both the key and the name of the child object that holds the copies. Template
    /// and size count only in the call that makes the pool, so two effects must not share a name:
    /// the second would show the first one's copies.
    /// </summary>
    private Pool PoolOf(string name, Template template, int maxSize = EffectCount) =>
        pools.TryGetValue(name, out var pool) ? pool : pools[name] = new Pool(template, maxSize, Object.AddChild(name));
}
