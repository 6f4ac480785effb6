namespace Vantorra.Game.Cars.Driving;

/// <summary>Handles a car's two bodies and its loose pieces as one thing in the scene.</summary>
internal sealed class Chassis(CarController car)
{
    /// <summary>Where the root belongs while no carrier has it.</summary>
    public SceneObject? Container { get; set; }

    public bool IsCarried { get; private set; }

    public void SetCarried(bool isCarried)
    {
        IsCarried = isCarried;
        if (!isCarried)
            car.Root.SetParent(Container);
    }

    /// <summary>Moves the main body and takes the frame along, so that the hinge between them feels nothing.</summary>
    public void Place(Vector3 position, Quaternion rotation)
    {
        var (frame, turn) = (car.WobblyFrame.Transform, rotation * car.Transform.Rotation.Inverted);
        frame.SetPose(position + turn * (frame.Position - car.Position), turn * frame.Rotation);
        car.Transform.SetPose(position, rotation);
    }

    /// <summary>Both go, or a train would drag the frame along by its hinge.</summary>
    public void HangBodiesOn(SceneObject parent)
    {
        car.Object.SetParent(parent);
        car.WobblyFrame.SetParent(parent);
    }

    /// <summary>Switches the whole car off, also a body that is riding a train.</summary>
    public void Hide()
    {
        HangBodiesOn(car.Root);
        car.Root.SetActive(false);
    }

    /// <summary>Destroys the whole car, with whatever has been torn off it.</summary>
    public void Remove()
    {
        foreach (var wheel in car.WheelModels)
            wheel.Object.Destroy();
        car.DriftCenterPoint.Object.Destroy();
        Hide();
        car.Root.Destroy();
    }
}
