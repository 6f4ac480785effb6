namespace Vantorra.Game.LevelObjects.Breakables;

/// <summary>A prop that flies apart when a car or a moving hazard reaches it, and is whole again at a checkpoint.</summary>
public sealed class FreeObject : Component
{
    private const float BreakingImpulse = 500f; // N s
    private const int FenceSound = 1;

    private PropPieces? pieces;
    private float timeSinceCollision;
    private bool hasDestroyedAll;

    /// <summary>The pieces that become loose bodies.</summary>
    public required SceneObject[] ObjectsToFree { get; init; }

    /// <summary>Hidden at the break, for good.</summary>
    public SceneObject[] ObjectsToDestroy { get; init; } = [];

    /// <summary>Hidden at the break, until the next restore.</summary>
    public SceneObject[] ObjectsToDisable { get; init; } = [];

    /// <summary>The clean-up only hides the pieces. Without this the prop never returns once it has run.</summary>
    public bool DoNotRemoveSelf { get; init; }

    public AxisLocks FreeObjectConstraints { get; init; }

    public float Mass { get; init; } = 1f; // kg

    public float Drag { get; init; } = 0.5f;

    public float AngularDrag { get; init; } = 1.5f;

    public bool UseForce { get; init; } = true;

    public float ForceAmount { get; init; } = 1f; // N s

    public bool ForceRight { get; init; }

    public bool ForceLeft { get; init; }

    /// <summary>Aims the push, in place of left or right.</summary>
    public ForceDirection? NewForceDirectionMethod { get; init; }

    /// <summary>The size of a spin about a random axis that comes with the push.</summary>
    public float TorqueAmount { get; init; }

    /// <summary>Keeps pushing each loose piece, in newtons.</summary>
    public Vector3? ConstantForce { get; init; }

    public bool AddBoxCollider { get; init; } = true;

    /// <summary>Where an explosion shows at the break, if anywhere.</summary>
    public Transform? ExplosionTransform { get; init; }

    public float ExplosionScale { get; init; } = 1f;

    public float TimeToDestroy { get; init; } = 5f; // s

    /// <summary>Nothing moves at the break. The pieces just go at the clean-up.</summary>
    public bool IsBridgeRail { get; init; }

    public bool ShowParticlesWhenHit { get; init; }

    /// <summary>The prop's own box stays solid after the break.</summary>
    public bool DontForceTrigger { get; init; }

    public bool ShowRockExplosionOnDestroyables { get; init; }

    public bool ShowRockExplosionOnDisables { get; init; }

    public bool UseCollisionBreak { get; init; }

    /// <summary>Only trains, spikes and saws break it.</summary>
    public bool JustExplodeWhenTrain { get; init; }

    public bool ForcePlayPlankBreakSound { get; init; }

    /// <summary>For a prop that is moved about: its pieces return to their places within it.</summary>
    public bool UseLocalPositionAsOriginal { get; init; }

    public bool IgnoreCheckpoint { get; init; }

    public bool IsMetalFence { get; init; }

    /// <summary>The break leaves the pieces alone.</summary>
    public bool DoNotSetFreeObjectRigidbodySettings { get; init; }

    public bool DoNotCrashWithCar { get; init; }

    public bool HasCollided { get; private set; }

    private PropPieces Pieces => pieces ??= new PropPieces(this);

    public void ForwardedTriggerEnter(Collider other)
    {
        var tag = other.Object.Tag;
        Log.Info($"OntriggerEnter tagilla: {tag}");
        if (tag is Tags.Train or Tags.Spikes or Tags.CircleSaw
            || (!JustExplodeWhenTrain && tag is Tags.Car or Tags.ChaseCar or Tags.MoveTrigger))
            DoTheCollisionStuff();
    }

    /// <summary>Works whatever <see cref="IgnoreCheckpoint"/> says.</summary>
    public void ForceResetFreeObject()
    {
        if (!HasCollided)
            return;
        HasCollided = false;
        foreach (var hidden in ObjectsToDisable)
            hidden.OrNull()?.SetActive(true);
        Pieces.PutBack();
    }

    protected override void OnStart()
    {
        pieces ??= new PropPieces(this);
        if (!IgnoreCheckpoint)
            this.RestoreAtCheckpoints(ForceResetFreeObject);
    }

    protected override void OnFrame()
    {
        if (!HasCollided || hasDestroyedAll)
            return;
        timeSinceCollision += Time.Delta;
        if (timeSinceCollision <= TimeToDestroy)
            return;
        hasDestroyedAll = true;
        Pieces.ClearAway();
        if (!DoNotRemoveSelf)
            Object.Destroy();
    }

    protected override void OnTriggerEnter(Collider other) => ForwardedTriggerEnter(other);

    protected override void OnCollisionEnter(Collision collision)
    {
        if (UseCollisionBreak && collision.Object.Tag is Tags.Car or Tags.Train && collision.Impulse.Length() > BreakingImpulse)
            DoTheCollisionStuff();
    }

    private void DoTheCollisionStuff()
    {
        if (HasCollided)
            return;
        HasCollided = true;
        if (IsBridgeRail)
            return;

        if (!DontForceTrigger && Get<BoxCollider>() is not null)
            Require<Collider>().IsTrigger = true;
        timeSinceCollision = 0f;
        if (!DoNotSetFreeObjectRigidbodySettings)
            Pieces.Free();
        if (ExplosionTransform is not null)
            ObjectPool.Instance.SetExplosion(ExplosionTransform.Position, ExplosionScale);
        HideDestroyables();
        HideDisables();
        if (IsMetalFence)
            SoundController.Instance.PlayCrashSound(FenceSound);
    }

    private void HideDestroyables()
    {
        foreach (var target in ObjectsToDestroy)
        {
            if (!target.Exists())
                continue;
            if (ShowRockExplosionOnDestroyables)
                ObjectPool.Instance.SetRockBreaks(target.Transform.Position);
            target.SetActive(false);
            if (ShowParticlesWhenHit)
                ObjectPool.Instance.SetPlankBreaks(target.Transform.Position, playsound: false);
        }
    }

    private void HideDisables()
    {
        foreach (var target in ObjectsToDisable)
        {
            if (!target.Exists())
                continue;
            if (ShowRockExplosionOnDisables)
                ObjectPool.Instance.SetExplosion(target.Transform.Position, 1f);
            if (ShowParticlesWhenHit)
                ObjectPool.Instance.SetPlankBreaks(target.Transform.Position, playsound: target == ObjectsToDisable[0]);
            target.SetActive(false);
        }
    }

    /// <summary>A push along a transform's forward axis, scattered by up to so many degrees about the world's axes.</summary>
    public sealed record ForceDirection(Transform ForceDirectionTransform, float ForceRandomYAngle, float ForceRandomZAngle)
    {
        internal Vector3 Draw() =>
            Quaternion.Euler(
                0f, Rng.Range(-ForceRandomYAngle, ForceRandomYAngle), Rng.Range(-ForceRandomZAngle, ForceRandomZAngle))
            * ForceDirectionTransform.Forward;
    }
}
