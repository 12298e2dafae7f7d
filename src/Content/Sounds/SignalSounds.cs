/*
 * Builds the pickup, match and screen sounds and registers them with the library under "sounds/".
 * Each recipe lays notes on a Tape by chaining Run and Play, and "with" copies a patch from
 * Timbres so that the shared one stays as it is. Run takes key numbers but Play takes hertz, so 60
 * is middle C to one and a deep 60 Hz to the other. Tape scales the finished mix to the given
 * peak, so the gains in a recipe only set the balance between its own layers.
 */
using static Kestrova.Content.Timbres;

namespace Kestrova.Content;

/// <summary>Pickups, announcements and the sounds of the screens: the tuneful ones, rising for good news and falling for bad.</summary>
internal sealed class SignalSounds : IContentPack
{
    public void Register(AssetLibrary library)
    {
        Add("pickup/coin", 0.25f, 0.32f, tape => tape.Run(Chime with { Decay = 0.05f }, [88, 93], 0.045f, 0.12f));
        Add("pickup/health", 0.6f, 0.65f, tape => tape.Run(Chime, [72, 76, 79, 84], 0.06f, 0.3f));
        // A Glide of 0.5 starts each note an octave low and lets it spring up to its key.
        Add("pickup/energy", 0.5f, 0.6f, tape => tape.Run(Buzz with { Glide = 0.5f, Cutoff = 2000 }, [69, 76, 81], 0.06f, 0.25f));
        Add("pickup/power", 0.6f, 0.6f, tape => tape.Run(Blip with { Decay = 0.06f }, [67, 71, 74, 79, 83, 86], 0.045f, 0.15f));
        Add("pickup/item", 0.9f, 0.7f, tape => tape.Run(Chime, [79, 84, 88, 91], 0.055f, 0.3f, echo: 0.16f));
        Add("pickup/crate", 0.4f, 0.7f, tape => tape.Play(Thump, 90, 0.2f).Run(Metal, [55, 62], 0.06f, 0.2f, gain: 0.6f));

        // The two short notes fall at 0 and 0.16 s, so the chord at 0.32 lands on the next beat;
        // its gap of 0 sounds the three keys together.
        Add("match/ready", 1.4f, 0.75f, tape =>
            tape.Run(Brass, [62, 62], 0.16f, 0.06f).Run(Brass, [57, 64, 69], 0, 0.6f, at: 0.32f, gain: 0.7f));
        // A Brass note lasts 0.45 s of hold plus 0.18 of release, 0.63 in all, which fits the 0.7
        // gap and keeps the three blasts apart. The Thumps use the same gap so that they land with
        // them.
        Add("match/warning", 2.3f, 0.85f, tape => tape
            .Run(Brass with { Glide = 0.6f, GlideTime = 0.14f, Sustain = 1, Detune = 28, Cutoff = 1500 }, [65, 65, 65], 0.7f, 0.45f)
            .Run(Thump with { Decay = 0.25f }, [29, 29, 29], 0.7f, 0.6f));
        // The last chime starts at 1.11 s and ends at 1.59, and its third echo ends at 2.19, just
        // before Tape's closing fade begins at 2.275, seven eighths of the length. Longer notes or
        // echoes need more seconds.
        Add("match/complete", 2.6f, 0.85f, tape => tape
            .Run(Brass, [60, 65, 69, 72, 70, 74], 0.14f, 0.09f)
            .Run(Brass, [53, 65, 69, 72, 77], 0, 1.2f, at: 0.88f, gain: 0.55f)
            .Run(Chime, [89, 93, 96, 101], 0.07f, 0.4f, at: 0.9f, gain: 0.4f, echo: 0.2f));
        Add("match/failed", 2.5f, 0.75f, tape => tape
            .Run(Brass with { Cutoff = 1000 }, [64, 62, 60], 0.3f, 0.22f)
            .Run(Brass with { Cutoff = 700 }, [45, 52, 57, 60], 0, 1.2f, at: 0.9f, gain: 0.6f));
        Add("match/combo", 0.25f, 0.35f, tape => tape.Run(Blip, [81, 86], 0.05f, 0.1f));
        Add("match/clear", 0.8f, 0.55f, tape => tape.Run(Chime, [74, 81, 86], 0.07f, 0.3f, echo: 0.14f));
        // Rush is noise, so its 1 hertz sets no pitch and only feeds the random seed. Both layers
        // have the same attack, hold and release, so they swell and fade as one.
        Add("match/flyby", 2, 0.75f, tape => tape
            .Play(Rush with { Attack = 0.6f, Decay = 0.7f, Cutoff = 450, Sweep = 7, SweepTime = 0.8f, Release = 0.6f }, 1, 1.3f)
            .Play(Buzz with { Attack = 0.6f, Decay = 0.7f, Glide = 2, GlideTime = 0.9f, Cutoff = 300, Release = 0.6f }, 62, 1.3f, gain: 0.4f));

        // The chime needs 0.05 + 0.08 = 0.13 s but the clip has 0.09: Tape drops the rest, and its
        // fade over the last eighth keeps the cut from clicking.
        Add("ui/click", 0.09f, 0.5f, tape =>
            tape.Play(Chime with { Decay = 0.018f, Glide = 0.7f, GlideTime = 0.008f }, 1180, 0.05f).Play(Crack, 1, 0.01f, gain: 0.3f));
        Add("ui/back", 0.16f, 0.5f, tape => tape.Run(Chime with { Decay = 0.025f }, [79, 72], 0.045f, 0.06f));
        Add("ui/error", 0.35f, 0.55f, tape => tape.Run(Blip with { Sustain = 0.6f, Detune = 40, Cutoff = 1000 }, [50, 47], 0.13f, 0.09f));
        Add("ui/coin", 0.4f, 0.55f, tape => tape.Run(Chime with { Decay = 0.07f }, [88, 93, 100], 0.05f, 0.18f));
        Add("ui/buy", 0.7f, 0.7f, tape => tape.Play(Crack, 2, 0.04f).Run(Chime, [84, 88, 91, 96], 0.045f, 0.35f, at: 0.04f));
        // The Thump at 0.08 s coincides with the second Metal key, one gap after the first.
        Add("ui/equip", 0.35f, 0.75f, tape =>
            tape.Run(Metal with { Decay = 0.03f }, [60, 67], 0.08f, 0.12f).Play(Thump, 105, 0.12f, at: 0.08f));
        Add("ui/upgrade", 0.9f, 0.75f, tape => tape.Play(Rush, 3, 0.25f).Run(Chime, [69, 73, 76, 81, 88], 0.055f, 0.4f, at: 0.08f));
        Add("ui/reward", 1.4f, 0.8f, tape => tape.Run(Chime with { Decay = 0.2f }, [72, 79, 84, 88, 91, 96], 0.06f, 0.5f, echo: 0.19f));
        Add("ui/type", 0.05f, 0.16f, tape => tape.Play(Blip with { Decay = 0.01f, Cutoff = 1400 }, 620, 0.02f));
        Add("ui/medal", 1.1f, 0.8f, tape =>
            tape.Play(Thump, 80, 0.2f).Run(Chime with { Decay = 0.3f }, [77, 84, 89, 93], 0.02f, 0.8f, gain: 0.5f));
        Add("ui/start", 1.1f, 0.8f, tape =>
            tape.Play(Rush with { Decay = 0.35f }, 5, 0.9f).Run(Brass, [57, 64, 69], 0.05f, 0.3f, gain: 0.3f).Play(Thump, 60, 0.3f));
        // The chord enters at 0.27 s, three gaps of 0.09 after the start, where a fourth note of
        // the run would fall.
        Add("ui/level-up", 1.5f, 0.8f, tape =>
            tape.Run(Brass, [67, 72, 76], 0.09f, 0.06f).Run(Brass, [72, 79, 84], 0, 0.55f, at: 0.27f, gain: 0.6f, echo: 0.18f));

        // Hands the library a factory, so registering renders no audio; the recipe runs when the
        // clip's samples are filled.
        void Add(string name, float seconds, float peak, Action<Tape> record) => library.Add($"sounds/{name}", () => Tape.Effect(seconds, peak, voices: 3, record));
    }
}
