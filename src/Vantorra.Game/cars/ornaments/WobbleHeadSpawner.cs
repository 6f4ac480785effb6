namespace Vantorra.Game.Cars.Ornaments;

/// <summary>Stands a wobbling toy on a car, as a body of its own that is sprung to the car's frame.</summary>
public sealed class WobbleHeadSpawner : Component
{
    private SceneObject? toy;

    public required Template<WobbleHead> Head { get; init; }

    public void ToggleRenderer(bool isOn)
    {
        foreach (var mesh in toy.OrNull()?.GetAllInChildren<MeshRenderer>(includeInactive: true) ?? [])
            mesh.Enabled = isOn;
    }

    // Not when enabled: by now a ghost has taken the visible body away from its frame.
    protected override void OnStart()
    {
        var frame = Object.GetInParents<HingeJoint>()?.Get<RigidBody>();
        var head = Head.Instantiate(Transform.Position, Transform.Rotation, frame?.Object.Parent ?? Object);
        toy = head.Object;
        if (frame is null || frame.Object.Parent?.GetInChildren<CarController>() is not { IsGarageCar: false })
        {
            head.Joint.DestroyNow();
            head.Body.DestroyNow();
            head.DestroyNow();
            toy.SetParent(Object);
            return;
        }

        (head.DummyHead, head.Joint.ConnectedBody, head.Body.Velocity) = (Transform, frame, frame.Velocity);
    }

    protected override void OnEnable() => ToggleRenderer(true);

    protected override void OnDisable() => ToggleRenderer(false);

    protected override void OnDestroy() => toy.OrNull()?.Destroy();
}
