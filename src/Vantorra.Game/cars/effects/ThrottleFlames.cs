namespace Vantorra.Game.Cars.Effects;

/// <summary>Lights a car's exhaust flames while it pulls, with a puff of smoke when the gas goes down.</summary>
public sealed class ThrottleFlames(SceneObject group, IReadOnlyList<SceneObject> puffs)
{
    private const float SecondsBetweenPuffs = 1f;

    private readonly List<ParticleEmitter> flames = [];
    private float lastPuffTime = float.NegativeInfinity;
    private bool wasPulling;

    internal void FindFlames()
    {
        flames.Clear();
        group.CollectInChildren(flames, includeInactive: true);
    }

    internal void Hide()
    {
        group.SetActive(false);
        wasPulling = false;
    }

    internal void Follow(bool isPulling)
    {
        if (isPulling && !wasPulling)
        {
            Light();
        }
        else if (!isPulling)
        {
            // Every frame, because flames that come back after a boost start by themselves.
            foreach (var flame in flames)
                flame.Stop();
        }

        wasPulling = isPulling;
    }

    private void Light()
    {
        group.SetActive(true);
        foreach (var flame in flames)
            flame.Restart();
        if (Time.Now - lastPuffTime <= SecondsBetweenPuffs)
            return;
        lastPuffTime = Time.Now;
        for (var i = 0; i < puffs.Count; i++)
        {
            puffs[i].SetActive(false);
            puffs[i].SetActive(true);
        }
    }
}
