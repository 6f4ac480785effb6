using static Vantorra.Content.Sounds.Synth;

namespace Vantorra.Content.Sounds;

/// <summary>The engines, tires and bodies of the cars. An engine is a train of little explosions in a ringing pipe.</summary>
public static class CarSounds
{
    private const float LoopLength = 1.6f; // s
    private const float ReleaseLength = 0.9f; // s

    private static readonly AudioClip Skid = Clip("skid", LoopLength, 0.16f, s => s.Hiss(1150, focus: 45f).Hiss(1720, 0.6f, 45f).Hiss(2500, 0.25f));
    private static readonly AudioClip Landing = Clip("landing", 0.45f, 0.7f, s => s.Thump(0, 0.32f, 48, 2f).Noise(0, 0.16f, 500, 150).Clang(0.02f, 0.25f, 210, 0.4f));
    private static readonly AudioClip Sawing = Clip("saw", 0.8f, 0.5f, s => s.Tone(0, 0.78f, Wave.Saw, 1900, 1100, shape: Envelope.Held).Noise(0, 0.7f, 5200, focus: 4f));
    private static readonly AudioClip Nitro = Clip("nitro", LoopLength, 0.3f, s => s.Hiss(180).Hiss(1900, 0.6f, 2f));

    // By ground material: road, planks, gravel.
    private static readonly AudioClip[] Rolling =
    [
        Clip("road", LoopLength, 0.16f, s => s.Hiss(140).Hiss(800, 0.3f)),
        Clip("planks", LoopLength, 0.22f, s => s.Hiss(140, 0.4f).Scatter(36, 0, LoopLength, (at, _) => s.Noise(at, 0.05f, 330, gain: 2f, focus: 6f))),
        Clip("gravel", LoopLength, 0.2f, s => s.Hiss(200, 0.4f).Scatter(220, 0, LoopLength, (at, _) => s.Noise(at, 0.012f, s.Random.Range(1200f, 4500f)))),
    ];

    private static readonly CarSoundSetSO Muscle = Engine("muscle", firingsPerSecond: 80, pipeHz: 150, lope: 0.55f, rasp: 0.3f);
    private static readonly CarSoundSetSO Truck = Engine("truck", firingsPerSecond: 55, pipeHz: 105, lope: 0.3f, rasp: 0.5f);
    private static readonly CarSoundSetSO Racer = Engine("racer", firingsPerSecond: 140, pipeHz: 290, lope: 0.2f, rasp: 0.25f);
    private static readonly CarSoundSetSO Small = Engine("small", firingsPerSecond: 100, pipeHz: 380, lope: 0.1f, rasp: 0.45f);
    private static readonly CarSoundSetSO Turbine = Engine("turbine", firingsPerSecond: 210, pipeHz: 420, lope: 0f, rasp: 0.05f);

    /// <summary>Cars with one kind of engine still differ in their pitch, brightness and grit.</summary>
    public static CarSoundSetSO Of(Car car)
    {
        var character = new RandomSource((int)car);
        return Family(car) with
        {
            EngineEffects = new AudioEffects
            {
                Pitch = character.Range(0.9f, 1.12f),
                LowPassCutoff = character.Range(2200f, 5000f),
                HighPassCutoff = 35f,
                Distortion = character.Range(0.05f, 0.3f),
            },
        };
    }

    private static CarSoundSetSO Family(Car car) => car switch
    {
        Car.Monster or Car.MonsterPickup or Car.Schoolbus or Car.Pickup or Car.Pickup_1954 or Car.Pickup_1954_monster or Car.Gigamax => Truck,
        Car.Countach or Car.Pantera or Car.Viper or Car.CorvetteC7 or Car.Ferrari330P4 or Car.FerrariBerlinetta or Car.Testarossa
            or Car.Bugatti or Car.Merc or Car.Porsche => Racer,
        Car.Mopo or Car.HippieVan or Car.SpyCoupe => Small,
        Car.CyberPunk or Car.KITT or Car.Delorean => Turbine,
        _ => Muscle,
    };

    /// <param name="lope">How unevenly the cylinders fire, which is the burble of a big engine.</param>
    private static CarSoundSetSO Engine(string name, int firingsPerSecond, float pipeHz, float lope, float rasp)
    {
        return new CarSoundSetSO
        {
            AccelerationClip = Clip($"{name} engine", LoopLength, 0.34f, s => Steady(s, firingsPerSecond).Overdrive(2f)),
            IdleClip = Clip($"{name} idle", LoopLength, 0.2f, s => Steady(s, firingsPerSecond * 0.4f)),
            ReleaseGasClip = Clip($"{name} release", ReleaseLength, 0.3f, RunDown),
            SkidClip = Skid,
            JumpLandedClip = Landing,
            CircleClip = Sawing,
            NitroLoopClip = Nitro,
            CrashClips = GameSounds.Clips.CrashSounds,
            RollingWheelsClips = Rolling,
        };

        Synth Steady(Synth s, float rate)
        {
            // Whole turns of the crank, so that the uneven beat goes on across the seam.
            var count = Scalar.RoundToInt(rate * LoopLength / 4f) * 4;
            for (var i = 0; i < count; i++)
                Fire(s, i * LoopLength / count, i, 1f);
            return s;
        }

        void RunDown(Synth s)
        {
            var at = 0f;
            for (var i = 0; at < ReleaseLength - 0.06f; i++)
            {
                var left = 1f - at / ReleaseLength;
                Fire(s, at, i, left * left * (s.Random.Chance(0.06f) ? 2f : 1f));
                at += 1f / (firingsPerSecond * (0.4f + left * left));
            }
        }

        void Fire(Synth s, float at, int number, float gain)
        {
            gain *= (number % 4) switch { 0 => 1f, 2 => 1f - lope / 2f, _ => 1f - lope } * s.Random.Range(0.9f, 1.1f);
            s.Tone(at, 0.035f, Wave.Sine, pipeHz, gain: gain)
                .Tone(at, 0.014f, Wave.Triangle, pipeHz * 2.7f, gain: gain * 0.45f)
                .Noise(at, 0.012f, pipeHz * 7f, gain: gain * rasp);
        }
    }
}
