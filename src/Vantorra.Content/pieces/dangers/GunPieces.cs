/*
 * Builds two users of one gun model: a turret on stilts behind the deck and a helicopter that
 * carries the gun along. AddGun makes the model, its flash and sound, and the component that aims
 * it. The turret starts switched off, and its radar box turns it on and off through an event
 * toggle. The gunship's gun is left enabled here, and a wide cease-fire volume marks where it is
 * to stop.
 */
namespace Vantorra.Content.Pieces.Dangers;

/// <summary>Guns that make the road spit around the car, and never hit it.</summary>
internal static class GunPieces
{
    private static readonly Color Olive = Color.Hex(0x5E7345);

    [Piece("turret")]
    private static void Turret(LevelBuilder level, LevelLine line)
    {
        var (tower, range) = (level.PlaceBehindDeck(line, 4f, up: 2f), line.Number("range", 10f, 150f) ?? 45f);
        level.AddStilts(tower, new Vector2(3.6f));
        tower.Wear(new MeshBuilder().Cone(Vector3.Zero, Vector3.Up * 1.1f, 1.5f, 0.8f, Olive.Shaded(0.8f), 8));
        var gun = AddGun(tower.AddChild("Gun", Vector3.Up * 1.8f));
        gun.Enabled = false;

        // The flash's parent, which AddGun nests for this. Switching the parent hides flash and
        // sound whatever the flash's own active state is.
        var muzzle = gun.EnableObjectAtGameStart.Parent!;
        // Both radar events and the checkpoint event go through this one toggle, so that SetLive
        // is the single place where aiming and firing change together.
        var power = tower.Add(new BoundEventToggle());
        power.EventTriggeredAtToggleOn.Bind(() => SetLive(true));
        power.EventTriggeredAtToggleOff.Bind(() => SetLive(false));
        // The box reaches a full range before the tower and a third of it beyond: at 45 m its
        // centre is at -15 and its length 60, so it spans -45 to 15.
        var radar = tower.Sensing(Vector3.Left * range / 3f, new Vector3(range * 4f / 3f, 60f, 60f))
            .Add(new CarTriggerEventSender());
        radar.OntriggerEnterEvent.Bind(power.ForceToggleOn);
        radar.OntriggerExitEvent.Bind(power.ForceToggleOff);
        // Switches the gun off at this event without waiting for the car to leave the radar box.
        tower.Add(new EffectTrigger()).EventsOnCheckpoint.Bind(power.ForceToggleOff);
        // Together with the disabled gun above, this sets by hand the state that SetLive(false)
        // gives, as no toggle has fired yet.
        muzzle.SetActive(false);

        void SetLive(bool isLive)
        {
            gun.Enabled = isLive;
            muzzle.SetActive(isLive);
        }
    }

    /// <summary>It flies beside the car from the start, and fires until the place of its line.</summary>
    [Piece("gunship")]
    private static void Gunship(LevelBuilder level, LevelLine line)
    {
        var truce = level.Place(line);
        // Reaches 200 m up and down and 100 m to either side, so that the gun, some 10 m beside
        // the track and above the deck, lies within it.
        truce.AddTrigger(Tags.CeaseFire, Vector3.Zero, new Vector3(10f, 400f, 200f));
        var escort = level.Parent.AddChild("Gunship", new Vector3(0f, truce.Transform.Position.Y + 5.5f, 0f));
        escort.Add(new ParallaxMovement());
        var hull = escort.AddChild("Hull", new Vector3(24f, 0f, 11f), Quaternion.Euler(0f, 0f, -9f));
        hull.Wear(Helicopter());
        hull.Add(new PropSound { Clip = PropSounds.Rotor, Loops = true });
        var rotor = hull.AddChild("Rotor", Vector3.Up * 1.9f);
        rotor.Wear(new MeshBuilder().Box(Vector3.Zero, new Vector3(10f, 0.08f, 0.4f), PropKit.Iron)
            .Box(Vector3.Zero, new Vector3(0.4f, 0.08f, 10f), PropKit.Iron));
        rotor.Add(new RingParticleScript { Speed = Vector3.Up * 1150f });

        var mount = hull.AddChild("Gun", new Vector3(0.6f, -1.2f, -1f)).Sensing(Vector3.Zero, Vector3.One);
        // The gun is modelled at turret size. Scaling the mount shrinks the model, the flash
        // offset and the sensing box together.
        mount.Transform.LocalScale = new Vector3(0.55f);
        mount.Add(new RigidBody { IsKinematic = true });
        AddGun(mount);
    }

    private static RotateTowardsCar AddGun(SceneObject mount)
    {
        var mesh = new MeshBuilder().TaperedBox(Vector3.Zero, new Vector3(1.9f, 1.4f, 2.2f), new Vector2(0.7f), Olive)
            .Box(new Vector3(0f, 0.25f, 0.95f), new Vector3(1f, 0.25f, 0.15f), PropKit.Azure);
        foreach (var x in (float[])[-0.4f, 0.4f])
        {
            mesh.Cylinder(new Vector3(x, -0.15f, 0.5f), new Vector3(x, -0.15f, 3f), 0.14f, PropKit.Iron, 6)
                .Cylinder(new Vector3(x, -0.15f, 2.6f), new Vector3(x, -0.15f, 3.1f), 0.22f, PropKit.Iron, 6);
        }

        mount.Wear(mesh);
        // Lies between the two barrels at the z where they end, 3.1, so one flash serves both.
        // Move it if the barrels change length.
        var flash = mount.AddChild("Muzzle", new Vector3(0f, -0.15f, 3.1f)).AddChild("Flash");
        Fires.Jet(flash, Fires.Orange, 0.9f, 2.4f);
        flash.Add(new PropSound { Clip = PropSounds.Gunfire, Loops = true });
        return mount.Add(new RotateTowardsCar { EnableObjectAtGameStart = flash });
    }

    private static MeshBuilder Helicopter()
    {
        var mesh = new MeshBuilder().Cone(Vector3.Left * 1.5f, new Vector3(-6.5f, 0.6f, 0f), 0.7f, 0.2f, Olive, 6)
            .Extrude([new(-5.8f, 0.5f), new(-6.7f, 0.4f), new(-7.2f, 2.2f), new(-6.7f, 2.2f)], 0.15f, PropKit.Whitewash)
            .Cylinder(Vector3.Up, Vector3.Up * 2f, 0.25f, PropKit.Iron, 6)
            .Sphere(new Vector3(1.45f, 0.2f, 0f), 1.05f, Color.Hex(0x7FD4FF));
        // Stretches the sphere to 2.47 m along X, so that the glass, which reaches 2.5 m, just
        // shows at the nose. The scale ends with the block and doesn't touch the skids.
        using (mesh.At(Vector3.Zero, scale: new Vector3(1.9f, 1f, 0.9f)))
            mesh.Sphere(Vector3.Zero, 1.3f, Olive);
        foreach (var z in (float[])[-1f, 1f])
        {
            mesh.Beam(new Vector3(-1.7f, -1.7f, z), new Vector3(1.9f, -1.7f, z), 0.14f, PropKit.Iron)
                .Beam(new Vector3(-0.8f, -1.7f, z), new Vector3(-0.6f, -0.6f, z / 2f), 0.12f, PropKit.Iron);
        }

        return mesh;
    }
}
