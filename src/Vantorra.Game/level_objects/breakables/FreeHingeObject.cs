namespace Vantorra.Game.LevelObjects.Breakables;

/// <summary>A hinged prop that gets a new axis when a car passes, and so swings free.</summary>
public sealed class FreeHingeObject : Component
{
    /// <summary>The axis after a restore. A prop whose centre of mass lies on it stays where it is put.</summary>
    public static readonly Vector3 RestingAxis = Vector3.One;

    private bool hasTriggered;

    public required Vector3 AxisValues { get; init; }

    public SceneObject? RemoveThisObject { get; init; }

    public SceneObject? RemoveWithExplosionObject { get; init; }

    public bool ShouldShowPlankEffect { get; init; } = true;

    public bool AllowTrainActivation { get; init; }

    protected override void OnStart()
    {
        var pose = StoredPose.Of(Object);
        this.RestoreAtCheckpoints(() =>
        {
            pose.PutBack();
            SetTriggered(false);
        });
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (hasTriggered || !(other.HasTag(Tags.Car) || (AllowTrainActivation && other.HasTag(Tags.Train))))
            return;
        if (ShouldShowPlankEffect && RemoveWithExplosionObject.Exists())
            ObjectPool.Instance.SetPlankBreaks(RemoveWithExplosionObject.Transform.Position);
        SetTriggered(true);
    }

    private void SetTriggered(bool triggered)
    {
        hasTriggered = triggered;
        RemoveThisObject.OrNull()?.SetActive(!triggered);
        RemoveWithExplosionObject.OrNull()?.SetActive(!triggered);
        Require<HingeJoint>().Axis = triggered ? AxisValues : RestingAxis;
    }
}
