/*
 * Writes out the game's tunes as Song patterns and renders each once through ToClip. Sections are
 * played in the order listed and may be repeated. Each has four bars, which puts the drum fill of
 * every fourth bar at a section's end.
 */
using Section = Vantorra.Content.Sounds.Song.Section;

namespace Vantorra.Content.Sounds;

/// <summary>The game's music.</summary>
public static class Songs
{
    /// <summary>
    /// Sixteen bars of 240 / 108 = 2.22 s, about 35.6 s, with nothing added at the end.
    /// </summary>
    public static AudioClip Menu { get; } = PitStop().ToClip(loops: true);

    /// <summary>
    /// Not looping adds two bars for a closing root and fifth, which suit major and minor keys
    /// alike.
    /// </summary>
    public static IReadOnlyList<AudioClip> Driving { get; } = [.. new[] { FullThrottle(), HangTime(), NightShift() }.Select(song => song.ToClip(loops: false))];

    private static Song PitStop()
    {
        // Chords are split at single spaces, so a double space would fail to parse. Each tune bar
        // needs eight steps: "4 - 7 - 9 7 - ." is two notes of two eighths, one of one, one of
        // two, and a rest.
        var verse = new Section("0 -3m 5 7", "4 - 7 - 9 7 - . | 4 - - 2 0 - . . | 9 - 12 - 9 7 - 5 | 7 - - - . . 2 3");
        var answer = new Section("0 -3m 5 7", "4 - 7 - 9 7 - . | 12 - - 11 9 - . . | 9 - 7 - 5 - 4 - | 2 - - - . . . .");
        var bridge = new Section("5 4m 2m 7", "12 - - 12 - 14 12 - | 11 - - 7 - - . . | 9 - - 9 - 12 9 - | 7 - 11 - 14 - - -");
        return new Song("Pit Stop", 108, Key: 2, Wave.Triangle, "0 - . 0 . 7 12 7", "k.....k.s..k....", verse, answer, bridge, answer);
    }

    private static Song FullThrottle()
    {
        // Without a tune, the bars play just bass, chords and drums.
        var intro = new Section("0m 0m -4 -2");
        var verse = new Section("0m 0m -4 -2", "7 . 7 10 - 7 5 - | 7 - - - . 3 5 7 | 8 - 7 - 3 - 0 - | 2 - 5 - 2 - . .");
        var turn = new Section("0m 0m -4 -2", "7 . 7 10 - 7 5 - | 7 - - - . 7 10 12 | 15 - 12 - 8 - 12 - | 14 - - - - - . .");
        var chorus = new Section("-4 -2 3 0m", "12 - - 15 - - 12 - | 14 - - 10 - - 14 - | 15 - 14 - 10 - 7 - | 12 - - - - - . .");
        return new Song("Full Throttle", 148, Key: 4, Wave.Saw, "0 0 0 0 0 0 12 0", "k...s..kk.k.s...", intro, verse, turn, chorus, chorus, intro, verse, turn, chorus, chorus);
    }

    private static Song HangTime()
    {
        var intro = new Section("0 -2 5 0");
        // "-2" is a note below the root, while a lone "-" holds the note before it.
        var verse = new Section("0 -2 5 0", "0 4 7 - 7 9 7 4 | 5 - 2 - -2 - . . | 5 9 12 - 12 14 12 9 | 7 - - - . . . .");
        var climb = new Section("2m 4m 5 7", "5 - 5 - 9 - 5 - | 7 - 7 - 11 - 7 - | 9 - 9 - 12 - 9 - | 11 - 12 - 14 - - -");
        var chorus = new Section("0 7 -3m 5", "16 - - 14 12 - 7 - | 14 - - 12 11 - 7 - | 12 - - 11 9 - 12 - | 9 - - - 12 - 14 -");
        return new Song("Hang Time", 160, Key: 0, Wave.Square, "0 . 7 0 . 0 7 12", "k...s.k.k...s...", intro, verse, verse, climb, chorus, chorus, verse, climb, chorus, chorus);
    }

    private static Song NightShift()
    {
        var intro = new Section("0m -4 3 -2");
        var verse = new Section("0m -4 3 -2", "12 - - 7 - - 10 - | 8 - - 3 - - 7 - | 7 - - 10 - - 15 - | 14 - - - 10 - . .");
        var run = new Section("5m 0m -4 -5", "5 8 12 8 17 12 8 12 | 3 7 12 7 15 12 7 12 | 3 8 12 8 15 12 8 12 | 2 7 11 7 14 - 11 -");
        return new Song("Night Shift", 128, Key: 5, Wave.Saw, "0 12 0 12 0 12 0 12", "k...s...k...s..k", intro, verse, verse, run, run, intro, verse, run);
    }
}
