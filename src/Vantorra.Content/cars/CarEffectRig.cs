/*
 * Builds the effect objects of one car and hands them to a CarEffectController on its main body.
 * Flames and puffs hang under the bodywork's exhaust object, while dust, nitro and electricity
 * hang on the shell. Add reads the CarController from the main body, so that component must
 * already be there, and the flames must have a parent.
 */
namespace Vantorra.Content.Cars;

/// <summary>Gives a car the anchors and flames of its effects.</summary>
internal static class CarEffectRig
{
    /// <param name="flames">The group of the exhaust flames, alone under its parent.</param>
    public static void Add(Car car, CarDesign design, CarMounts mounts, SceneObject flames)
    {
        var (body, pipes) = (mounts.MainBody, Chassis.Tailpipes(design));
        var middle = Vector3.Up * design.TopAt(0f);
        // The puffs are siblings of the flames rather than children, so switching the flame group
        // off leaves them alone.
        SceneObject[] puffs = [.. pipes.Select(mouth => flames.Parent!.AddChild("Puff", mouth).Hidden())];
        foreach (var puff in puffs)
            CarEffectTemplates.ExhaustPuff.Instantiate(puff);

        body.Add(new CarFire { Anchor = mounts.WheelModels[0].Transform });
        body.Add(new CarEffectController
        {
            Car = body.Require<CarController>(),
            FlipEffectParent = CarEffectTemplates.FlipGlitter.Instantiate(body).Transform,
            SpeedLinesParent = body.AddChild("Speed lines", Vector3.Up * 0.8f).Transform,
            DustParent = DustAnchors(mounts.Shell, "Dust", design),
            DesertDustParent = DustAnchors(mounts.Shell, "Desert dust", design),
            ElectricityDeathParent = mounts.Shell.AddChild("Electricity", middle).Transform,
            Exhaust = new ThrottleFlames(flames, puffs),
            Nitro = Nitro(mounts.Shell, pipes, flames.Parent!),
            CarWheelEffectParents = [.. mounts.WheelModels.Select(wheel => wheel.Transform)],
            CarWheelEffectPsPrefabInGame = CarEffectTemplates.WheelFire,
            CarWheelEffectPsPrefabGarage = CarEffectTemplates.GarageWheelFire,
            UseFlameWheels = car is Car.Demon,
            UseFireMode = car is Car.Delorean or Car.HotRod,
        });
    }

    private static Transform DustAnchors(SceneObject shell, string name, CarDesign design)
    {
        // Behind the rear axle by 0.6 of the wheel's radius: an axle at -1.3 with a radius of 0.4
        // puts the dust at -1.54.
        var group = shell.AddChild(name, new(0f, 0.2f, design.Rear.Z - design.Rear.Radius * 0.6f));
        group.AddChild("Left", Vector3.Left * design.HalfTrack(design.Rear));
        group.AddChild("Right", Vector3.Right * design.HalfTrack(design.Rear));
        return group.Transform;
    }

    private static NitroFlames Nitro(SceneObject shell, Vector3[] pipes, SceneObject normalExhaust)
    {
        // The whole group starts hidden, and both jets of a pipe share its mouth, the idle one
        // half as long. The normal exhaust passed along is the parent of flames and puffs
        // together.
        var group = shell.AddChild("Nitro").Hidden();
        var (gas, idle) = (group.AddChild("Gas"), group.AddChild("Idle"));
        foreach (var mouth in pipes)
        {
            Fires.Jet(gas.AddChild("Jet", mouth, Fires.Backwards), Fires.Blue, width: 0.62f, length: 3.2f);
            Fires.Jet(idle.AddChild("Jet", mouth, Fires.Backwards), Fires.Blue, width: 0.45f, length: 1.6f);
        }

        return new NitroFlames(group, gas, idle, normalExhaust);
    }
}
