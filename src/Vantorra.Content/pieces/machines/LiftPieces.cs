/*
 * Builds plates that move between their start and an object named End, both children of the site,
 * so that End's position is simply the way to go. The ferry and the automatic lift share AddRide,
 * which catches the car on a dock, carries it and sends it off. The manual lift and the shuttle
 * use a plain plate without a brake, on which the player has to stop, and so they also tell the
 * bot where to wait and for what. Callers hang the cradle or the bogies on the plate so that they
 * travel with it.
 */
using static Vantorra.Content.Pieces.Machines.MachineParts;

namespace Vantorra.Content.Pieces.Machines;

/// <summary>Platforms that take the car up, down and across.</summary>
internal static class LiftPieces
{
    private const float BoardingTime = 0.4f; // s
    private const float SendOff = 900f; // 18 m/s
    private const float Docked = 0.25f; // m

    /// <summary>
    /// Goes up, or down by a negative height. With <c>manual</c> the player has to stop on it, and it comes back.
    /// </summary>
    [Piece("lift")]
    private static void Lift(LevelBuilder level, LevelLine line)
    {
        var rise = line.Value("height", -60f, 60f, 12f);
        // Shaft also relies on this, since its arrows take their direction from the sign of the
        // rise.
        if (MathF.Abs(rise) < 1f)
            throw line.Error("a lift must go at least 1 m up or down");
        var (site, width) = (level.Span(line, Docks.Length, rise), level.Width);
        // The default grows with the distance: 12 m takes 1.4 + 12 / 14 = 2.3 s. A manual lift
        // gets 1.5 s more, even on top of a time given in the line.
        var seconds = line.Number("seconds", 1f, 10f) ?? 1.4f + MathF.Abs(rise) / 14f;
        var isManual = line.Flag("manual");
        var plate =
            isManual ? AddManualLift(site, width, rise, seconds + 1.5f) : AddRide(site, width, Vector3.Up * rise, seconds);
        site.WidenView(-20f, Docks.Length);
        plate.AddChild("Cradle").Showing(LiftModels.Cradle(width));
        level.Frame(site, (mesh, depth) => LiftModels.Shaft(mesh, width, rise, depth, isManual));
    }

    /// <summary>Catches the car, carries it over a gap and sends it off.</summary>
    [Piece("ferry")]
    private static void Ferry(LevelBuilder level, LevelLine line)
    {
        var (length, rise) = (line.Value("length", 30f, 200f, 60f), line.Number("rise", -40f, 40f) ?? 0f);
        // The plate is part of the length, so it moves only the rest: a length of 60 makes a way
        // of 42 m, after which the plate's front edge is at 60.
        var (site, width, way) = (level.Span(line, length, rise), level.Width, new Vector3(length - Docks.Length, rise, 0f));
        site.WidenView(-20f, length);
        AddRide(site, width, way, line.Number("seconds", 1f, 8f) ?? 1.5f + length / 60f).AddChild("Bogies")
            .Showing(LiftModels.Bogies(width));
        level.Frame(site, (mesh, depth) => LiftModels.Rails(mesh, width, way, depth), length);
    }

    /// <summary>Plies over a gap by its own timetable. The player waits for it, stops on it and drives off.</summary>
    [Piece("shuttle")]
    private static void Shuttle(LevelBuilder level, LevelLine line)
    {
        var length = line.Value("length", 30f, 80f, 44f);
        var (site, width, way) = (level.Span(line, length), level.Width, Vector3.Right * (length - Docks.Length));
        var plate = site.AddPlate(default, Docks.Length, width, Orange);
        plate.AddChild("Bogies").Showing(LiftModels.Bogies(width));
        plate.AddCarrier(width, shifts: true);
        // The quintic easing is nearly flat at both ends, which gives the player time to board and
        // leave. After a fifth of the time the plate has done only 16 x 0.2^5 = 0.5 % of its way,
        // 0.13 m of 26.
        site.Add(new MovingPlatform
        {
            Parts = [new(plate.Transform, site.AddChild("End", way).Transform)],
            TimePeriod = line.Number("seconds", 4f, 7f) ?? 4.5f,
            Easing = EasingType.EaseInOutQuint, EasingBackward = EasingType.EaseInOutQuint,
            IsLooping = true, StartImmediately = true, WaitForGameStart = true, MovingClip = MachineSounds.Motor,
        });
        site.WidenView(-50f, length);
        site.HoldBot(-6f, MachineSites.SinksPast(1.5f, () => plate.Transform.LocalPosition.X), thenKmh: 45f);
        // Ends 0.6 m short of the far end, since the easing creeps over the last stretch. For a
        // length of 44 that is from 25.4 m on.
        site.HoldBot(Docks.Length / 2f, () => way.X - plate.Transform.LocalPosition.X < 0.6f, float.PositiveInfinity);
        level.Frame(site, (mesh, depth) =>
            LiftModels.Rails(mesh.StopSign(new Vector3(-3f, 0f, width / 2f + 0.4f)), width, way, depth), length);
    }

    private static SceneObject AddRide(SceneObject site, float width, Vector3 way, float seconds)
    {
        var plate = site.AddDock(width);
        plate.AddCarrier(width);
        var part = new PlatformPart(plate.Transform, site.AddChild("End", way).Transform)
        {
            TimePeriod = seconds, DelayedStartTime = BoardingTime, ForceDirectionTransform = site.AddAim(),
            ForceAfterFinish = SendOff,
        };
        // The trigger belongs to the site and stays behind when the plate leaves. It begins at the
        // dock's threshold, so the car is well on the plate before the ride is set off, and
        // BoardingTime then delays the start.
        site.Sensing(Docks.Threshold, Docks.Length, width).Add(new MovingPlatform
        {
            Parts = [part], Easing = EasingType.EaseInOutSine, CancelUpdateIfNotTriggered = true,
            MovingClip = MachineSounds.Motor, EndClip = MachineSounds.Clunk, MaxDistance = 150f,
        });
        return plate;
    }

    private static SceneObject AddManualLift(SceneObject site, float width, float rise, float seconds)
    {
        var (plate, end) = (site.AddPlate(default, Docks.Length, width, Orange), site.AddChild("End", Vector3.Up * rise));
        // The trigger spans the whole travel plus 5 m of headroom and goes on 8 m past the plate.
        // The car thus stays inside it during the ride and while it drives off, and the plate does
        // not turn back under it.
        site.Sensing(4f, Docks.Length + 8f, width, MathF.Min(rise, 0f), MathF.Max(rise, 0f) + 5f).Add(new MovingPlatform
        {
            Parts = [new(plate.Transform, end.Transform)],
            TimePeriod = seconds, Easing = EasingType.EaseInOutCubic, EasingBackward = EasingType.EaseInOutSine,
            ShouldUsePhysics = true, ReverseAfterExiting = true, StartClip = MachineSounds.Clunk, MaxDistance = 150f,
        });
        // Compares with the rise itself, so the same test works for lifts that go down.
        site.HoldBot(Docks.Length / 2f, () => MathF.Abs(plate.Transform.LocalPosition.Y - rise) < Docked);
        return plate;
    }
}
