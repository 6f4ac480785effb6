/*
 * Explodes when the player's car touches it or something strikes it fast enough, then lights a
 * fuse on each neighbour in reach that is still active. A neighbour whose fuse ends does the same
 * in turn, so the blast spreads outwards from object to object. The neighbours are gathered once
 * at the start, where the state that a checkpoint return puts back is also recorded.
 */
namespace Vantorra.Game.LevelObjects.Explosions;

/// <summary>Blows up, harmlessly, at the player's touch or a hard knock, and sets off its neighbours one by one.</summary>
public sealed class ChainExplosion : Component
{
    private List<ChainExplosion> othersInLevel = [];
    private bool isTriggered;

    /// <summary>How far its own blast reaches.</summary>
    public float ChainDistance { get; init; } = 10f; // m

    /// <summary>From a neighbour's blast to its own.</summary>
    public float DefaultChainTime { get; init; } = 0.3f; // s

    public float CollisionRelativeVelocityTreshold { get; init; } = 30f; // m/s

    public bool IsAlive { get; private set; } = true;

    private bool IsActive => Object.IsActiveInHierarchy && IsAlive && !isTriggered;

    protected override void OnStart()
    {
        othersInLevel = (Object.GetInParents<LevelMetaData>()?.Object ?? Object.Root).GetAllInChildren<ChainExplosion>();
        var (parent, pose, wasKinematic) = (Object.Parent, StoredPose.Of(Object), Get<RigidBody>()?.IsKinematic == true);
        this.RestoreAtCheckpoints(() =>
        {
            // A fuse still burning would otherwise blow up the object just after it was put back.
            StopAllRoutines();
            (IsAlive, isTriggered) = (true, false);
            Object.SetParent(parent);
            Get<RigidBody>()?.IsKinematic = wasKinematic;
            Object.SetActive(true);
            pose.PutBack();
        });
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!IsActive || !Helpers.IsPlayerCar(other))
            return;
        // With a body, a touch only hands the object to physics, and the blast waits for a hard
        // enough collision.
        if (Get<RigidBody>() is { } body)
            body.IsKinematic = false;
        else
            Explode();
    }

    protected override void OnCollisionEnter(Collision collision)
    {
        if (IsActive && collision.RelativeVelocity.Length() > CollisionRelativeVelocityTreshold)
            Explode();
    }

    private void Explode()
    {
        // The list is gathered from above this object and so can hold it too; being inactive and
        // dead before the loop keeps it from lighting its own fuse.
        Object.SetActive(false);
        IsAlive = false;
        foreach (var other in othersInLevel)
        {
            if (other.Exists() && other.IsActive
                && Vector3.Distance(other.Transform.Position, Transform.Position) <= ChainDistance)
                other.StartRoutine(other.BurnFuse());
        }

        ObjectPool.Instance.SetExplosion(Transform.Position, 1f);
    }

    private IEnumerator<Wait> BurnFuse()
    {
        // Makes IsActive false while the fuse burns, so that a second blast nearby cannot light it
        // again.
        isTriggered = true;
        yield return Wait.Seconds(DefaultChainTime);
        Explode();
    }
}
