/*
 * Checks the objects that take hold of a car: a magnet, a catapult and a zone that becomes the
 * car's parent. Each test adds a trigger collider and the component under test to the running
 * level, drives in by holding keys, then reads the state of the car and the component. A
 * checkpoint return follows in the tests that check whether a hold, an effect or a countdown
 * outlives it. The player comes from the base class, except where an opponent is needed and the
 * test builds its own race.
 */
namespace Vantorra.Tests.Game.LevelObjects;

/// <summary>How the catapult and the magnet hold a car, let it go, and forget it at a checkpoint return.</summary>
public sealed class CarrierRulesTests : OnAStraight
{
    /// <summary>
    /// The collider hangs 13 m below the magnet at height 15, so it spans heights -2 to 6 and x 36
    /// to 44, where the car drives. With SuckingForce at 0, the fall in speed can't come from the
    /// pull.
    /// </summary>
    [Fact]
    public void A_magnet_slows_the_car_s_sideways_motion_without_turning_it_and_its_sparks_go_out_at_a_checkpoint()
    {
        var sparks = Level.AddChild("Sparks");
        sparks.SetActive(false);
        var magnet = Level.AddChild("Magnet", new Vector3(40f, 15f, 0f));
        magnet.Add(new BoxCollider { Center = Vector3.Down * 13f, Size = new Vector3(8f, 8f, 6f), IsTrigger = true });
        magnet.Add(new MagneticLift { SuckingForce = 0f, ElectricityEffect = sparks });

        player.Hold(Key.W).WaitUntil(() => sparks.IsActive).Release(Key.W).Wait(0.1f);
        Assert.InRange(player.Car.RB.Velocity.X, 0f, 5f);

        player.Drive.SetCheckpointPressed();
        player.Wait(0.5f);
        Assert.False(sparks.IsActive);
    }

    [Fact]
    public void A_catapult_gives_the_car_back_to_its_parent_and_a_checkpoint_ends_its_countdown()
    {
        // The count is declared before the clips because the launch event's lambda raises it,
        // which lets the test tell one launch from two.
        var (launches, plate) = (0, Level.AddChild("Plate", Vector3.Right * 60f));
        var site = Level.AddChild("Catapult", Vector3.Right * 60f);
        site.Add(new BoxCollider { Size = new Vector3(80f, 6f, 6f), IsTrigger = true });
        var catapult = site.Add(new ThrowingPlatform
        {
            Target = Level.AddChild("Target", new Vector3(140f, 30f, 0f)).Transform,
            Platform = plate.Transform,
            ExtraForceFactor = 0.2f,
        });
        // The clips stand in for the real animation and call the catapult back: the countdown ends
        // after 1 s, and the launch frame comes 0.1 s into the launch clip.
        var animator = site.Add(new Animator()).StartWith(new Clip(ThrowingPlatform.IdleTrigger))
            .Add(new Clip(ThrowingPlatform.CountdownTrigger).Event(1f, catapult.OnCountdownAnimationFinished))
            .Add(new Clip(ThrowingPlatform.LaunchTrigger).Event(0.1f, () =>
            {
                launches++;
                catapult.OnLauncAnimationLaunchFrameReached();
            }));
        var home = player.Car.Root.Parent;

        StopIn(animator);
        player.WaitUntil(() => launches == 1, timeout: 3f).Wait(0.1f);
        Assert.Same(home, player.Car.Root.Parent);
        Assert.True(player.Car.Velocity.Y > 1f);

        player.Wait(3f);
        Return();
        StopIn(animator);
        Return();
        player.Wait(1f);
        Assert.Equal((ThrowingPlatform.IdleTrigger, 1), (animator.CurrentState, launches));

        StopIn(animator).WaitUntil(() => launches == 2, timeout: 3f);
    }

    [Fact]
    public void A_carrying_zone_forgets_a_car_that_a_checkpoint_return_has_replaced()
    {
        var zone = Level.AddChild("Zone", Vector3.Right * 40f);
        zone.Add(new BoxCollider { Size = new Vector3(20f, 6f, 6f), IsTrigger = true });
        var carrier = zone.Add(new ParentCarZone());

        player.Hold(Key.W).WaitUntil(() => carrier.IsCarInside).Release(Key.W);
        Assert.Same(zone, player.Car.Root.Parent);

        // The car dies while still parented to the zone, so no ordinary exit clears InsideCar
        // before the return.
        player.Car.SetDead(FailReason.Crash);
        Return();
        Assert.Null(carrier.InsideCar);
    }

    [Fact]
    public void Only_the_player_s_car_tells_the_level_that_it_is_carried()
    {
        using var race = Player.InLevelOf("speed 80\nlanes 2\nstart 90\nopponent Vette name=Ada\nstraight 200\ngoal");
        var news = new List<bool>();
        race.Drive.OnPlayerCarParentedStatusChanged.Bind(news.Add);
        var zone = race.Drive.MetaData!.Object.AddChild("Zone", Vector3.Right * 60f);
        // The zone is 20 m wide to cover both lanes and ends at x 75. Waiting until both cars are
        // past 80 gives the opponent time to add entries of its own, which would break the exact
        // list.
        zone.Add(new BoxCollider { Size = new Vector3(30f, 6f, 20f), IsTrigger = true });
        zone.Add(new ParentCarZone());
        CarController[] cars = [race.WaitForTrack().Hold(Key.Up).Car, race.Drive.Field.Opponents[0]];

        race.WaitUntil(() => cars.All(car => car.Position.X > 80f), timeout: 15f);

        Assert.Equal([true, false], news);
    }

    private void Return()
    {
        // Both pedals are let go first, because a key still held from StopIn or a drive would move
        // the car after the return.
        player.Release(Key.W, Key.S).Drive.SetCheckpointPressed();
        player.Wait(0.5f);
    }

    /// <summary>Drives into the catapult and brakes until it counts down.</summary>
    private Player StopIn(Animator catapult) => player.Hold(Key.W).WaitUntil(() => player.Car.Position.X > 30f)
        .Release(Key.W).Hold(Key.S).WaitUntil(() => catapult.CurrentState == ThrowingPlatform.CountdownTrigger, timeout: 8f)
        .Release(Key.S);
}
