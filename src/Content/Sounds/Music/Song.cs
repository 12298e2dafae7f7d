using System.Globalization;

namespace Kestrova.Content;

/// <summary>Eight bars.</summary>
/// <param name="Chords">One a bar: the step of the scale that it stands on, from 1.</param>
/// <param name="Melody">Eight quavers a bar, bars parted by "|": a step of the scale (8 is the octave), "-" to hold, "." to rest.</param>
internal sealed record Section(string Chords, string Melody);

/// <summary>One bar of sixteen for each player: "x" strikes a drum; a digit picks a note of the chord (3 is the octave); "-" holds.</summary>
internal sealed record Groove(string Kick, string Snare, string Hat, string Bass, string Arpeggio);

/// <summary>A loop: the band alone, then the verse, the chorus, and the chorus again with the melody doubled.</summary>
/// <param name="Key">The melody's first step; 60 is middle C.</param>
/// <param name="Scale">The semitones of the seven steps.</param>
internal sealed record Song(float Tempo, int Key, int[] Scale, Groove Groove, Patch Bass, Patch Arpeggio, Patch Lead, Section Verse, Section Chorus)
{
    private const int BarsInSection = 8;

    // The effects fader starts 15 dB below the music's, so music is made this much quieter to sit under them.
    private const float Peak = 0.17f;

    private float Bar => 240 / Tempo;
    private float Sixteenth => Bar / 16;

    public SoundClip ToClip() => Tape.Loop(4 * BarsInSection * Bar, Peak, tape =>
    {
        Section[] form = [Verse, Verse, Chorus, Chorus];
        for (var part = 0; part < form.Length; part++)
        {
            var start = part * BarsInSection * Bar;
            for (var bar = 0; bar < BarsInSection; bar++)
            {
                PlayHarmony(tape, form[part].Chords[bar] - '1', start + bar * Bar);
                PlayDrums(tape, start + bar * Bar, isSparse: part == 0 && bar < 4, endsSection: bar == BarsInSection - 1);
            }
            tape.Play(Instruments.Crash, 1, 1.4f, start, gain: 0.14f, pan: -0.3f);
            if (part > 0)
                PlayMelody(tape, form[part].Melody, Lead, start, octave: 0, gain: 0.36f);
            if (part == 3)
                PlayMelody(tape, form[part].Melody, Instruments.Bell, start, octave: 1, gain: 0.15f);
        }
    });

    /// <summary>Each struck symbol with its place and how many places it lasts.</summary>
    private static IEnumerable<(string Symbol, int At, int Length)> Notes(string[] symbols) => symbols.Index()
        .Where(place => place.Item is not ("-" or "."))
        .Select(place => (place.Item, place.Index, 1 + symbols.Skip(place.Index + 1).TakeWhile(symbol => symbol == "-").Count()));

    private static IEnumerable<(string Symbol, int At, int Length)> Notes(string pattern) => Notes([.. pattern.Select(char.ToString)]);

    private static int Number(string symbol) => int.Parse(symbol, CultureInfo.InvariantCulture);

    private float Pitch(int step, int octave) => Tape.Hertz(Key + 12 * (octave + Maths.FloorToInt(step / 7f)) + Scale[(step % 7 + 7) % 7]);

    private void PlayHarmony(Tape tape, int root, float start)
    {
        // High chords are taken from below, which keeps the band within one register.
        root -= root > 4 ? 7 : 0;
        int Tone(int index) => root + index % 3 * 2 + index / 3 * 7;

        for (var voice = 0; voice < 3; voice++)
            tape.Play(Instruments.Pad, Pitch(Tone(voice), -1), Bar - 0.1f, start, gain: 0.11f, pan: (voice - 1) * 0.6f);
        foreach (var (symbol, at, length) in Notes(Groove.Bass))
            tape.Play(Bass, Pitch(Tone(Number(symbol)), Key < 67 ? -2 : -3), (length - 0.25f) * Sixteenth, start + at * Sixteenth, gain: 0.46f);
        foreach (var (symbol, at, length) in Notes(Groove.Arpeggio))
            tape.Play(Arpeggio, Pitch(Tone(Number(symbol)), 0), length * Sixteenth, start + at * Sixteenth, gain: 0.09f, pan: 0.4f,
                echo: 3 * Sixteenth);
    }

    private void PlayDrums(Tape tape, float start, bool isSparse, bool endsSection)
    {
        foreach (var (_, at, _) in Notes(Groove.Kick))
            tape.Play(Instruments.Kick, 48, 0.25f, start + at * Sixteenth, gain: 0.72f);
        foreach (var (_, at, _) in Notes(Groove.Hat))
            tape.Play(Instruments.Hat, at, 0.06f, start + at * Sixteenth, gain: at % 4 == 2 ? 0.2f : 0.11f, pan: 0.3f);
        foreach (var (_, at, _) in Notes(isSparse ? "" : endsSection ? Groove.Snare[..10] + "x.xxxx" : Groove.Snare))
            tape.Play(Instruments.SnareRattle, at, 0.22f, start + at * Sixteenth, gain: 0.8f)
                .Play(Instruments.SnareBody, 185, 0.12f, start + at * Sixteenth, gain: 0.36f);
    }

    private void PlayMelody(Tape tape, string melody, Patch voice, float start, int octave, float gain)
    {
        var quavers = melody.Split([' ', '|'], StringSplitOptions.RemoveEmptyEntries);
        if (quavers.Length != BarsInSection * 8)
            throw new ContentException($"Expected {BarsInSection * 8} quavers, found {quavers.Length} in \"{melody}\".");
        foreach (var (symbol, at, length) in Notes(quavers))
            tape.Play(voice, Pitch(Number(symbol) - 1, octave), (length * 2 - 0.35f) * Sixteenth, start + at * 2 * Sixteenth, gain,
                pan: -0.1f, echo: 6 * Sixteenth);
    }
}
