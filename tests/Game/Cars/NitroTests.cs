/*
 * Plays the nitro boost through keys and the on-screen button, then checks the controller's state,
 * the nitros left, the car's speed and the cameras' field of view. With opens a long flat level
 * holding a given number of nitros, and StateOf reads the controller afresh. Time moves only as
 * the player helper steps the game, so the checks depend on the seconds waited between presses.
 */
using static Vantorra.Game.Cars.Nitro.NitroController;

namespace Vantorra.Tests.Game.Cars;

public class NitroTests
{
    private static Player With(int nitros) =>
        Player.InLevel(level => level.Flat(3000f).AddCheckpoint(30f), new Scenario { Nitros = nitros }).Wait(0.5f);

    private static NitroState StateOf(Player player) => player.Single<NitroController>().State;

    [Fact]
    public void A_nitro_is_spent_on_speed_and_everything_ends_with_the_boost()
    {
        using var player = With(nitros: 2).Hold(Key.W).Wait(8f);
        var (topSpeed, cameras) = (player.Car.Velocity.X, player.Single<CameraController>());
        var view = cameras.ForwardCamera.FieldOfView;

        // The second press comes a second into the boost and must not spend another nitro: two at
        // the start leave one. The checks below run about 2.8 s after the first press, with the
        // boost still working.
        player.Press(Key.Shift).Wait(1f).Press(Key.Shift).Wait(1.8f);
        Assert.Equal(1, player.Progress.Nitros);
        Assert.True(player.Car.Velocity.X > topSpeed * 1.15f && cameras.ForwardCamera.FieldOfView > view + 5f);
        Assert.True(player.Car.Require<ToggleableCameraImpulse>().ImpulseIsActive);

        // About 3.1 s after the first press the boost is over but the next is not ready, so this
        // press must leave the count at one.
        player.Wait(0.3f).Press(Key.Shift);
        Assert.Equal((NitroState.OFF, 1), (StateOf(player), player.Progress.Nitros));
        Assert.False(player.Car.IsUsingNitroBoostMaxSpeed || player.Car.Require<ToggleableCameraImpulse>().ImpulseIsActive);
        Assert.Equal(NitroState.READY, StateOf(player.Wait(5f)));
        Assert.Equal(view, cameras.ForwardCamera.FieldOfView, tolerance: 1f);
    }

    [Fact]
    public void Without_a_pedal_a_boost_drains_slowly_and_unseen()
    {
        // Releasing W leaves S held, which shows that the brake alone is enough to keep the boost
        // in effect.
        using var player = With(nitros: 1).Click("Nitro").Hold(Key.W, Key.S).Wait(0.1f).Release(Key.W).Wait(0.1f);
        Assert.True(player.Single<CameraController>().NitroIsInEffect);

        // With no pedal the boost is still in use after 10 s, far beyond the roughly 3 s it lasts
        // under gas, and it has run out by 20 s.
        player.Release(Key.S).Wait(10f);
        Assert.Equal((NitroState.IN_USE, false), (StateOf(player), player.Single<CameraController>().NitroIsInEffect));
        Assert.Equal(NitroState.OFF, StateOf(player.Wait(10f)));
    }

    [Fact]
    public void A_checkpoint_ends_the_boost_and_the_next_is_ready_at_once()
    {
        using var player = With(nitros: 2).Hold(Key.W).WaitToSee("Checkpoint").Press(Key.Shift);

        player.Press(Key.Escape).Click("Checkpoint");

        // READY, not OFF: the return to the checkpoint skips the pause that otherwise follows a
        // boost.
        Assert.Equal((NitroState.READY, false), (StateOf(player), player.Single<CameraController>().NitroIsInEffect));
    }

    [Fact]
    public void A_level_begun_without_nitros_has_no_button()
    {
        using var player = With(nitros: 0);
        // The nitros arrive after the level has begun, so neither the button nor the key may use
        // them and all five must remain.
        player.Progress.ChangeNitrosAmount(5);

        player.Wait(0.5f).Press(Key.Shift);

        Assert.Equal((false, 5), (player.CanClick("Nitro"), player.Progress.Nitros));
    }

    [Fact]
    public void A_levels_own_camera_widens_for_the_boost_and_narrows_again()
    {
        using var player = With(nitros: 1).Hold(Key.W).Wait(3f).Press(Key.Shift);
        var cameras = player.Single<CameraController>();
        var zone = new SceneObject("Zone").Add(new VirtualCamera { Lens = new(50f) });

        cameras.SetVirtualCamera(zone, VirtualCameraType.CameraZone, enterTime: 0.2f);
        player.Wait(1f);
        // The lens of 50 gains 9 during the boost. The one-second wait outlasts the 0.2 s blend,
        // so the value can be compared without a tolerance.
        Assert.Equal(59f, zone.FieldOfView);

        cameras.DisableVirtualCamera(zone, exitTime: 0.2f);
        player.Wait(1f);
        Assert.Equal(50f, zone.FieldOfView);
    }
}
