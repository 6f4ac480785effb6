namespace Vantorra.Game.LevelObjects.Breakables;

/// <summary>A prop that crumples under a car's wheels and is whole again at a checkpoint. Build it at scale 1.</summary>
public sealed class DeformMesh : Component
{
    private const float DebrisInterval = 1.5f; // s
    private const float PointBlastScale = 1.5f;
    private const float TireBlastScale = 0.5f;

    private CrumpledMesh? crumpled;
    private bool isCrushing;
    private bool isCrushed;
    private float crushingTimer;
    private float lastTireDamageTime = float.NegativeInfinity;

    public required MeshRenderer DamageableMesh { get; init; }

    public float TireCrushingTime { get; init; } = 0.3f; // s

    /// <summary>How far the vertices are shaken over the whole flattening.</summary>
    public float TireCrushingDamage { get; init; } = 1f; // m

    /// <summary>Above 0, a wheel counts only this near, and sets off the <see cref="ExplosionPoints"/>.</summary>
    public float AllowedCrushDistanceDifference { get; init; } // m

    public Transform[] ExplosionPoints { get; init; } = [];

    public float FlattenedScale { get; init; } = 0.5f;

    public void TakeTireDamage(Vector3 hitPoint)
    {
        if (!isCrushed && !TryStartCrush(hitPoint))
            return;
        if (Time.Now - lastTireDamageTime <= DebrisInterval)
            return;
        lastTireDamageTime = Time.Now;
        ObjectPool.Instance.SetCrashBreaks(hitPoint);
        ObjectPool.Instance.SetExplosion(hitPoint, TireBlastScale);
    }

    /// <summary>Shakes every vertex by up to so many metres.</summary>
    public void Crush(float amount) => (crumpled ??= new CrumpledMesh(DamageableMesh)).Shake(amount);

    protected override void OnStart()
    {
        var (pose, scale) = (StoredPose.Of(Object), Transform.LocalScale);
        this.RestoreAtCheckpoints(() =>
        {
            pose.PutBack();
            (Transform.LocalScale, isCrushing, isCrushed) = (scale, false, false);
            crumpled?.Smooth();
        });
    }

    protected override void OnFrame()
    {
        if (!isCrushing || Time.Delta == 0f)
            return;
        crushingTimer += Time.Delta;
        isCrushing = crushingTimer < TireCrushingTime;
        Crush(Time.Delta * TireCrushingDamage / TireCrushingTime);
        Transform.LocalScale = new Vector3(1f, Scalar.Lerp(1f, FlattenedScale, crushingTimer / TireCrushingTime), 1f);
    }

    private bool TryStartCrush(Vector3 hitPoint)
    {
        if (AllowedCrushDistanceDifference > 0f)
        {
            var offset = Vector3.Abs(hitPoint - Transform.Position);
            if (offset.X + offset.Z > AllowedCrushDistanceDifference)
                return false;
            foreach (var point in ExplosionPoints)
                ObjectPool.Instance.SetExplosion(point.Position, PointBlastScale);
        }

        (crushingTimer, isCrushing, isCrushed) = (0f, true, true);
        return true;
    }
}
