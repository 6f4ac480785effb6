/*
 * Builds each sweeping machine from one line of a level. A method takes its site from the line,
 * hangs the moving parts there with deadly colliders, and leaves their motion to components. The
 * frame is built later, in a callback, once the depth of the ground is known. Where the bot has to
 * wait, its condition reads the state of the moving part itself, so a change to speeds, angles or
 * lengths also shifts the moment at which it should go.
 */
using static Vantorra.Content.Pieces.Machines.MachineParts;

namespace Vantorra.Content.Pieces.Machines;

/// <summary>Heavy things that sweep the deck, and have to be timed or outrun.</summary>
internal static class SweeperPieces
{
    /// <summary>
    /// Gap between the deck and the lowest point of a swinging collider. Heights of hooks and
    /// pivots and the length of sails are worked out from it.
    /// </summary>
    private const float Skim = 0.45f; // m over the deck

    [Piece("wreckingball")]
    private static void WreckingBall(LevelBuilder level, LevelLine line)
    {
        const float Chain = 12f; // m
        const float Radius = 2f; // m
        var (site, width, hook) = (level.Site(line), level.Width, Vector3.Up * (Chain + Radius + Skim));
        // The chain ends at 10 m, where the ball's top is, while the ball's centre hangs at 12 m.
        // The ball is a child of the arm, so it swings along.
        var arm = site.AddChild("Chain", hook).Showing(SweeperModels.Chain(Chain - Radius));
        var swing = arm.Add(new hammermove { MaxAngle = 80f });
        arm.AddChild("Ball", Vector3.Down * Chain).Showing(SweeperModels.Ball(Radius))
            .Deadly(new SphereCollider { Radius = Radius }).Add(new WreckingBallSound());
        site.WidenView(-60f, 10f, 19f, new Vector2(5f, 4f));
        // Folding by pi opens the same window in every half cycle: a running time of 3.3 becomes
        // 0.16 and lets the bot go, 2 does not.
        site.HoldBot(-18f, () => Scalar.Repeat(swing.RunningTime, MathF.PI) is > 0.05f and < 0.45f);
        level.Frame(site, (mesh, depth) =>
            SweeperModels.Warning(mesh.Gallows(hook, width / 2f + 2.5f, depth, Yellow), 0f, 14f, width));
    }

    /// <summary>Mallets that swing across the deck, each a little after the one before.</summary>
    [Piece("hammers")]
    private static void Hammers(LevelBuilder level, LevelLine line)
    {
        const float Spacing = 11f; // m
        const float Handle = 8f; // m
        const float Amplitude = 62f; // degrees
        const float Lag = 0.3f; // s
        const float RunUpTime = 0.4f; // s
        var (site, width, count) = (level.Site(line, 0.4f), level.Width, line.WholeValue("count", 1, 5, 3));
        var seconds = line.Number("seconds", 2f, 5f) ?? 2.2f;
        // With the handle upright, the underside of the head is at Skim: 8 + 1.2 + 0.45 puts the
        // pivot 9.65 m up.
        Vector3 Pivot(int i) => new(i * Spacing, Handle + SweeperModels.HeadSize.Y / 2f + Skim, 0f);
        PlatformPart[] parts = [.. Enumerable.Range(0, count).Select(i =>
        {
            var hammer = site.AddChild("Hammer", Pivot(i), Quaternion.Euler(-Amplitude, 0f, 0f))
                .Showing(SweeperModels.Hammer(Handle));
            hammer.Deadly(new BoxCollider { Center = Vector3.Down * Handle, Size = SweeperModels.HeadSize })
                .Add(new WreckingBallSound());
            var end = site.AddChild("End", Pivot(i), Quaternion.Euler(Amplitude, 0f, 0f));
            // A share of the period, largest for the first mallet: three mallets at 2.2 s get
            // 0.27, 0.14 and 0, which keeps neighbours 0.3 s apart.
            return new PlatformPart(hammer.Transform, end.Transform) { Offset = (count - 1 - i) * Lag / seconds };
        })];
        site.Add(new MovingPlatform
        {
            Parts = parts, TimePeriod = seconds, Easing = EasingType.EaseInOutSine, EasingBackward = EasingType.EaseInOutSine,
            IsLooping = true, StartImmediately = true,
        });
        site.WidenView(-60f, count * Spacing);
        // On a sine-eased swing this is the angle RunUpTime before the handle hangs upright: 62 *
        // sin(pi * 0.4 / 2.2) is about 33.5 degrees. The angle has no sign, so swings from either
        // side count. Waiting for the sinking edge keeps the bot from starting when the mallet is
        // already low or on its way up.
        site.HoldBot(-14f, MachineSites.SinksPast(
            Amplitude * MathF.Sin(MathF.PI * RunUpTime / seconds), () => Vector3.Angle(parts[0].StartTransform.Up, Vector3.Up)));
        level.Frame(site, (mesh, depth) =>
        {
            for (var i = 0; i < count; i++)
            {
                // The gallows stand 2.6 m beyond the plane of the swing, so the mallet passes in
                // front of them, and the axle below bridges the gap.
                SweeperModels.Warning(
                    mesh.Gallows(Pivot(i) + Vector3.Right * 2.6f, width / 2f + 2f, depth, Steel), i * Spacing, 3f, width);
                mesh.Cylinder(Pivot(i) + Vector3.Left * 0.8f, Pivot(i) + Vector3.Right * 3f, 0.5f, Iron);
            }
        });
    }

    /// <summary>A mill astride the track, whose sails sweep the gate.</summary>
    [Piece("windmill")]
    private static void Windmill(LevelBuilder level, LevelLine line)
    {
        const float Hub = 11f; // m
        const int Sails = 4;
        var (site, width) = (level.Site(line), level.Width);
        var speed = line.Number("speed", 15f, 40f) ?? 30f;
        var wheel = site.AddChild("Sails", Vector3.Up * Hub);
        wheel.Add(new Rotator { RotationValues = Vector3.Right * speed });
        for (var i = 0; i < Sails; i++)
        {
            // The collider covers 2.55 to 10.55 m from the hub, down to the tip, and is a little
            // thicker than the panels.
            wheel.AddChild("Sail", default, Quaternion.Euler(360f * i / Sails, 0f, 0f)).Showing(SweeperModels.Sail(Hub - Skim))
                .Deadly(new BoxCollider { Center = Vector3.Down * (Hub - Skim - 4f), Size = new Vector3(0.6f, 8f, 2.4f) });
        }

        // A quarter turn brings the next sail to the same place, so the angle is folded to 0 to 90
        // degrees and 0 means a sail points straight down.
        float Turned() => Scalar.Repeat(Vector3.SignedAngle(Vector3.Up, wheel.Transform.Up, site.Transform.Right), 360f / Sails);
        site.WidenView(-60f, 10f, 19f, new Vector2(5f, 4f));
        // Looks 1.15 s ahead for the gap between two sails, whose middle is at 45 degrees. At
        // speed 30 that adds 34.5, so the bot goes when the wheel stands between 3.5 and 11.5.
        site.HoldBot(-13f, () => Scalar.Repeat(Turned() + speed * 1.15f, 360f / Sails) is > 38f and < 46f);
        level.Frame(site, (mesh, depth) => SweeperModels.Mill(SweeperModels.Warning(mesh, 0f, 3f, width), Hub, width, depth));
    }

    /// <summary>Drops behind the car and rolls after it, until it falls into a gap.</summary>
    [Piece("boulder")]
    private static void Boulder(LevelBuilder level, LevelLine line)
    {
        const float Radius = 2.8f; // m
        const float Perch = 7.5f; // m
        var (site, width) = (level.Site(line, 0.2f), level.Width);
        var boulder = site.AddChild("Boulder", Vector3.Up * Perch).Showing(SweeperModels.Ball(Radius));
        var body = boulder.Deadly(new SphereCollider { Radius = Radius }).Require<RigidBody>();
        (body.Mass, body.MaxAngularVelocity, body.Locks) = (8000f, 20f, AxisLocks.PositionZ);
        site.WidenView(-20f, 120f, 22f, new Vector2(-8f, 1f));
        boulder.Add(new TrainHandler());
        boulder.Add(new WreckingBallSound());
        // The zone starts 6 m beyond the boulder's perch, so the car is already past it when the
        // push begins. By default the boulder's top speed is 93% of the speed limit, which lets a
        // car at the limit get away.
        site.AddChild("Release").Sensing(6f, 8f, width, top: 40f).Add(new AddConstantForceToObject
        {
            Direction = site.AddAim(), ObjectToForce = body, Force = 55f,
            MaximumSpeed = line.Number("speed", 20f, 300f) ?? level.MetaData.SpeedLimit * 0.93f,
        });
        level.Frame(site, (mesh, depth) => mesh.Gallows(Vector3.Up * (Perch + Radius + 1f), width / 2f + 2.5f, depth, Yellow)
            .Cone(Vector3.Up * (Perch + Radius - 0.3f), Vector3.Up * (Perch + Radius + 1.2f), 1.6f, 0.5f, Iron));
    }
}
