/*
 * Registers the sounds of shots, enemy fire, hits, explosions and skills under "sounds/". Each is
 * a recipe: a length, a peak, a number of voices and a function that plays patches on a tape.
 * Register hands the recipes to the library as functions instead of recording them itself. Boom
 * and Crackle are the blocks that several recipes share; they return the tape they were given, so
 * calls can be chained or nested.
 */
using static Kestrova.Content.Timbres;

namespace Kestrova.Content;

/// <summary>Guns, hits, explosions and skills. The player's guns never stop, so they are short, dull and quiet.</summary>
internal sealed class CombatSounds : IContentPack
{
    public void Register(AssetLibrary library)
    {
        Gun("cannon", 0.13f, tape => tape.Play(Zap, 240, 0.09f).Play(Crack, 1, 0.04f, gain: 0.4f));
        Gun("gatling", 0.08f, tape => tape.Play(Thump with { Decay = 0.02f }, 170, 0.05f).Play(Crack, 2, 0.04f, gain: 0.7f));
        Gun("scatter", 0.2f, tape => tape.Play(Blast with { Decay = 0.04f, Cutoff = 700 }, 1, 0.15f).Play(Thump, 110, 0.1f, gain: 0.6f));
        Gun("rail", 0.3f, tape => tape.Play(Zap with { Glide = 9, Decay = 0.07f }, 260, 0.25f).Play(Metal, 1250, 0.2f, gain: 0.2f));
        Gun("rocket", 0.4f, tape => tape.Play(Rush with { Attack = 0.01f, Cutoff = 1100 }, 1, 0.35f).Play(Thump, 75, 0.15f, gain: 0.5f));
        Gun("homing", 0.35f, tape => tape.Play(Rush, 2, 0.3f).Play(Zap with { Glide = 0.4f, Decay = 0.08f }, 700, 0.2f, gain: 0.15f));
        Gun("laser", 0.55f, tape =>
            tape.Play(Buzz with { Attack = 0.03f, Decay = 0.3f, Cutoff = 800 }, 165, 0.5f).Play(Chime, 660, 0.4f, gain: 0.2f));
        // The snaps start within the first 0.2 seconds and last 0.04, so the crackle is over by
        // 0.24, inside the clip's 0.3.
        Gun("lightning", 0.3f, tape => Crackle(tape, 7, 0.2f).Play(Buzz, 92, 0.22f, gain: 0.35f));
        Gun("flak", 0.2f, tape => tape.Play(Thump, 95, 0.15f).Play(Crack with { Cutoff = 1200 }, 3, 0.06f, gain: 0.8f));
        Gun("wave", 0.25f, tape => tape.Play(Zap with { Glide = 0.45f, Attack = 0.015f, Decay = 0.07f, Detune = 35 }, 520, 0.2f));
        Gun("plasma", 0.22f, tape => tape.Play(Buzz with { Glide = 2.4f, Decay = 0.06f, Cutoff = 500 }, 140, 0.18f));
        Gun("ring", 0.3f, tape => tape.Play(Chime with { Glide = 1.5f, BellRatio = 1.5f, Decay = 0.08f }, 390, 0.22f));

        // The enemies' sounds go straight to Add, since each sets its own peak and voices; the
        // numbers are seconds, peak and voices, in that order.
        Add("enemy/shot", 0.16f, 0.26f, 3, tape => tape.Play(Blip with { Glide = 2.2f, Decay = 0.045f, Cutoff = 1400 }, 330, 0.12f));
        Add("enemy/heavy", 0.35f, 0.45f, 2, tape => tape.Play(Buzz with { Glide = 3, Cutoff = 450 }, 85, 0.3f).Play(Thump, 60, 0.2f));
        Add("enemy/missile", 0.5f, 0.4f, 2, tape =>
            tape.Play(Rush with { Decay = 0.25f, Cutoff = 1500 }, 3, 0.45f).Play(Thump, 80, 0.1f, gain: 0.4f));
        Add("enemy/beam", 1.2f, 0.5f, 2, tape =>
            tape.Run(Buzz with { Attack = 0.05f, Decay = 0.7f, Vibrato = 60, Cutoff = 900 }, [40, 47, 53], 0, 1.1f));
        // The pitch climbs from 0.15 * 620 = 93 towards 620 while the slow attack swells the
        // sound, so it builds up instead of striking.
        Add("enemy/charge", 0.9f, 0.4f, 1, tape =>
            tape.Play(Buzz with { Attack = 0.6f, Sustain = 1, Glide = 0.15f, GlideTime = 0.45f, Sweep = 0.3f }, 620, 0.85f));

        Add("hit/enemy", 0.07f, 0.2f, 3, tape =>
            tape.Play(Crack with { Cutoff = 1500 }, 4, 0.04f).Play(Metal with { Decay = 0.015f }, 520, 0.04f, gain: 0.4f));
        Add("hit/critical", 0.16f, 0.34f, 2, tape => tape.Play(Metal with { Decay = 0.04f }, 1180, 0.12f).Play(Crack, 5, 0.04f));
        // With a peak of 0.9 against the guns' 0.24, damage to the player stands out from the
        // steady fire.
        Add("hit/player", 0.35f, 0.9f, 2, tape =>
            tape.Play(Thump, 70, 0.25f).Play(Blast with { Decay = 0.06f }, 6, 0.2f, gain: 0.7f).Play(Metal, 210, 0.2f, gain: 0.5f));
        Add("hit/bounce", 0.2f, 0.35f, 2, tape => tape.Play(Metal with { Glide = 1.6f, Decay = 0.05f }, 840, 0.15f));

        Add("explosion/small", 0.5f, 0.6f, 4, tape => Boom(tape, size: 0.7f));
        // The variant has the same length, peak and voices as the first, so either can stand in
        // for the other.
        Add("explosion/small-2", 0.5f, 0.6f, 4, tape => Boom(tape, size: 0.55f).Play(Zap, 150, 0.1f, gain: 0.4f));
        Add("explosion/medium", 0.9f, 0.8f, 3, tape => Boom(tape, size: 1.3f));
        // The inner Boom is the first blast, at 0; the outer one adds a larger blast 0.07 seconds
        // later on the same tape.
        Add("explosion/medium-2", 0.9f, 0.8f, 3, tape => Boom(Boom(tape, size: 0.8f), size: 1.2f, at: 0.07f));
        // The length follows from the size: the blast lasts 0.65 * 2.6 = 1.69 seconds, so a larger
        // size needs a longer clip.
        Add("explosion/large", 1.7f, 0.95f, 2, tape => Crackle(Boom(tape, size: 2.6f), 9, 0.8f));
        // Read from the inside out: blasts of size 1.2, 1 and 1.5 at 0, 0.2 and 0.38 seconds lead
        // up to the main one of 4.6 at 0.62.
        Add("explosion/boss", 3.4f, 0.98f, 1, tape => Boom(Boom(Boom(Boom(tape, 1.2f), 1, at: 0.2f), 1.5f, at: 0.38f), 4.6f, at: 0.62f));

        // The rush swells for 0.4 seconds as the fall, and the impact follows at 0.55.
        Add("skill/meteor", 1.4f, 0.85f, 2, tape => Boom(tape.Play(Rush with { Attack = 0.4f, Decay = 0.8f, Cutoff = 300, Sweep = 12, SweepTime = 0.4f }, 7, 1, gain: 2), 1.4f, at: 0.55f));
        Add("skill/shield", 1, 0.7f, 1, tape =>
            tape.Run(Chime with { Attack = 0.05f, Decay = 0.35f, Glide = 0.5f, Detune = 14 }, [57, 64, 69, 76], 0.05f, 0.7f));
        // The rush lasts 0.28 seconds and the blast comes in at 0.25, so they overlap and leave no
        // gap; the chimes ring from 0.27.
        Add("skill/supernova", 2.2f, 0.98f, 1, tape => Boom(tape.Play(Rush with { Attack = 0.25f, Cutoff = 5000 }, 8, 0.28f, gain: 2), 3, at: 0.25f)
            .Run(Chime with { Decay = 0.5f }, [81, 88, 93], 0.04f, 1.4f, at: 0.27f, gain: 0.2f));
        Add("skill/support", 1, 0.7f, 2, tape => tape.Run(Rush, [60, 61, 62, 63], 0.14f, 0.4f).Run(Blip, [81, 88], 0.07f, 0.06f, gain: 0.2f));

        // One peak and two voices for all the guns, so that no weapon is louder than another by
        // its recipe.
        void Gun(string name, float seconds, Action<Tape> record) => Add($"shot/{name}", seconds, 0.24f, 2, record);

        void Add(string name, float seconds, float peak, int voices, Action<Tape> record) =>
            library.Add($"sounds/{name}", () => Tape.Effect(seconds, peak, voices, record));
    }

    /// <summary>
    /// A larger size sounds deeper, duller and longer. Size 1 thumps at 40 + 24 = 64 for 0.5
    /// seconds; size 2.6 at about 49 for 1.3. The size must be above zero, as pitch and cutoff
    /// divide by it. The opening crack keeps its length at any size, and "at" delays all three
    /// layers alike.
    /// </summary>
    private static Tape Boom(Tape tape, float size, float at = 0) => tape
        .Play(Thump with { Decay = 0.1f * size, GlideTime = 0.05f }, 40 + 24 / size, 0.5f * size, at)
        .Play(Blast with { Decay = 0.13f * size, SweepTime = 0.09f * size, Cutoff = 160 + 180 / size }, size, 0.65f * size, at, gain: 0.9f)
        .Play(Crack, size, 0.05f, at, gain: 0.7f);

    /// <summary>
    /// Scatters short snaps over the given seconds, counted from the start of the tape and not from
    /// any sound already on it.
    /// </summary>
    private static Tape Crackle(Tape tape, int snaps, float seconds)
    {
        // The count of snaps is the seed, so a recipe comes out the same each time it is recorded.
        // The draws are taken in the order cutoff, start, gain; reordering them changes the sound.
        var dice = new RandomStream(snaps);
        for (var i = 0; i < snaps; i++)
            tape.Play(Crack with { Cutoff = dice.Range(1400f, 4200f) }, i, 0.04f, dice.Value * seconds, gain: dice.Range(0.3f, 0.8f));
        return tape;
    }
}
