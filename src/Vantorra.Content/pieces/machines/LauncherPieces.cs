/*
 * Builds a catapult, which throws the car at a computed velocity, and a corkscrew, which rolls it
 * during a flight that a kicker began. ThrowFor turns the way to the landing point into a
 * velocity, and Catapult stores that as the position of a target object. Animate makes the clips,
 * whose events tell the ThrowingPlatform when the countdown is over and when the plate has reached
 * its full stroke. The corkscrew's target gets its place in a late callback, since its flight
 * depends on ground that is not known yet.
 */
using static Vantorra.Content.Pieces.Machines.MachineParts;

namespace Vantorra.Content.Pieces.Machines;

/// <summary>Machines that throw the car.</summary>
internal static class LauncherPieces
{
    private const float LampInterval = 0.4f; // s
    private const float KickTime = 0.16f; // s
    /// <summary>
    /// Catapult divides the velocity by this to place the target and hands the same factor to
    /// ThrowingPlatform, so both uses must agree.
    /// </summary>
    private const float ForceFactor = 0.5f;
    private const float SpringRoom = 3f; // m under the plate

    /// <summary>
    /// How far the kick moves the plate. The throw is reckoned from the end of this stroke, not
    /// from where the car waited.
    /// </summary>
    private static readonly Vector3 Stroke = new(1.5f, 3f, 0f);

    /// <summary>
    /// Catches the car, counts to three and throws it over a gap, onto whatever is laid next. A <c>manual</c> one catches
    /// nothing: the player has to stop on it, or drives off its end.
    /// </summary>
    [Piece("catapult")]
    private static void Catapult(LevelBuilder level, LevelLine line)
    {
        const float Overshoot = 14f; // m onto the next deck
        var (gap, rise) = (line.Value("gap", 10f, 200f, 50f), line.Number("rise", -60f, 60f) ?? 8f);
        var (site, width, isManual) = (level.Span(line, Docks.Length), level.Width, line.Flag("manual"));
        level.Track.Leap(gap, rise);

        var seat = new Vector3(Docks.Length / 2f, CarRig.RideHeight, 0f) + Stroke;
        // The ride height is in both points and cancels out. A gap of 50 and a rise of 8 give 82 -
        // 10.5 = 71.5 m along and 8 - 3 = 5 m up.
        var way = new Vector3(Docks.Length + gap + Overshoot, rise + CarRig.RideHeight, 0f) - seat;
        // The target is not the landing point: its offset from the seat is the launch velocity
        // over ForceFactor, so 20 m/s becomes 40 m. If the line names no peak, the arc rises 6 m
        // plus a tenth of the gap over its higher end, 11 m for a gap of 50.
        var target = site.AddChild("Target", seat + ThrowFor(way, line.Number("peak", 3f, 60f) ?? 6f + gap / 10f) / ForceFactor);
        var plate = isManual ? site.AddPlate(default, Docks.Length, width, Orange) : site.AddDock(width);
        // The condition comes true above half the stroke, at 1.5 m, a height the plate reaches
        // only in the kick.
        if (isManual)
            site.HoldBot(Docks.Length / 2f, () => plate.Transform.LocalPosition.Y > Stroke.Y / 2f);
        var catapult = site.Sensing(2f, Docks.Length, width, top: 12f)
            .Add(new ThrowingPlatform { Target = target.Transform, Platform = plate.Transform, ExtraForceFactor = ForceFactor });
        site.WidenView(-10f, Docks.Length + gap);
        Animate(site, plate, catapult, width);
        level.Frame(site, (mesh, depth) => (isManual ? mesh.StopSign(new Vector3(-3f, 0f, width / 2f + 0.4f)) : mesh)
            .Box(new Vector3(Docks.Length / 2f, -SpringRoom - 1.2f, 0f), new Vector3(Docks.Length - 2f, 1f, width), Iron)
            .TaperedBox(new Vector3(Docks.Length / 2f, -SpringRoom - 1.5f - depth / 2f, 0f), new Vector3(12f, depth, width),
                new(0.6f), Steel)
            .Truss(new Vector3(Docks.Length - 1f, -depth, width / 2f + 1.4f),
                new Vector3(Docks.Length - 1f, 3f, width / 2f + 1.4f), 0.9f, Yellow)
            .Box(new Vector3(Docks.Length - 1f, 5.3f, width / 2f + 1.4f), new Vector3(1.6f, 4.8f, 1.6f), Soot));
    }

    /// <summary>After a kicker: the car rolls over in the air, and is upright again where it lands.</summary>
    [Piece("corkscrew")]
    private static void Corkscrew(LevelBuilder level, LevelLine line)
    {
        var lip = level.LastStretch(line).End;
        if (lip.Pitch < 10f)
            throw line.Error("a corkscrew must follow a kicker of 10 degrees or more");
        var rolls = line.WholeValue("number of rolls", 1, 4, 1);
        // With the pitch taken out, the site's X axis is horizontal, so the length of the flight
        // can serve directly as the target's local X.
        var site = level.Place(line.Piece, lip with { Pitch = 0f }, level.Track.DeckSide).Sensing(1f, 2f, level.Width, top: 6f);
        var target = site.AddChild("Target").Transform;
        site.Add(new BondRamp { NumberOfLoops = rolls, Target = target });
        // Until this callback runs the target sits at the site's origin. A flight that meets no
        // deck is reported as an error in the line.
        level.OnceGroundIsKnown(_ => target.LocalPosition = Vector3.Right
            * (level.Track.FlightFrom(lip, level.TopSpeed) ?? throw line.Error("the corkscrew's flight ends on no deck")));

        // Every car leaves at the same speed, or a fast one would fly on past the target and land on its side.
        site.Add(new SlowDownZone
        {
            Type = SlowDownType.ClampSpeed, ClampMaxSpeedKMH = level.TopSpeed * Speeds.KmhPerMetrePerSecond,
        });
        site.Add(new SimpleSFX
        {
            Clip = MachineSounds.Whoosh, LayerMask = LayerMask.Of(Layers.Car), OnlyOnce = true, MaxDistance = 150f,
        });
        site.AddChild("Ribbon", Vector3.Up * 1.5f, Quaternion.Euler(0f, 0f, lip.Pitch - 4f))
            .Showing(Ribbon(level.Width / 2f + 1.2f), Material.Glowing);
    }

    /// <summary>The velocity that goes a way and rises so far above the higher of its ends.</summary>
    private static Vector3 ThrowFor(Vector3 way, float peak)
    {
        const float AirLoss = 1.03f;
        // The peak counts from the higher end. With a peak of 11, a way that goes 5 m up climbs 16
        // m and falls 11, and one that goes 5 m down climbs 11 and falls 16. A peak above 0 keeps
        // both roots real and the flight time positive.
        var top = MathF.Max(way.Y, 0f) + peak;
        var (up, down) = (MathF.Sqrt(2f * top / GamePhysics.Gravity), MathF.Sqrt(2f * (top - way.Y) / GamePhysics.Gravity));
        // The upward speed is what gravity uses up during the climb, and the way along is spread
        // over climb and fall together.
        return new Vector3(way.X / (up + down), GamePhysics.Gravity * up, 0f) * AirLoss;
    }

    private static void Animate(SceneObject site, SceneObject plate, ThrowingPlatform catapult, float width)
    {
        // The springs' feet are 3.7 m down, on top of the iron base that Catapult draws, and their
        // 3 m of height ends at the plate's underside.
        var springs = site.AddChild("Springs", new Vector3(Docks.Length / 2f, -SpringRoom - PlateThickness, 0f));
        foreach (var side in BothSides)
            springs.AddChild("Spring", Vector3.Right * (side * 4.5f)).Showing(new MeshBuilder().Coil(1.9f, SpringRoom, 4, Red));

        // Derives the springs' stretch from the plate's own keys, so the two cannot drift apart.
        // They scale from their feet: at the full stroke of 3 m the factor is 1 + 3 / 3 = 2, and 6
        // m of spring again ends at the plate's underside.
        Clip Sprung(Clip clip, params Keyframe<Vector3>[] keys) => clip.Move(plate, keys).Stretch(
            springs, [.. keys.Select(key => key with { Value = Vector3.One with { Y = 1f + key.Value.Y / SpringRoom } })]);

        var idle = Sprung(new Clip(ThrowingPlatform.IdleTrigger), (0f, Vector3.Zero));
        // The lamps light at 0, 0.4 and 0.8 s, and the countdown ends one interval after the last,
        // at 1.2 s.
        var countdown = Sprung(new Clip(ThrowingPlatform.CountdownTrigger), (0f, Vector3.Zero))
            .Event(3f * LampInterval, catapult.OnCountdownAnimationFinished);
        var launch = Sprung(new Clip(ThrowingPlatform.LaunchTrigger), (0f, Vector3.Zero), (KickTime, Stroke, Ease.easeInQuad))
            .Event(0f, () => SoundController.Instance.PlayOneSfxClipWithRandomPitch(MachineSounds.Boing))
            .Event(KickTime, catapult.OnLauncAnimationLaunchFrameReached);
        foreach (var (i, color) in new[] { Red, Yellow, Green }.Index())
        {
            var lamp = site.AddChild("Lamp", new Vector3(Docks.Length - 1.3f, 6.8f - 1.5f * i, width / 2f + 1f))
                .Showing(new MeshBuilder().Sphere(Vector3.Zero, 0.75f, color), Material.Glowing).Require<MeshRenderer>();
            var dim = Color.White.Shaded(0.3f);
            idle.Tint(tint => lamp.Tint = tint, (0f, dim));
            // The idle clip keeps the lamp dim. Here it stays dim until its turn and then
            // brightens within 0.05 s, together with its beep.
            countdown.Tint(tint => lamp.Tint = tint, (i * LampInterval, dim), (i * LampInterval + 0.05f, Color.White))
                .Event(i * LampInterval, () => SoundController.Instance.PlayCountdownBeep(isFinal: i == 2));
        }

        site.Add(new Animator()).StartWith(idle).Add(countdown).Add(launch)
            .OnTrigger(ThrowingPlatform.IdleTrigger, ThrowingPlatform.IdleTrigger, fadeSeconds: 0.5f);
    }

    private static MeshBuilder Ribbon(float radius)
    {
        const int Steps = 40;
        var mesh = new MeshBuilder();
        // Steps of 18 degrees and 0.45 m make two full turns over 18 m, beginning under the car.
        Vector3 At(int i) => new Vector3(i * 0.45f, -radius, 0f).Turned(i * 18f, Vector3.Right);
        for (var i = 0; i < Steps; i++)
            mesh.Beam(At(i), At(i + 1), 0.34f, i / 2 % 2 == 0 ? Color.Hex(0xC858FF) : Chalk);
        // The arrowhead continues the direction of the step that would come next.
        return mesh.Cone(At(Steps), At(Steps) + (At(Steps + 1) - At(Steps)) * 1.4f, 0.8f, 0f, Color.Hex(0xC858FF), 6);
    }
}
