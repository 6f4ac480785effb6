namespace Vantorra.Game.LevelObjects.Breakables;

/// <summary>Lets its object's held body fall when told to.</summary>
public sealed class FreeRigidBody : Component
{
    public void FreeTheRigidBody()
    {
        if (Get<RigidBody>() is { } body)
            (body.IsKinematic, body.UseGravity, body.Locks) = (false, true, AxisLocks.None);
    }
}
