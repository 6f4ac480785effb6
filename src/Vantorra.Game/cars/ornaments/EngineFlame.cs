namespace Vantorra.Game.Cars.Ornaments;

/// <summary>The fire of a fitted engine. It follows the gas pedal, except in the garage.</summary>
public sealed class EngineFlame : Component
{
    private CarController? car;

    public required ParticleEmitter[] EngineFire { get; init; }

    public void ChangeEngineFire(bool isOn)
    {
        foreach (var fire in EngineFire)
        {
            if (isOn)
                fire.Play();
            else
                fire.Stop();
        }
    }

    // During a burnout the visible body hangs from the car itself, and otherwise from the frame that is hinged to it.
    protected override void OnEnable() =>
        car = Object.GetInParents<CarController>() ?? Object.GetInParents<HingeJoint>()?.ConnectedBody?.Get<CarController>();

    protected override void OnFrame()
    {
        if (car.Exists() && !car.IsGarageCar)
            ChangeEngineFire(car.IsGasDown);
    }
}
