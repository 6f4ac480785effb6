namespace Vantorra.Game.LevelObjects.Conventions;

/// <summary>How level objects set their animations going, and bring them and their bodies to rest again.</summary>
internal static class Rewinding
{
    public static void Run(this Animator animator, string state)
    {
        animator.Enabled = true;
        animator.Play(state);
    }

    /// <summary>Holds the first pose of a state.</summary>
    public static void Rewind(this Animator animator, string state)
    {
        animator.Play(state);
        animator.Enabled = false;
    }

    /// <summary>Stops a body where its object has just been put.</summary>
    public static void HaltInPlace(this RigidBody body)
    {
        body.Teleport(body.Transform.Position, body.Transform.Rotation);
        (body.Velocity, body.AngularVelocity) = (Vector3.Zero, Vector3.Zero);
    }
}
