namespace Vantorra.Dev.Grounds;

/// <summary>
/// A straight road under a light of its own, with a trigger that tracks what is in it and a marked loose crate.
/// </summary>
public sealed class ConventionsGround : IProvingGround
{
    public void Build(LevelMetaData level)
    {
        new LevelFile(nameof(ConventionsGround), "speed 60\nlight 0.8 own FFB070\nstart 100\ngoal").Build(level);
        level.Object.AddTrigger(Tags.Untagged, Vector3.Right * 40f, new Vector3(12f)).Add(new TouchingObjectsTracker());

        var crate = level.Object.AddChild("Crate", new Vector3(180f, 2f, 2f));
        crate.Add(new BoxCollider());
        crate.Add(new RigidBody());
        crate.Add(new ForceTargetRigidbody());
    }
}
