/*
 * Stages each effect template next to a car in the studio and photographs it at two ages, so that
 * both its start and its fading can be judged.
 */
namespace Vantorra.Dev.Shots;

/// <summary>The effects beside a car, for scale, early and late in their run.</summary>
internal sealed class EffectShots : IShotGroup
{
    private static readonly Vector3 Spot = new(2f, 1.2f, -1.5f);

    public string Name => "effects";

    public void Take(Photographer photographer)
    {
        var (pool, cars) = (PooledEffects.Pool(), CarEffectTemplates.All);
        Template[] templates =
        [
            pool.ExplosionPrefab, pool.Explosion2Prefab, pool.SparkPrefab, pool.PlankBreakPrefab, pool.RocksBreakPrefab,
            pool.ConcreteRocksBreakPrefab, pool.CrashBreakPrefab, pool.CollectPrefab, pool.DustHitPrefab, pool.BulletHitPrefab,
            cars.ElectricityDeath, cars.CarFlamesEffect,
        ];
        foreach (var template in templates)
        {
            // The first explosion alone is shown at twice its size.
            var scale = template == pool.ExplosionPrefab ? 2f : 1f;
            // The age serves both as the studio's running time and, in milliseconds, as part of
            // the picture's name: 0.12 becomes 120ms. Two ages of one template therefore never
            // share a name.
            foreach (var seconds in (float[])[0.12f, 0.45f])
                photographer.Shoot($"{template.Name}-{seconds * 1000f:0}ms", studio => Stage(studio, template, scale), seconds);
        }
    }

    private static void Stage(Studio studio, Template template, float scale)
    {
        CarStand.Show(Car.Charger, heading: 90f);
        studio.Look(new(0f, 4f, -14f), Vector3.Up * 2.8f);
        template.Instantiate(Spot, Quaternion.Identity).Transform.LocalScale = new(scale);
    }
}
