/*
 * Plays music on one source in SoundController's music group and sets the volume on that group,
 * not on the source. OnStart chooses the opening track and listens for new drives; Follow then
 * ties each drive's loading and volume signals to this component. The change from menu to game
 * music happens once and is not undone.
 */
namespace Vantorra.Game.Sound;

/// <summary>Loops the menu track until the first level is loaded, then shuffles the game tracks. It steps back during a drive.</summary>
public sealed class MusicController : Component, IFirstSingle
{
    /// <summary>
    /// Below this time scale the music of a running drive rises to full volume.
    /// </summary>
    private const float SlowMotion = 0.9f; // time scale

    private AudioSource source = null!;
    private bool isGameMusic;

    public static MusicController Instance => World.Current.Single<MusicController>();

    public required AudioClip MenuTrack { get; init; }

    public required IReadOnlyList<AudioClip> Tracks { get; init; }

    /// <summary>
    /// A fraction from 0 for silent to 1 for full.
    /// </summary>
    public float GameVolume { get; init; } = 0.8f;

    public void SetFullVolume() => SetVolume(1f);

    public void SetGameVolume() => SetVolume(GameVolume);

    protected override void OnCreate() => source = Object.Add(new AudioSource { Group = SoundController.Instance.MusicMixer });

    protected override void OnStart()
    {
        SetFullVolume();
        if (LocalDataManager.Instance.IsFirstStart)
            PlayGameMusic();
        else
            Play(MenuTrack, loop: true);

        var game = GameManager.Instance;
        game.OnTimeScaleChanged.Listen(this, OnTimeScaleChanged);
        game.OnNewLevelControllerSet.Listen(this, () => Follow(LevelController.Instance));
    }

    private void Follow(LevelController drive)
    {
        drive.OnLevelLoaded.Listen(this, PlayGameMusic);
        drive.OnMusicVolumeSet.Listen(this, gameOn => SetVolume(gameOn ? GameVolume : 1f));
    }

    /// <summary>
    /// Blends in decibels, not in loudness: 1 gives 0 dB, and 0.8 lies a fifth of the way down to
    /// SilentDb.
    /// </summary>
    private static void SetVolume(float volume) =>
        SoundController.Instance.MusicMixer.VolumeDb = Scalar.Lerp(AudioGroup.SilentDb, 0f, volume);

    private void OnTimeScaleChanged()
    {
        if (LevelController.InstanceOrNull is { GameState: GameState.Running })
            SetVolume(Time.Scale < SlowMotion ? 1f : GameVolume);
    }

    private void PlayGameMusic()
    {
        // Each loaded level raises the signal again; without this guard a second shuffle would run
        // beside the first.
        if (isGameMusic)
            return;
        isGameMusic = true;
        source.Stop();
        if (Tracks.Count > 0)
            StartRoutine(Shuffle());
    }

    /// <summary>The first track comes first, and none follows itself unless it is the only one.</summary>
    private IEnumerator<Wait> Shuffle()
    {
        // A step of 1 to Count - 1 cannot land on the same track: of four tracks, song 2 with step
        // 3 gives 5 % 4 = 1.
        for (var song = 0; ; song = (song + SoundController.Instance.Random.Range(1, Tracks.Count)) % Tracks.Count)
        {
            Play(Tracks[song], loop: false);
            yield return Wait.RealSeconds(Tracks[song].Length);
        }
    }

    private void Play(AudioClip track, bool loop)
    {
        source.Stop();
        (source.Clip, source.Loop) = (track, loop);
        source.Play();
    }
}
