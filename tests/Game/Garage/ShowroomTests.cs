/*
 * Walks through the garage as a player would: paging cars, turning the camera, viewing parts,
 * meeting offers and leaving again. Each test opens its own Player and disposes of it at the end,
 * and acts mostly through button names and keys. Time moves on through Wait, so values of live
 * objects such as the orbit are copied before a wait and compared after it. SignsBehindTheName
 * serves the one test that looks at the picture itself.
 */
namespace Vantorra.Tests.Game.Garage;

public sealed class ShowroomTests
{
    [Fact]
    public void The_list_wraps_and_the_garage_reopens_tidy_on_the_players_own_car()
    {
        using var player = Garages.Open(new Scenario { Cars = [Car.Mustang, Car.Charger] });
        player.AssertTidy();

        Assert.Equal(Car.Bugatti, player.Click("Previous car").Garage.CarType);
        player.Press(Key.Escape);
        Assert.Equal(UiState.LevelSelection, player.Single<GameManager>().UiState);
        // The Bugatti was only being looked at, so the garage comes back on the Charger.
        Assert.Equal(Car.Charger, player.OpenGarage().Garage.CarType);

        // The garage is closed from outside while the upgrade view is open, and the current car
        // changes before it reopens. Spoiler 0 shows that no previewed part is carried over to the
        // Mustang.
        player.Click("Upgrade").Single<GameManager>().ToggleGarage(false);
        LocalDataManager.Instance.CurrentCar = Car.Mustang;
        Assert.Equal((Car.Mustang, 0), (player.OpenGarage().Garage.CarType, player.Shown(CarPart.Spoiler)));
        player.Click("Settings").Press(Key.Escape);
        Assert.Equal(Car.Mustang, player.Play().Car.CarType);
    }

    [Fact]
    public void A_level_for_one_car_chooses_it_and_hides_the_list()
    {
        using var player = Player.InMenu(new Scenario { Table = LevelTable.OfLength(1) });
        // The stored table has no column for it.
        var level = LevelDataManager.Instance.CurrentLevels[0];
        // The level object is changed in place and before the garage opens, since the garage reads
        // the recommended car from it.
        typeof(LevelData).GetProperty(nameof(LevelData.RecommendedCar))!.SetValue(level, Car.KITT);
        typeof(LevelData).GetProperty(nameof(LevelData.RecommendedCarIsOnlyPossibleCar))!.SetValue(level, true);

        // The right arrow would page to another car if the list were there, but the drive still
        // starts in KITT.
        Assert.Equal(Car.KITT, player.OpenGarage().Press(Key.Right).Play().Car.CarType);
    }

    [Fact]
    public void The_camera_turns_by_itself_follows_a_drag_and_zooms_no_further_than_the_body()
    {
        using var player = Garages.Open();
        var (orbit, input) = (player.Garage.Orbit, player.Game.Input);
        var (yaw, radius) = (orbit.Yaw, orbit.Radius);
        // At about 22 degrees a second, a full turn takes 360 / 22, or roughly 16 seconds.
        Assert.Equal(yaw - 22f, player.Wait(1f).Garage.Orbit.Yaw, 0.5f);
        Assert.Equal(orbit.Camera, orbit.Director.LiveCamera);

        yaw = orbit.Yaw;
        player.Game.DragFrom(new Vector2(500f, 550f), new Vector2(320f, -300f));
        // The drag of -300 in Y ends exactly at the upper limit of 80 degrees. The 320 across
        // turns the yaw by about 0.3 degrees a pixel.
        Assert.Equal(80f, orbit.Elevation);
        Assert.InRange(orbit.Yaw - yaw, 90f, 101f);

        input.TurnWheel(30f);
        // The wheel brings the camera at least 2 nearer but stops at a radius of 3 or more.
        Assert.InRange(player.Wait(0.1f).Garage.Orbit.Radius, 3f, radius - 2f);
        // The comparison is with the radius from before the wheel was turned, so paging to another
        // car also drops the zoom.
        Assert.Equal(radius * 1.3f, player.PageTo(Car.Schoolbus).Wait(0.4f).Garage.Orbit.Radius, 0.01f);
    }

    [Fact]
    public void Walking_through_the_views_moves_the_camera_and_never_reaches_the_ceremony()
    {
        using var player = Garages.Open().Click("Customize");
        var experience = player.Progress.XP;

        // The set drops repeats: ten clicks forward meet eight different cameras, and ten clicks
        // back meet nine.
        Assert.Equal(8, Walk("Next view").Count);
        Assert.Equal(9, Walk("Previous view").Count);
        // An upgrade ceremony pays experience, so an unchanged amount after the wait shows that
        // none was run.
        Assert.Equal(experience, player.Wait(1.5f).Progress.XP);

        HashSet<VirtualCamera?> Walk(string button) =>
            [.. Enumerable.Range(0, 10).Select(_ => player.Click(button).Garage.Orbit.Director.LiveCamera)];
    }

    [Fact]
    public void The_signs_on_the_walls_pass_behind_the_cars_name_only_where_it_stands_on_a_pane()
    {
        using var player = Garages.Open();

        // The camera comes round by itself in about sixteen seconds. Then come the views of the parts.
        List<int> looks = [.. Enumerable.Range(0, 32).Select(_ => SignsBehindTheName(player.Wait(0.5f)))];
        // The looks so far came half a second apart, 32 of them, which makes 16 seconds and about
        // 352 degrees of turning.
        player.Click("Customize");
        looks.AddRange(Enumerable.Range(0, 8).Select(_ => SignsBehindTheName(player.Click("Next view").Wait(1.2f))));

        // Without one sign behind the name, the check for a pane would never have run and the test
        // would prove nothing.
        Assert.Contains(looks, signs => signs > 0);
    }

    [Fact]
    public void A_new_engine_drops_into_its_place_and_the_car_dips()
    {
        using var player = Garages.Open().Wait(2f).Click("Customize").Wait(0.5f);
        var car = player.Garage.Display.Model!;
        var (height, lowest) = (car.Position.Y, float.MaxValue);
        // The dip is over before the wait below ends, so the lowest point is gathered frame by
        // frame. The handler has to be in place before the key press that starts the drop.
        player.Game.FrameEnded += () => lowest = MathF.Min(lowest, car.Position.Y);

        var engine = player.Press(Key.Right).Garage.Display.Model!.Visuals.GetCarPartTransform(CarPart.Engine)!;
        // The new engine starts 4 to 5 above its mount and must end exactly on it, at local
        // position zero.
        Assert.InRange(engine.Position.Y - car.Visuals.EngineParent.Position.Y, 4f, 5f);

        player.Wait(3f);
        Assert.Equal(Vector3.Zero, engine.LocalPosition);
        Assert.InRange(height - lowest, 0.03f, 0.4f);
        Assert.Equal(CarRig.RideHeight, car.Position.Y - player.Garage.Display.Transform.Position.Y, 0.03f);
    }

    [Fact]
    public void The_first_nitros_are_free_and_then_a_player_without_any_gets_one_offer_a_session()
    {
        const string offer = "extra nitros";
        using var player = Garages.Open();
        var offers = player.Single<NitroOfferController>();

        bool SeesOnReturn(string words, int starts)
        {
            // The counters are set between leaving and reopening, because it is on opening that
            // the garage decides what to offer. A dialog that was seen is closed again, so that
            // the next round can click Back.
            player.Click("Back");
            (offers.PlayerHasUnlockedNitroPopups, offers.AmountOfLevelStartsSinceLastNitroPopup) = (true, starts);
            var isSeen = player.OpenGarage().Sees(words);
            if (isSeen)
                player.Press(Key.Escape);
            return isSeen;
        }

        // One start since the last popup is too few and two are enough. The free nitros then hold
        // back the paid offer until the player's stock is taken down to zero, and after that it
        // comes once.
        Assert.False(SeesOnReturn("Free nitros", starts: 1));
        Assert.True(SeesOnReturn("Free nitros", starts: 2));
        Assert.False(SeesOnReturn(offer, starts: 2));
        player.Progress.ChangeNitrosAmount(-player.Progress.Nitros);
        Assert.True(SeesOnReturn(offer, starts: 2));
        Assert.False(SeesOnReturn(offer, starts: 2));
    }

    [Fact]
    public void Going_round_menu_garage_and_level_leaves_nothing_behind()
    {
        using var player = Garages.Open().Press(Key.Escape);

        Census Round()
        {
            player.OpenGarage().Click("Upgrade").Click("Back").Click("Customize").Click("Back").Play().Drive.SetGameAborted();
            GameManager.Instance.OpenMenu();
            return player.Wait(3f).Game.World.TakeCensus();
        }

        // The first round is the baseline, as it may load things that rightly stay. If each round
        // left something behind, the third would count two rounds' worth more.
        var first = Round();
        Round();
        Assert.Equal(first, Round());
    }

    [Fact]
    public void The_proving_ground_runs_the_tricks_that_no_screen_uses()
    {
        using var player = Player.On(new GarageGround(), new Scenario { Table = LevelTable.OfLength(5), LevelsWon = 2 });
        player.Click("Open garage").WaitToSee("Customize").Wait(1f);

        CarDataManager.Instance.SetCurrentCarPart(Car.Charger, CarPart.Tire, 2);
        // The tyres are changed after saving, so that restoring has something to bring back.
        player.Click("Save look").Single<CarDataManager>().SetCurrentCarPart(Car.Charger, CarPart.Tire, 0);
        Assert.Equal(2, player.Click("Restore look").Wait(1.2f).Fitted(CarPart.Tire));

        var body = player.Click("Tilt").Wait(0.08f).Garage.Display.Model!.VisualBody;
        Assert.InRange(Quaternion.Angle(Quaternion.Identity, body.LocalRotation), 5f, 10.1f);

        player.Click("Car of the day").Click("Spotlight");
        // The expected car comes from the same day index that the garage uses, so the test holds
        // on whatever day it runs.
        Assert.Equal(
            TestDriveSpotLightHandler.GetCarFromListByDayNumber(GameManager.GetFeatureCarDayIndex()), player.Garage.CarType);
        player.Wait(0.1f).PageTo(Car.Charger).Click("Forced dialog").WaitToSee("lvl 2").Click("Print car letters");
    }

    /// <summary>Counts the signs seen behind the name, and fails unless a pane hides them there.</summary>
    private static int SignsBehindTheName(Player player)
    {
        var shown = WidgetStage.Current.Survey().ToList();
        // The name must be on the stage: if it is not found, the index is -1 and the next line
        // throws.
        var at = shown.FindIndex(widget => widget.Widget is Text text && text.Value == player.Garage.CarType.GetName());
        // Measures the drawn letters, not the whole text box, and moves them to screen
        // coordinates, where the signs' bounds can be compared.
        var ink = ((Text)shown[at].Widget).InkIn(shown[at].Frame.Area).Transformed(shown[at].Frame.ToScreen);
        var signs = player.Game.World.Scenes.FindAll<WorldText>().Count(sign => ScreenView.Bounds(sign).Overlaps(ink));
        if (signs > 0)
        {
            // Only widgets that come before the name in the survey count. One of them must be
            // nearly opaque in both colour and alpha, and hold both corners of the lettering.
            Assert.Contains(shown[..at], pane => pane is { Widget: Image { Style: not null, Color.A: > 0.8f }, Alpha: > 0.8f }
                && pane.VisibleBounds.Contains(ink.Min) && pane.VisibleBounds.Contains(ink.Max));
        }

        return signs;
    }
}
