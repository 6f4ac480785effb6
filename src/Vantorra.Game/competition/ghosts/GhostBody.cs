namespace Vantorra.Game.Competition.Ghosts;

/// <summary>What is seen of a ghost: the shell, wheels and nitro flames that it takes from a real car.</summary>
internal sealed class GhostBody
{
    private const float TireMass = 20f; // kg

    private readonly SceneObject ghost;
    private readonly Transform[] wheelModels;
    private readonly float[] radii;
    private readonly CarTuning tuning;
    private readonly MeshRenderer shell;
    private readonly SceneObject nitroEffects;

    /// <summary>Strips the car, which must stand in the ghost's pose, and destroys the rest of it.</summary>
    public GhostBody(SceneObject ghost, CarController car)
    {
        (this.ghost, wheelModels, tuning, shell) = (ghost, car.WheelModels, car.Tuning, car.Visuals.CarMeshRenderer);
        radii = [.. wheelModels.Select((_, wheel) => car.RadiusOf(wheel))];
        car.Visuals.TogglePalikkapohja(false);
        car.CarEffects.StopAllEffects();
        car.VisualBody.Object.SetParent(ghost);
        car.DriftCenterPoint.Object.SetParent(ghost);

        nitroEffects = car.VisualBody.Object.AddChild("NitroEffects");
        car.CarEffects.StealNitroEffect(nitroEffects.Transform);
        ToggleNitroEffects(false);
        ghost.GetInChildren<TrailingFog>()?.Object.DestroyNow();
        var owner = ghost.Require<GhostCarController>();
        foreach (var arm in ghost.GetAllInChildren<SwingArm>())
            arm.SetGhostSwingArm(wheelModels, () => owner.IsAlive);
        car.Root.DestroyNow();
    }

    public void ToggleNitroEffects(bool isOn) => nitroEffects.SetActive(isOn);

    public void MakeTranslucent()
    {
        foreach (var part in ghost.GetAllInChildren<MeshRenderer>(includeInactive: true))
        {
            if (!part.Object.IsWithin(nitroEffects) && part.Object.GetInParents<CarCanvas>() is null)
                (part.Material, part.CastsShadow) = (GameData.Instance.GhostMaterial, false);
        }
    }

    /// <summary>Lets each wheel down to the ground, and turns it.</summary>
    public void RollWheels(float degrees)
    {
        for (var i = 0; i < wheelModels.Length; i++)
        {
            var (wheel, mount, travel) = (wheelModels[i], wheelModels[i].Parent!, tuning.SuspensionTravel);
            var drop = PhysicsWorld.Raycast(mount.Position, -mount.Up, out var hit, radii[i] + travel, Layers.Ground)
                ? MathF.Max(hit.Distance - radii[i], 0f)
                : travel;
            wheel.LocalPosition = Vector3.Down * drop;
            wheel.LocalRotation = (wheel.LocalRotation * Quaternion.Euler(degrees, 0f, 0f)).Normalized;
        }
    }

    /// <summary>The wreck is debris: it tumbles over the level, but never stands in the player's way.</summary>
    public void FallApart()
    {
        ToggleNitroEffects(false);
        ghost.SetLayerRecursively(Layers.Trash);
        foreach (var wheel in wheelModels)
            SeveredTire.Throw(wheel.Object, TireMass, tuning.SeverTireForce);
        shell.Object.Add(new MeshCollider { Mesh = shell.Mesh, Convex = true });
    }
}
