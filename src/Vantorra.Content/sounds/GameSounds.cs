/*
 * Keeps the recipes for the game's effects, each a chain of Synth calls that Clip runs over an
 * array of samples and then scales to the given peak. Blast, Arc and Crash are sets of layers: the
 * first two add to the synth they are handed, and Crash makes a whole clip. The results are read
 * through Clips, TrainHorn and TrainRunning, each initialised once. AddControllersTo gives Clips
 * to the sound controller and the tracks of Songs to the music controller. Order in a chain
 * matters around Echo and Overdrive, because these rework everything laid down before them.
 */
using static Vantorra.Content.Sounds.Envelope;
using static Vantorra.Content.Sounds.Synth;
using static Vantorra.Content.Sounds.Wave;

namespace Vantorra.Content.Sounds;

/// <summary>The recipes of the game's one-shot sounds.</summary>
public static class GameSounds
{
    /// <summary>
    /// The numbers after a name are the length in seconds and the level that the loudest sample is
    /// scaled to, so a layer's gain sets the balance inside a recipe, not the loudness of the clip.
    /// Layers have to end within the length, or their tails come round and sound at the start: the
    /// coin's second chime begins at 0.045 s and lasts 0.3 s, so it ends at 0.345 s of 0.36 s.
    /// Scatter's callbacks add to the same synth and may use the progress t, as the ratchet does to
    /// climb from 1100 towards 1600 Hz.
    /// </summary>
    public static GameClips Clips { get; } = new()
    {
        // Menus and rewards
        UiButtonClickClip = Clip("click", 0.08f, 0.3f, s => s.Tone(0, 0.07f, Sine, 520, 900).Noise(0, 0.012f, 3500, gain: 0.4f)),
        UiButtonErrorClip = Clip("error", 0.26f, 0.25f, s => s
            .Tone(0, 0.1f, Square, 190, shape: Held, cutoff: 1400).Tone(0.12f, 0.13f, Square, 150, shape: Held, cutoff: 1200)),
        NotEnoughFundsClip = Clip("no funds", 0.5f, 0.3f, s => s
            .Tone(0, 0.16f, Triangle, 392, 370, shape: Held).Tone(0.16f, 0.33f, Triangle, 311, 247, shape: Held)),
        PurchaseSuccessClip = Clip("purchase", 0.8f, 0.4f, s => s.Clang(0, 0.1f, 900).Chimes(0.06f, 0.08f, 0.55f, 24, 28, 31)),
        CoinClip = Clip("coin", 0.36f, 0.26f, s => s.Chime(0, 0.1f, Note(21), 0.7f).Chime(0.045f, 0.3f, Note(28))),
        CoinsBeingCountedClip = Clip("coin count", 0.09f, 0.18f, s => s.Clang(0, 0.08f, 2100)),
        TimeBeingCountedClip = Clip("time count", 0.05f, 0.18f, s => s.Tone(0, 0.04f, Square, 1300, cutoff: 3000)),
        PointGainClip = Clip("point", 0.12f, 0.2f, s => s.Tone(0, 0.11f, Triangle, 660, 880)),
        GemReceivedClip = Clip("gem", 0.6f, 0.28f, s => s.Chimes(0, 0.035f, 0.4f, 31, 35, 38, 43)),
        StarAppearsClip = Clip("star", 0.9f, 0.45f, s => s
            .Thump(0, 0.15f, 110).Chimes(0, 0.025f, 0.75f, 12, 19, 24).Noise(0, 0.6f, 6000, 11000, 0.2f)),
        SecretKeyFoundClip = Clip("key", 1.3f, 0.4f, s => s.Chimes(0, 0.07f, 0.6f, 14, 18, 21, 25, 28, 33).Echo(0.18f, 0.3f)),
        ExpSliderClip = Clip("experience", 0.12f, 0.14f, s => s.Tone(0, 0.11f, Sine, 700, 1100, shape: Swelling)),
        ExpLevelUpClip = Clip("level up", 1.5f, 0.5f, s => s
            .Brass(0, 0.12f, 0).Brass(0.12f, 0.12f, 4).Brass(0.24f, 0.12f, 7).Brass(0.36f, 0.9f, 4, 7, 12)
            .Chimes(0.36f, 0.08f, 0.7f, 24, 28, 31, 36)),
        DailyTaskRewardClaimed = Clip("tasks claimed", 1.3f, 0.45f, s => s
            .Chimes(0, 0.06f, 0.7f, 12, 16, 19, 24, 28, 31, 36).Brass(0.36f, 0.7f, 0, 7, 16)),
        LevelWonStinger = Clip("won", 1.6f, 0.5f, s => s
            .Brass(0, 0.14f, -5, 2, 7).Brass(0.16f, 0.14f, -3, 4, 9).Brass(0.32f, 0.14f, -1, 6, 11).Brass(0.48f, 1f, 0, 7, 12, 16)
            .Thump(0.48f, 0.3f, 60, 2f).Noise(0.48f, 1f, 7000, gain: 0.5f)),
        LevelLostStinger = Clip("lost", 1.3f, 0.35f, s => s.Brass(0, 0.25f, -2, 1).Brass(0.27f, 0.25f, -4, -1).Brass(0.54f, 0.7f, -9, -6)),

        // The garage
        CarStartClip = Clip("ignition", 1.3f, 0.5f, s => s
            .Scatter(4, 0, 0.36f, (at, _) => s.Tone(at, 0.09f, Saw, 130, 90, 0.4f, Swelling, 1200))
            .Tone(0.38f, 0.4f, Saw, 45, 150, 1f, Swelling, 1400).Tone(0.6f, 0.68f, Saw, 140, 42, 1f, new(0.1f, 0.2f), 1100).Overdrive(2f)),
        CarPartChangeClip = Clip("ratchet", 0.5f, 0.35f, s => s
            .Scatter(7, 0, 0.24f, (at, t) => s.Clang(at, 0.035f, 1100 + 500 * t, 0.6f)).Clang(0.27f, 0.2f, 320).Thump(0.27f, 0.12f, 90)),
        PaintJobSoundClip = Clip("spray", 0.65f, 0.25f, s => s.Clang(0, 0.05f, 1500).Clang(0.08f, 0.05f, 1700).Noise(0.15f, 0.48f, 6500, 5000, 1f, Held)),
        CarUpgradedClip = Clip("upgraded", 1.5f, 0.5f, s => s
            .Noise(0, 0.45f, 400, 5000, 0.8f, new(0.85f, 0.05f), 3f).Thump(0.4f, 0.35f, 60, 2f).Brass(0.4f, 0.9f, -5, 2, 7, 11)
            .Chimes(0.4f, 0.07f, 0.7f, 19, 23, 26, 31)),

        // Driving
        CountdownClips =
        [
            Clip("beep", 0.25f, 0.3f, s => s.Tone(0, 0.24f, Square, Note(9), shape: Held, cutoff: 2200)),
            Clip("go", 0.7f, 0.35f, s => s.Tone(0, 0.69f, Square, Note(21), shape: new(0.01f, 0.4f), cutoff: 3800)),
        ],
        CheckpointClip = Clip("checkpoint", 0.8f, 0.4f, s => s.Noise(0, 0.3f, 900, 5000, 0.4f, Swelling, 2f).Chimes(0.03f, 0.1f, 0.55f, 12, 19, 24)),
        NitroUseStarts = Clip("nitro on", 0.9f, 0.55f, s => s.Thump(0, 0.3f, 55, 1.5f).Noise(0, 0.88f, 350, 3800, 1f, new(0.15f, 0.2f), 1.5f)),
        NitroUseEnds = Clip("nitro off", 0.55f, 0.3f, s => s.Noise(0, 0.54f, 6500, 1500, 1f, new(0.03f), 2.5f)),
        FlameRingClip = Clip("flame ring", 0.8f, 0.45f, s => s.Noise(0, 0.75f, 250, 1600, 1f, new(0.25f)).Chime(0.1f, 0.5f, Note(19), 0.3f)),
        WindBlowingClip = Clip("wind", 3.5f, 0.35f, s => s.Noise(0, 2.4f, 380, 900, 1f, Swelling, 7f).Noise(1f, 2.45f, 820, 300, 0.9f, Swelling, 7f)),

        // Things that break
        CarExplosionClip = Clip("car explosion", 1.8f, 0.85f, s => Blast(s, 1.7f)
            .Scatter(9, 0.15f, 1.3f, (at, t) => s.Clang(at, 0.2f, s.Random.Range(400f, 1800f), 0.35f * (1f - t)))),
        ExplosionClip = Clip("explosion", 1.3f, 0.75f, s => Blast(s, 1.25f)),
        BoxShatterClip = Clip("shatter", 0.5f, 0.9f, s => s
            .Thump(0, 0.1f, 130).Scatter(12, 0, 0.36f, (at, t) => s.Noise(at, 0.07f, s.Random.Range(500f, 2400f), gain: 1f - t, focus: 5f))),
        CrashSounds = [Crash("light crash", 620, 0.4f), Crash("crash", 340, 0.5f), Crash("heavy crash", 150, 0.65f)],
        PlatformSlamClip = Clip("slam", 0.9f, 0.7f, s => s.Thump(0, 0.45f, 50, 1.6f).Clang(0, 0.85f, 115).Noise(0, 0.3f, 700, 200).Overdrive(1.6f)),
        ElectricityClip = Clip("sparks", 0.6f, 0.35f, s => Arc(s, 0.5f)),
        ElectricDeath = Clip("electrocution", 1.2f, 0.5f, s => Arc(s, 1.1f).Tone(0, 1.1f, Saw, 1500, 90, 0.6f)),

        // The endless mode
        EndlessChallengePartCompletedClip = Clip("challenge", 0.6f, 0.35f, s => s.Chimes(0, 0.09f, 0.45f, 17, 24)),
        EndlessChallengeSetCompletedClip = Clip("challenge set", 1.1f, 0.45f, s => s.Chimes(0, 0.08f, 0.6f, 17, 21, 24, 29).Brass(0.24f, 0.7f, 5, 9, 12)),
        EndlessChallengeFailedClip = Clip("challenge failed", 0.8f, 0.3f, s => s.Tone(0, 0.78f, Square, 330, 110, shape: Held, cutoff: 1500)),
        EndlessExtraLifeUsedClip = Clip("extra life", 1.1f, 0.4f, s => s.Tone(0, 0.6f, Triangle, 180, 1050, shape: Swelling).Chimes(0.45f, 0.06f, 0.5f, 24, 28, 31)),
    };

    /// <summary>
    /// A short blast and a long one, 0.1 s apart, the second with one more note on top. It ends at
    /// 1.85 s, just inside the 1.9 s. Overdrive stands last so that it roughens both.
    /// </summary>
    public static AudioClip TrainHorn { get; } = Clip("train horn", 1.9f, 0.5f, s => s.Brass(0, 0.45f, 3, 6, 10).Brass(0.55f, 1.3f, 3, 6, 10, 13).Overdrive(1.5f));

    /// <summary>
    /// Built to repeat without a seam. The clangs come in two pairs, at 0 and 0.11 s and at 0.42
    /// and 0.53 s, and the rest of the 1.2 s is the gap before the next round.
    /// </summary>
    public static AudioClip TrainRunning { get; } = Clip("train", 1.2f, 0.45f, s =>
    {
        // Each Hiss starts twelve swells 0.1 s apart and 0.5 s long here, so the last runs from
        // 1.1 s to 1.6 s and its final 0.4 s wraps onto the start. That overlap is what hides the
        // join.
        s.Hiss(110).Hiss(900, 0.2f);
        foreach (var at in (float[])[0f, 0.11f, 0.42f, 0.53f])
            s.Clang(at, 0.12f, 240, 1.5f).Thump(at, 0.1f, 70, 1.2f);
    });

    /// <summary>Adds the sound and the music, which last as long as the game.</summary>
    public static void AddControllersTo(SceneObject managers)
    {
        managers.AddChild("Sound").Add(new SoundController { Clips = Clips });
        // The two kinds of track are not interchangeable: the menu's runs straight back into its
        // first bar, while the driving ones carry a closing chord and time to ring out.
        managers.AddChild("Music").Add(new MusicController { MenuTrack = Songs.Menu, Tracks = Songs.Driving, GameVolume = 0.92f });
    }

    /// <summary>
    /// The low thump fills the first half, the bright noise the first quarter and the falling noise
    /// the whole length. Overdrive squashes these three together and leaves the peak near 1 (tanh
    /// 2.5 is about 0.99). Layers chained after the call stay undistorted and are balanced against
    /// that peak, as the car explosion's clangs are.
    /// </summary>
    private static Synth Blast(Synth s, float length) =>
        s.Thump(0, length * 0.5f, 45, 2f).Noise(0, length, 900, 60, 1.4f).Noise(0, length * 0.25f, 4000, 900, 0.8f).Overdrive(2.5f);

    /// <summary>
    /// Crackles come at 40 a second over a steady buzz, so 0.5 s gets 20 and 1.1 s gets 44. One may
    /// start right at the end and last 0.03 s more, which the clip's length has to leave room for.
    /// </summary>
    private static Synth Arc(Synth s, float length) => s
        .Tone(0, length, Saw, 110, gain: 0.5f, shape: Held, cutoff: 5000)
        .Scatter((int)(length * 40), 0, length, (at, _) => s.Noise(at, 0.03f, s.Random.Range(2500f, 8000f), gain: s.Random.Value * 2f));

    /// <summary>
    /// All the pitches follow from hz, so a lower value gives a heavier crash. The 30 Hz added to
    /// the thump keeps it from sinking in full proportion: 620 gives 185 Hz, and 150 gives 67.5 Hz
    /// instead of 37.5. The last clang starts by 0.3 s and ends by 0.5 s, inside the 0.65 s.
    /// </summary>
    private static AudioClip Crash(string name, float hz, float peak) => Clip(name, 0.65f, peak, s => s
        .Thump(0, 0.2f, hz / 4f + 30f, 1.2f).Noise(0, 0.3f, hz * 5f, hz * 2f).Clang(0, 0.5f, hz)
        .Scatter(4, 0.04f, 0.3f, (at, t) => s.Clang(at, 0.2f, hz * s.Random.Range(1.2f, 3f), 0.5f * (1f - t))).Overdrive(1.8f));
}
