/*
 * Puts other cars into a level: traffic on a path, a chaser that waits for a cue, and police that
 * appear behind the player. Each piece turns a line into poses on the track, adds the cars there
 * and gives them a trigger that the player drives into. The chaser and the cop share the helpers
 * that place a car, fit a siren and turn the camera back. Roads are added where cars run off the
 * deck, and their supports wait until the ground is known.
 */
using static Vantorra.Content.Pieces.Machines.MachineParts;
using Rule = Vantorra.Game.Cars.Traffic.AiCarBahaviour.AiCarBehaviourType;

namespace Vantorra.Content.Pieces.Machines;

/// <summary>Other cars: traffic, pursuers and the police. They count as opponents, so they stay out of races.</summary>
internal static class TrafficPieces
{
    private const float RoadWidth = 5.5f; // m
    private const float Tunnel = 22f; // m

    /// <summary>
    /// Cars along the last stretch: on a road of their own behind it, or on the deck itself if <c>side=</c> says so.
    /// </summary>
    [Piece("traffic")]
    private static void Traffic(LevelBuilder level, LevelLine line)
    {
        var (stretch, track) = (level.LastStretch(line), level.Track);
        var (count, edge) = (line.WholeValue("count", 1, 6, 2), track.DeckSide + track.DeckWidth / 2f);
        // Keeps the cars at least 30 m apart, since they share the stretch less 20 m. Two cars
        // need 80 m.
        if (stretch.Length < 30f * count + 20f)
            throw line.Error($"{count} cars need a stretch of {30 * count + 20} m");
        var side = line.Number("side", -10f, 60f) ?? edge + 6f;
        var (car, speed) = (line.Choice<Car>("car"), line.Number("speed", 10f, 300f) ?? 70f);
        var (isOncoming, isLooping, kills) = (line.Flag("oncoming"), !line.Flag("once"), !line.Flag("harmless"));
        // Half the length of each car's trigger. The default reaches at least 60 m back past the
        // start of a straight stretch from any car, so all of them are triggered before the player
        // gets there.
        var reach = line.Number("lead", 10f, 500f) ?? stretch.Length + 60f;
        var path = AddPose(level, "Traffic path", stretch.Start, side)
            .Add(new PiecePath { PathPieces = [new() { Length = stretch.Length }] });
        Car[] everyday = [Car.Pickup, Car.HippieVan, Car.Impala, Car.Pickup_1954];
        for (var i = 0; i < count; i++)
        {
            // On 100 m, two cars start at 12 and 52 m. The first is thus inside the tunnel, which
            // ends at 14 m. Oncoming cars are counted from the far end instead and turned round.
            var along = 12f + i * (stretch.Length - 20f) / count;
            var spot = AddPose(level, line.Piece, stretch.At(isOncoming ? stretch.Length - along : along), side);
            spot.Transform.Rotate(Vector3.Up * (isOncoming ? 180f : 0f));
            spot.Add(new BoxCollider { Size = new Vector3(140f, 200f, 2f * reach), IsTrigger = true });
            spot.Add(new AiCar
            {
                Path = path, CarType = car ?? everyday[i % everyday.Length], OverridedMaxSpeedKMH = speed,
                IsLooping = isLooping, DoesTouchKill = kills,
            });
        }

        // Cars on the deck, or on its other side, get no road of their own.
        if (side > edge)
            AddOwnRoad(level, level.Place("Side road", stretch.Start with { Pitch = 0f }, side), stretch.Length);
    }

    /// <summary>Waits beside the player's line, or with <c>merge</c> on a slip road, and sets off as the player passes.</summary>
    [Piece("chaser")]
    private static void Chaser(LevelBuilder level, LevelLine line)
    {
        const float SlipRoad = 44f; // m
        const float SlipAngle = 25f; // degrees
        var (point, merges) = (level.PointOn(line, 0.2f), line.Flag("merge"));
        // A merging car starts as far aside as 38 m at 25 degrees will carry it, about 16 m, so
        // that driving straight on brings it to the middle of the track. That is also where the
        // slip road ends.
        var side = merges ? (SlipRoad - 6f) * Scalar.SinDegrees(SlipAngle) : LaneBeside(level, line);
        var car = AddCar(level, line, point, side, merges ? SlipAngle : 0f);
        car.MaxSpeedKMH = line.Number("speed", 20f, 400f) ?? level.MetaData.SpeedLimit * 1.12f;
        // The car stands still until the cue calls Trigger, so the binding below is what sets it
        // off.
        var chaser = car.Object.Add(new AiCarBahaviour
        {
            BehaviourType = line.Choice<Rule>("rule") ?? Rule.ChaseCar, Weaves = line.Flag("weave"), WaitsForCall = true,
            SirenYelpAndFlash = car.Visuals.CarType == Car.Cop ? AddSiren(car) : null,
        });
        // How far before the chaser the cue lies: 30 makes a zone from -30 to -28 m. A negative
        // lead puts it beyond the chaser.
        var lead = line.Number("lead", -100f, 200f) ?? (merges ? 10f : 30f);
        level.Place("Chaser's cue", point).Sensing(-lead, 2f - lead, level.Width, -30f, 80f)
            .Add(new CarTriggerEventSender()).OntriggerEnterEvent.Bind(chaser.Trigger);
        LookBack(level, point);
        if (!merges)
            return;
        // Laid 3 cm lower, so that its surface does not coincide with the deck's where the two
        // overlap.
        var road = level.Place("Slip road", point.Moved(0f, -0.03f) with { Pitch = 0f }, side);
        road.Transform.Rotate(Vector3.Up * SlipAngle);
        AddRoad(level, road, -6f, SlipRoad);
    }

    /// <summary>Appears <c>behind=</c> the player at the same speed. One that rams needs a lane beside the player's.</summary>
    [Piece("cop")]
    private static void Cop(LevelBuilder level, LevelLine line)
    {
        var (point, rule) = (level.PointOn(line, 0.1f), line.Choice<CopCarType>("rule") ?? CopCarType.SpawnBehind);
        // The lane is checked against the deck for a ramming cop alone. The others take side= as
        // it is, and follow in the middle without it.
        var car = AddCar(
            level, line, point, rule == CopCarType.Ram ? LaneBeside(level, line) : line.Number("side", -10f, 20f) ?? 0f);
        car.EngineForce = line.Number("force", 0f, 2000f) ?? (rule == CopCarType.Ram ? 300f : 40f);
        AddSiren(car);
        LookBack(level, point);
        var behind = line.Number("behind", 8f, 100f) ?? 18f;
        // The trigger is ahead of the waiting cop, so by the time the player touches it the gap is
        // there: 18 m puts its near face at 17 m.
        car.Root.Add(new BoxCollider { Center = Vector3.Forward * behind, Size = new Vector3(40f, 20f, 2f), IsTrigger = true });
        car.Root.Add(new CopCar { CopCarType = rule, RamDistance = 4f });
    }

    /// <summary>The usual view shows nothing of what is behind the car.</summary>
    private static void LookBack(LevelBuilder level, TrackPoint start) =>
        level.Place("Chase", start with { Pitch = 0f }).WidenView(0f, 160f, 15f, new Vector2(-6f, 0f));

    /// <summary>
    /// Gives the lane from side=, or the usual lane width. It has to stay 1 m inside the deck's
    /// edge to leave room for the car's own width: a deck 12 m wide around 0 accepts anything
    /// between -5 and 5. Otherwise the line is reported as an error.
    /// </summary>
    private static float LaneBeside(LevelBuilder level, LevelLine line)
    {
        var side = line.Number("side", -10f, 20f) ?? TrackLayout.LaneWidth;
        return MathF.Abs(side - level.Track.DeckSide) < level.Width / 2f - 1f
            ? side
            : throw line.Error($"the deck does not reach side={side}; widen it with lanes or width");
    }

    /// <summary>
    /// Here +Z points along the track, unlike the sites of machines, where +X does. Triggers and
    /// offsets on these poses have to follow that. The pose is lifted by the ride height, because a
    /// car's origin is not on the ground.
    /// </summary>
    private static SceneObject AddPose(LevelBuilder level, string name, TrackPoint point, float side) => level.Parent.AddChild(
        name, level.Track.PositionOf(point.Moved(0f, CarRig.RideHeight), side), level.Track.FacingAt(point.Distance));

    private static CarController AddCar(LevelBuilder level, LevelLine line, TrackPoint point, float side, float yaw = 0f)
    {
        var spot = AddPose(level, line.Piece, point, side).Transform;
        var template = CarRig.Of(line.Choice<Car>("car") ?? Car.Cop);
        return CarController.In(template.Instantiate(spot.Position, spot.Rotation * Quaternion.Euler(0f, yaw, 0f), spot.Object));
    }

    private static SceneObject AddSiren(CarController car)
    {
        var roof = CarMeasurements.Of(car.Visuals.CarType).Roof;
        // Sits 0.3 m over the roof. The ride height comes off because the body's origin is already
        // that far up.
        var siren = car.VisualBody.Object.AddChild("Siren", roof.Center with { Y = roof.Max.Y + 0.3f - CarRig.RideHeight });
        foreach (var side in BothSides)
        {
            var beacon = siren.AddChild("Beacon", Vector3.Right * (side * 0.4f));
            beacon.Add(
                new MeshRenderer(Sprites.Quad, Sprites.Glow with { Color = side < 0f ? Red : Blue }) { CastsShadow = false });
            // Opposite starting values make the two lights flash in turn.
            beacon.Add(new PoliceFlash { Opacity = side < 0f ? 0f : 1f });
        }

        siren.Add(new AudioSource
        {
            Group = SoundController.Instance.SfxMixer, Clip = MachineSounds.Siren,
            Loop = true, PlayOnEnable = true, IsPositional = true, MaxDistance = 120f,
        });
        return siren;
    }

    /// <summary>Tunnels at both ends hide the cars' comings and goings.</summary>
    private static void AddOwnRoad(LevelBuilder level, SceneObject site, float length)
    {
        // The road runs 8 m past the stretch at both ends, to leave room for the tunnels.
        AddRoad(level, site, -8f, length + 16f);
        level.Frame(site, (mesh, depth) =>
        {
            foreach (var x in (float[])[Tunnel / 2f - 8f, length + 8f - Tunnel / 2f])
            {
                // Reaches from 7 m over the road down to the foot of the frame, so the tunnel
                // needs no supports of its own.
                mesh.Box(new Vector3(x, 3.5f - depth / 2f, 0f), new Vector3(Tunnel, 7f + depth, RoadWidth + 1.5f), Steel);
                // Sticks out 0.1 m at each end of the shell, so that its dark ends look like
                // openings.
                mesh.Box(new Vector3(x, 2.2f, 0f), new Vector3(Tunnel + 0.2f, 4.4f, RoadWidth - 0.6f), Soot);
                mesh.TaperedBox(
                    new Vector3(x, 7.8f, 0f), new Vector3(Tunnel + 1f, 1.6f, RoadWidth + 2.5f), new Vector2(1f, 0.1f), Blue);
            }
        }, length);
    }

    private static void AddRoad(LevelBuilder level, SceneObject site, float from, float length)
    {
        site.AddPlate(default, length, RoadWidth, Iron, from);
        level.Frame(site, (mesh, depth) =>
        {
            // Supports stop 8 m short of the end. The slip road, from -6 to 38 m, gets them at -1
            // and 19, none near the deck it joins.
            for (var x = from + 5f; x < from + length - 8f; x += 20f)
                mesh.Truss(new Vector3(x, -depth, 0f), new Vector3(x, -PlateThickness, 0f), 2f, Steel);
        }, length);
    }
}
