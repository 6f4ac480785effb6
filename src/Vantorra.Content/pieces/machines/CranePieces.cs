/*
 * Builds rides from a dock that catches the car, a pose function that places the moving parts from
 * a single value, and a clip that drives this function over time. AddRide joins them: it poses the
 * parts at rest, gives an animator the resting clip and the ride clip, and lays the trigger that
 * starts the ride. Events in the ride clip let the car go as the motion reaches the far side, so
 * key times and event times have to change together.
 */
using static Vantorra.Content.Pieces.Machines.MachineParts;

namespace Vantorra.Content.Pieces.Machines;

/// <summary>Rides in which the car hangs from above.</summary>
internal static class CranePieces
{
    private const float BoardingTime = 0.5f; // s
    private const float MagnetRest = 8f; // m over the dock
    private const float MagnetReach = 3.6f;
    private const float MagnetRadius = 3.4f;

    /// <summary>Picks the car up, carries it over a gap and spits it onto whatever is laid next.</summary>
    [Piece("magnet")]
    private static void Magnet(LevelBuilder level, LevelLine line)
    {
        const float DropHeight = 5.5f; // m
        var (gap, rise) = (line.Value("gap", 10f, 150f, 40f), line.Number("rise", -40f, 40f) ?? 6f);
        var (site, width) = (level.Span(line, Docks.Length), level.Width);
        level.Track.Leap(gap, rise);
        site.AddDock(width);
        site.WidenView(-20f, Docks.Length + gap);

        // The beam clears the higher end of the gap: a rise of 6 puts it at 6 + 8 + 7 = 21 m. A
        // fall counts as 0, which keeps the beam above the dock.
        var (rest, beam) = (new Vector3(Docks.Length / 2f, MagnetRest, 0f), MathF.Max(rise, 0f) + MagnetRest + 7f);
        // The magnet travels 9 m over the higher end and drops the car from 5.5 m over the far
        // deck, 4 m past its edge, so it comes down by at least 3.5 m at the end.
        var (high, end) = (rest with { Y = beam - 6f }, new Vector3(Docks.Length + gap + 4f, rise + DropHeight, 0f));
        var magnet = site.AddChild("Magnet", rest);
        var (lift, trolley) = (AddMagnet(magnet, width), site.AddChild("Trolley").Showing(CraneModels.Trolley()));
        var cable = trolley.AddChild("Cable").Showing(new MeshBuilder().Cylinder(Vector3.Down, Vector3.Zero, 0.14f, Soot, 5));
        void Hang(Vector3 position)
        {
            (magnet.Transform.LocalPosition, trolley.Transform.LocalPosition) = (position, position with { Y = beam });
            // The cable is 1 m long and hangs from its own origin, so its scale is its length. It
            // ends 1 m over the magnet's origin: 21 - 8 - 1 = 12 m at rest under a 21 m beam.
            cable.Transform.LocalScale = Vector3.One with { Y = beam - position.Y - 1f };
        }

        // The key times must keep rising. The magnet is up at 1.9 s, and even the shortest gap of
        // 10 m starts the final descent at 3.22 - 0.5 = 2.72 s, which leaves 0.8 s for the
        // crossing.
        var (grip, arrival) = (BoardingTime + 0.7f, 3f + gap / 45f);
        AddRide(site, width, Hang, rest, new Clip(RideStarter.RideState).Event(arrival, lift.DropCar).Vector(
            Hang, (0f, rest), (BoardingTime, rest with { Y = MagnetReach }, Ease.easeInQuad),
                (grip, rest with { Y = MagnetReach }),
            (grip + 0.7f, high, Ease.easeInOutSine), (arrival - 0.5f, end with { Y = high.Y }, Ease.easeInOutSine),
            (arrival, end, Ease.easeInOutSine), (arrival + 1f, end with { Y = high.Y }, Ease.easeInOutSine)));
        level.Frame(site, (mesh, depth) => CraneModels.Gantry(mesh, end.X + 3f, beam, width, depth), end.X);
    }

    /// <summary>A gondola that swings the car over a gap and shoves it off at the top.</summary>
    [Piece("swing")]
    private static void Swing(LevelBuilder level, LevelLine line)
    {
        const float Amplitude = 48f; // degrees
        var length = line.Value("length", 36f, 100f, 56f);
        // The plate's centre crosses length - 18 m, the chord of the arc, and half of that over
        // the sine of 48 degrees is the radius. A length of 56 gives 19 / 0.743 = 25.6 m, a pivot
        // 17.1 m up and a lowest point 8.5 m under the dock.
        var radius = (length - Docks.Length) / 2f / Scalar.SinDegrees(Amplitude);
        var pivot = new Vector3(length / 2f, radius * Scalar.CosDegrees(Amplitude), 0f);
        var (site, width) = (level.Span(line, length, dip: radius - pivot.Y), level.Width);
        site.WidenView(-20f, length, 18f);
        var seat = site.AddDock(width);
        seat.AddChild("Hanger").Showing(CraneModels.Hanger(width));
        var push = seat.AddChild("Push").Sensing(1f, Docks.Length, width)
            .Add(new SwingForce { ForceThis = site.AddAim(), ForceAmount = 1100f, ParentingZone = seat.AddCarrier(width) });
        var arm = site.AddChild("Arm", pivot + Vector3.Up * CraneModels.HangerHeight).Showing(CraneModels.Arm(radius, width));
        void Sway(float degrees)
        {
            arm.Transform.LocalEulerAngles = Vector3.Forward * degrees;
            // Only the position follows the arm, so the seat stays level. The shift by half a dock
            // leads from the plate's centre to its origin, which is at its near edge.
            seat.Transform.LocalPosition =
                pivot + arm.Transform.LocalRotation * Vector3.Down * radius + Vector3.Left * (Docks.Length / 2f);
        }

        // Grows with the root of the radius as a pendulum's swing does, but with 2.2 where a small
        // free swing from side to side takes pi, so the ride is brisker.
        var arrival = BoardingTime + 2.2f * MathF.Sqrt(radius / GamePhysics.Gravity);
        AddRide(site, width, Sway, -Amplitude, new Clip(RideStarter.RideState)
            .Float(Sway, (BoardingTime, -Amplitude), (arrival, Amplitude, Ease.easeInOutSine))
            .Event(BoardingTime, () => SoundController.Instance.PlayOneSfxClipWithRandomPitch(MachineSounds.Clunk))
            .Event(arrival - 0.05f, push.UnparentTheCar).Event(arrival, push.AddForceToCar)
            .Event(arrival, () => SoundController.Instance.PlayOneSfxClipWithRandomPitch(MachineSounds.Whoosh)));
        level.Frame(site, (mesh, depth) =>
            CraneModels.Trestle(mesh, arm.Transform.LocalPosition, width, depth + radius - pivot.Y), length);
    }

    private static void AddRide<T>(SceneObject site, float width, Action<T> pose, T rest, Clip ride)
    {
        // Puts the parts in place before a clip has run; the one-key resting clip then holds them
        // there. T is whatever sets the pose, a position for the magnet and an angle for the
        // swing.
        pose(rest);
        var resting = new Clip(RideStarter.RestState).Track([(0f, rest)], static (held, _, _) => held, pose);
        var animator = site.Add(new Animator()).StartWith(resting).Add(ride);
        site.Sensing(Docks.Threshold, Docks.Length, width).Add(new RideStarter { Animator = animator });
    }

    private static MagneticLift AddMagnet(SceneObject magnet, float width)
    {
        const float Focus = 6f; // m over the face, so that the pull is nearly straight up
        var face = magnet.AddChild("Face").Showing(CraneModels.Magnet(MagnetRadius));
        face.Layer = Layers.SafePlatform;
        face.Add(new BoxCollider { Center = Vector3.Up, Size = new Vector3(12f, 2f, width) });
        var sparks = magnet.AddChild("Sparks", Vector3.Down * 0.5f);
        sparks.Add(new ParticleEmitter
        {
            Rate = 40f, Shape = EmitterShape.Box(new Vector3(6f, 0.8f, 5f)), Lifetime = 0.12f, StartSpeed = 0f,
            StartSize = (1f, 2.2f),
            StartAngle = (0f, 360f), StartColor = Color.Hex(0x9FE8FF), Material = EffectSprites.Bolt, IsLocal = true,
        });
        sparks.SetActive(false);
        // Measured from the magnet's face, the trigger reaches 3.3 m down. Its lower edge is 4.7 m
        // over the dock at rest and 0.3 m over it once the magnet is lowered to MagnetReach, so
        // the descent is what brings it to the car.
        var field = magnet.AddChild("Field", Vector3.Up * Focus).Sensing(-7f, 7f, width, -Focus - MagnetReach + 0.3f, -Focus);
        field.Add(new PlayFXSound { EffectType = SoundFX.Electricity });
        return field.Add(new MagneticLift
        {
            SuckingForce = 90_000f, CanHappenOnlyOncePerCheckpoint = true, ElectricityEffect = sparks,
            SpitsCarOut = true, SpitForce = 800f, SpitDirection = magnet.AddAim(-8f),
            MagnetCarZone = magnet.AddChild("Carrier").Sensing(-7f, 7f, width, -2.4f, 0f).Add(new ParentCarZone()),
        });
    }
}
