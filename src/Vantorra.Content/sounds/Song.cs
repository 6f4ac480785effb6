using static Vantorra.Content.Sounds.Synth;

namespace Vantorra.Content.Sounds;

/// <summary>
/// A piece for drums, bass, chords and a tune, in bars of four beats. Notes are semitones above the key's root; in a
/// pattern "." is a rest and "-" holds the note before it.
/// </summary>
/// <param name="Key">In semitones above middle C.</param>
/// <param name="Bass">One bar of eighths, counted from each chord's root.</param>
/// <param name="Drums">One bar of sixteenths: k is the kick, s the snare.</param>
internal sealed record Song(string Name, float Tempo, int Key, Wave Lead, string Bass, string Drums, params Song.Section[] Sections)
{
    private const float Peak = 0.42f;
    private const int EighthsPerBar = 8;

    private static readonly AudioClip Kick = Clip("kick", 0.2f, 1f, s => s.Thump(0, 0.19f, 58).Noise(0, 0.01f, 2500, gain: 0.3f));
    private static readonly AudioClip Snare = Clip("snare", 0.2f, 0.6f, s => s.Noise(0, 0.19f, 3200, 2200).Tone(0, 0.09f, Wave.Triangle, 210, 160, 0.7f));
    private static readonly AudioClip HiHat = Clip("hi-hat", 0.06f, 0.16f, s => s.Noise(0, 0.055f, 9500, focus: 2f));
    private static readonly AudioClip Cymbal = Clip("cymbal", 1.3f, 0.25f, s => s.Noise(0, 1.25f, 8000, 6000));

    private float Eighth => 30f / Tempo;

    private float Bar => Eighth * EighthsPerBar;

    /// <param name="loops">A track that does not loop closes on its home chord and rings out.</param>
    public AudioClip ToClip(bool loops)
    {
        var bars = Sections.SelectMany(section => section.Bars()).ToList();
        return Clip(Name, (bars.Count + (loops ? 0 : 2)) * Bar, Peak, s =>
        {
            foreach (var (i, bar) in bars.Index())
                PlayTune(s, i * Bar, bar.Tune);
            s.Echo(Eighth * 1.5f, 0.28f);

            foreach (var (i, bar) in bars.Index())
            {
                PlayBacking(s, i * Bar, bar.Chord);
                PlayDrums(s, i * Bar, opens: i % 8 == 0, fills: i % 4 == 3);
            }

            if (!loops)
                s.Play(bars.Count * Bar, Kick).Play(bars.Count * Bar, Cymbal).Brass(bars.Count * Bar, Bar, Key - 12, Key - 5);
            s.Overdrive(1.3f);
        });
    }

    private static IEnumerable<(int Start, int Length, int Note)> Notes(string pattern)
    {
        var steps = pattern.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        return steps.Index()
            .Where(step => step.Item is not ("." or "-"))
            .Select(step => (step.Index, 1 + steps.Skip(step.Index + 1).TakeWhile(next => next == "-").Count(), int.Parse(step.Item)));
    }

    private void PlayTune(Synth s, float at, string tune)
    {
        foreach (var (start, length, note) in Notes(tune))
        {
            s.Tone(at + start * Eighth, length * Eighth, Lead, Note(Key + note + 0.04f), gain: 0.2f, shape: Envelope.Held, cutoff: 3600f);
            s.Tone(at + start * Eighth, length * Eighth, Wave.Triangle, Note(Key + note - 0.04f), gain: 0.18f, shape: Envelope.Held);
        }
    }

    private void PlayBacking(Synth s, float at, string chord)
    {
        var root = Key + int.Parse(chord.TrimEnd('m'));
        foreach (var (start, length, note) in Notes(Bass))
            s.Tone(at + start * Eighth, length * Eighth, Wave.Saw, Note(root + note - 24), gain: 0.42f, shape: Envelope.Held, cutoff: 650f);

        foreach (var (start, length, _) in Notes("0 - - 0 - - 0 -"))
        {
            foreach (var interval in (int[])[0, chord.EndsWith('m') ? 3 : 4, 7])
                s.Tone(at + start * Eighth, length * Eighth, Wave.Saw, Note(root + interval - 12), gain: 0.1f, shape: new(0.01f, 0.2f), cutoff: 2000f);
        }
    }

    private void PlayDrums(Synth s, float at, bool opens, bool fills)
    {
        if (opens)
            s.Play(at, Cymbal);
        foreach (var (i, hit) in (fills ? Drums[..12] + "s.ss" : Drums).Index())
        {
            var time = at + i * Eighth / 2f;
            if (i % 2 == 0)
                s.Play(time, HiHat, i % 4 == 0 ? 0.6f : 1f);
            if (hit != '.')
                s.Play(time, hit == 'k' ? Kick : Snare, 0.8f);
        }
    }

    /// <summary>Some bars: a chord for each, "m" marking a minor one, and a tune in eighths with "|" between bars.</summary>
    internal sealed record Section(string Chords, string Tune = "")
    {
        public IEnumerable<(string Chord, string Tune)> Bars() =>
            Chords.Split(' ').Select((chord, i) => (chord, Tune.Split('|').ElementAtOrDefault(i) ?? ""));
    }
}
