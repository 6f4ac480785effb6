/*
 * Builds three pieces with trains: one that crosses the track, one that carries the player and one
 * that races the player. The cars are children of a train object, first car in front, and a spline
 * component moves them from there. Crossing and race share the deadly freight cars, while the ride
 * has flatcars with a solid floor. Crossing and ride run on a straight line between two points,
 * started by a trigger. The race follows the valley, so it is built once the ground is known.
 */
using static Vantorra.Content.Pieces.Machines.MachineParts;
using static Vantorra.Content.Pieces.Machines.TrainModels;

namespace Vantorra.Content.Pieces.Machines;

/// <summary>Trains to wait for, to ride and to race.</summary>
internal static class TrainPieces
{
    /// <summary>
    /// The 5 cm keep the colliders of neighbouring cars from touching.
    /// </summary>
    private const float Coupling = CarLength + 0.05f; // m from one car to the next

    /// <summary>A train crosses just as a car at full speed gets there. With <c>jump</c> the bot does not wait for it.</summary>
    [Piece("crossing")]
    private static void Crossing(LevelBuilder level, LevelLine line)
    {
        const float Nose = 32f; // m behind the track
        const float WarningTime = 2.4f; // s
        var (site, width, count) = (level.Site(line), level.Width, line.Count("cars", 1, 8) ?? 4);
        // The line starts 10 m behind the last car. It ends the train's length and 90 m more
        // beyond the track, so the whole train gets across.
        var (far, near) = (Vector3.Forward * (Nose + count * Coupling + 10f), Vector3.Back * (count * Coupling + 90f));
        // The distance that a car at top speed covers in the warning time: a limit of 100 km/h
        // gives about 29 m/s and 70 m. Meanwhile the train gains 90 km/h in 1 s and covers some 47
        // m, so its nose, 32 m away at first, is then past the middle of the deck.
        var lead = line.Number("lead", 10f, 400f) ?? level.TopSpeed * WarningTime;
        var train = site.AddChild("Train").Sensing(-lead, 0f, width, -40f, 80f);
        AddFreight(train, count, i => (Vector3.Forward * (Nose + (i + 0.5f) * Coupling), Quaternion.Euler(0f, 90f, 0f)));
        train.Add(new SplineTrain2
        {
            SplineTransformParent = AddPoints(site, far, near), StartTrainMethod = StartMethod.Trigger,
            MaxSpeedKMH = 90f, AccelerationMS2 = 25f, StopTheTrain = true, BrakingDistance = 42f,
        });
        site.AddChild("Bells").Sensing(-lead, 0f, width, -40f, 80f).Add(new SimpleSFX
        {
            Clip = MachineSounds.Bells, LayerMask = LayerMask.Of(Layers.Car), OnlyOnce = true, MaxDistance = lead + 120f,
        });
        site.WidenView(-60f, 10f);
        AddCrates(site, -width / 2f - 2.5f);
        if (!line.Flag("jump"))
            site.HoldBot(-14f, () => train.Children[^1].Transform.LocalPosition.Z < -CarLength / 2f);
        level.Frame(site, (mesh, depth) =>
            CrossingSign(Viaduct(mesh, new Spline([far, near], 2), _ => depth), new Vector3(-6f, 0f, width / 2f + 0.5f)));
    }

    /// <summary>Flatcars that set off under the car and dock at the far side. The player has to brake on them.</summary>
    [Piece("trainride")]
    private static void Ride(LevelBuilder level, LevelLine line)
    {
        const int Count = 5;
        const float BrakingWay = 29f; // m, a little short of a full stop, so that it always docks
        var length = line.Value("length", 140f, 600f, 190f);
        var (site, width) = (level.Span(line, length), level.Width);
        // The rails lie a floor's height below the deck, so that the car rolls onto the flatcars
        // without a step.
        var (from, to) = (Vector3.Down * Floor, new Vector3(length, -Floor, 0f));
        var train = site.AddChild("Train").Sensing(26f, 28f, width);
        for (var i = 0; i < Count; i++)
        {
            // The first car added is the one in front, at 58.7 m, and the last starts at the edge
            // of the deck. The trigger at 26 m is therefore on the train already.
            var car = train.AddChild("Flatcar", from + Vector3.Right * ((Count - i - 0.5f) * Coupling))
                .Showing(Flatcar(width, i == 0));
            // Its top is level with the floor and carries the player's car.
            car.Add(new BoxCollider { Center = Vector3.Up * (Floor - 0.35f), Size = new Vector3(CarLength, 0.7f, width) });
        }

        // One zone for the whole train, or the car would be handed over at every coupling.
        var engine = AddSounds(train.Children[0]);
        // The zone belongs to the first car and moves with it, so its centre is set back by two
        // couplings to cover all five cars.
        engine.AddTrigger(
            Tags.TrainCar, new Vector3((1 - Count) * Coupling / 2f, Floor + 3f, 0f), new Vector3(Count * Coupling, 6f, width));
        train.Add(new SplineTrain2
        {
            SplineTransformParent = AddPoints(site, from + Vector3.Left, to), StartTrainMethod = StartMethod.Trigger,
            MaxSpeedKMH = 90f, AccelerationMS2 = 12f, StopTheTrain = true, BrakingDistance = BrakingWay + CarLength / 2f,
        });
        site.WidenView(-30f, length);
        // The bot stops beyond the trigger, so the train is already moving. It drives off when the
        // front car is within 1 m of its dock: at 182.5 m for a length of 190.
        site.HoldBot(32f, () => engine.Transform.LocalPosition.X > length - CarLength / 2f - 1f);
        level.Frame(site, (mesh, depth) =>
            Viaduct(mesh, new Spline([from, to], 2), _ => depth).StopSign(new Vector3(-3f, 0f, width / 2f + 0.4f)), length);
    }

    /// <summary>A train on a line of its own behind the track. The player loses if it reaches the goal first.</summary>
    [Piece("trainrace")]
    private static void Race(LevelBuilder level, LevelLine line)
    {
        var speed = line.Number("speed", 20f, 400f) ?? level.MetaData.SpeedLimit * 0.8f;
        var sprint = line.Number("sprint", 20f, 400f) ?? speed * 1.15f;
        var (ahead, side) = (line.Number("ahead", 0f, 200f) ?? 55f, line.Number("side", 8f, 40f) ?? 14f + level.Track.DeckSide);
        var site = level.Parent.AddChild(line.Piece);
        level.MetaData.IsTrainRacing = true;
        // Heights come from the ground, so nothing of the race can be placed before this callback.
        level.OnceGroundIsKnown(ground => BuildRace(level, site, ground, (speed, sprint), ahead, side));
    }

    private static void BuildRace(
        LevelBuilder level, SceneObject site, Ground ground, (float First, float Last) kmh, float ahead, float side)
    {
        const int Count = 6;
        const float Spacing = 50f; // m
        const float Height = 6f; // m over the valley
        // The rails begin far enough back to hold the whole train even with ahead=0: its 78.3 m
        // and 20 m more. They run on 150 m past the end of the track.
        var (first, last) = (-Count * Coupling - 20f, level.Track.Cursor.Distance + 150f);
        Vector3 At(float distance) => ground.Route.PointAt(distance, side) with { Y = ground.Floor.At(distance) + Height };
        // The points are reversed, so distance along the rails falls towards the goal. Two extra
        // steps make up for the rounding down and carry the rails past the last distance.
        var rails = new Spline(
            [.. Enumerable.Range(0, (int)((last - first) / Spacing) + 2).Select(i => At(first + i * Spacing)).Reverse()]);

        var (train, nose) = (site.AddChild("Train"), rails.Project(At(ahead)));
        // Larger distances lie further back, so the cars line up behind the nose. The quarter turn
        // points their +X against the spline, towards the goal.
        AddFreight(train, Count, i => (
            rails.PointAt(nose + (i + 0.5f) * Coupling),
            Quaternion.LookRotation(rails.DirectionAt(nose + (i + 0.5f) * Coupling)) * Quaternion.Euler(0f, 90f, 0f)));
        // A thin slice at the engine's nose, wide enough to reach across the valley to the track
        // and 2 m beyond its middle: 32 m for a side of 14.
        train.Children[0].AddChild("Finish").Sensing(CarLength / 2f - 1f, CarLength / 2f, 2f * side + 4f, -30f, 250f)
            .Add(new TrainRaceHandler());
        train.Add(new SplineTrain { TrackSpline = rails, MaxSpeedKMH = kmh.First, AccelerationMS2 = 12f });
        site.AddChild("Sprint", At(last / 2f)).Sensing(-3f, 3f, 6f, -10f, 10f).Add(new ModifySplineTrainSpeedZone
        {
            MaxSpeedKMH = kmh.Last,
        });
        // Piers go 2 m into the ground, which hides their feet on a slope.
        site.AddChild("Viaduct").Showing(Viaduct(new MeshBuilder(), rails, top => top.Y - ground.At(top).Position.Y + 2f));
    }

    /// <summary>
    /// Adds an engine, then boxcars and tankers in turn. The train must have no children yet and
    /// the count must be at least 1, because sounds and smoke go to the first child. The pose
    /// function is called twice for each car and should give the same answer both times.
    /// </summary>
    private static void AddFreight(SceneObject train, int count, Func<int, (Vector3 Position, Quaternion Rotation)> poseOf)
    {
        for (var i = 0; i < count; i++)
        {
            var car = train.AddChild("Train car", poseOf(i).Position, poseOf(i).Rotation);
            car.Deadly(new BoxCollider { Center = Vector3.Up * 2.6f, Size = new Vector3(CarLength, 4.2f, 3.2f) })
                .Add(new MeshRenderer(i == 0 ? TrainModels.Engine : i % 2 == 0 ? Tanker : Boxcar));
        }

        AddSounds(train.Children[0]).AddChild("Smoke", new Vector3(-0.5f, 5f, 0f), Fires.Upwards).Add(new ParticleEmitter
        {
            Rate = 9f, Lifetime = 1.4f, StartSpeed = 5f, StartSize = (1.6f, 2.6f), SizeOverLife = Fires.Bloom,
            StartColor = Steel, Mesh = Fires.Lump, Material = Fires.Smoke,
        });
    }

    private static SceneObject AddSounds(SceneObject engine) =>
        engine.Add(new TrainSoundController { HornClip = GameSounds.TrainHorn, RunningClip = GameSounds.TrainRunning }).Object;

    /// <summary>
    /// The order of the two children gives the direction of travel.
    /// </summary>
    private static Transform AddPoints(SceneObject site, Vector3 from, Vector3 to)
    {
        var points = site.AddChild("Track");
        points.AddChild("From", from);
        points.AddChild("To", to);
        return points.Transform;
    }

    /// <summary>Somebody has left crates on the line, and the train clears them.</summary>
    private static void AddCrates(SceneObject site, float z)
    {
        const float Size = 1.4f; // m
        var pile = site.AddChild("Crates", Vector3.Forward * z);
        // A floor for the pile, with its top at 0, where the lower crates rest. The third lies
        // across both.
        pile.Add(new BoxCollider { Center = Vector3.Down * 0.5f, Size = new Vector3(4.6f, 1f, 3f) });
        RigidBody[] crates = [.. new Vector3[] { new(-0.75f, 0.7f, 0f), new(0.75f, 0.7f, 0f), new(0f, 2.1f, 0f) }.Select(place =>
        {
            var crate = pile.AddChild("Crate", place).Showing(new MeshBuilder()
                .Box(Vector3.Zero, new Vector3(Size), Timber)
                    .Box(Vector3.Zero, new Vector3(Size + 0.06f, 0.3f, Size + 0.06f), Soot));
            crate.Layer = Layers.Trash;
            crate.Add(new BoxCollider { Size = new Vector3(Size) });
            crate.Add(new TrainHandler());
            return crate.Add(new RigidBody { Mass = 30f });
        })];
        // Points 28 degrees upwards, mostly the way the train is going and partly along the deck.
        var blow = pile.AddChild("Blow", default, Quaternion.Euler(-28f, 150f, 0f)).Transform;
        // On the side the train comes from, reaching 1.3 m out from the crates, so they are pushed
        // before the engine gets to them.
        pile.AddChild("Bumper", Vector3.Forward * 1.5f).Sensing(-1f, 1f, 1f)
            .Add(new AddForceToObject { Direction = blow, Force = 1500f, ObjectsToForce = crates });
    }
}
