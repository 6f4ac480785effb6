namespace Vantorra.Game.LevelObjects.Conventions;

/// <summary>Where an object stood within its parent, so that it can be put back, at rest.</summary>
internal readonly record struct StoredPose(SceneObject Target, Vector3 Position, Quaternion Rotation)
{
    public static StoredPose Of(SceneObject target) =>
        new(target, target.Transform.LocalPosition, target.Transform.LocalRotation);

    public void PutBack()
    {
        if (!Target.Exists())
            return;
        (Target.Transform.LocalPosition, Target.Transform.LocalRotation) = (Position, Rotation);
        Target.Get<RigidBody>()?.HaltInPlace();
    }
}
