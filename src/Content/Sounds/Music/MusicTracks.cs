/*
 * Composes two looping tunes from tables of keyboard keys and sixteenth steps. Register hands
 * Assets a factory for each; when one runs, Track sizes a loop to whole bars and gives the tune a
 * Score over its wave. A tune places its notes on layers taken from that wave, bar by bar, and
 * only then mixes the layers into it. Synth.Loop sets the loudness afterwards, so the gains of the
 * mix matter only in relation to each other.
 */
namespace Hangtime.Content.Sounds;

/// <summary>The game's music: an easy groove for the garage and a driving one for the races. Both loop.</summary>
public static class MusicTracks
{
    public const string Garage = "Music/garage", Race = "Music/race";

    /// <summary>
    /// Both tunes look up their chords and roots by bar, so each table needs at least this many
    /// entries. The race riff runs in phrases of two bars, so an odd count would leave the last bar
    /// without a lead.
    /// </summary>
    private const int Bars = 8;

    public static void Register()
    {
        // The name is the asset's key and also, through Synth, the seed of the noise, so renaming
        // a track changes the grain of its hats.
        Assets.Register(Garage, () => Track(Garage, 96, level: 0.13f, GarageTune));
        Assets.Register(Race, () => Track(Race, 132, level: 0.14f, RaceTune));
    }

    /// <summary>
    /// Length and Score must get the same tempo, or the last bar would not end at the seam. Eight
    /// bars at 96 beats a minute take 8 * 4 * 60 / 96 = 20 seconds.
    /// </summary>
    private static Sound Track(string name, float tempo, float level, Action<Score> tune) =>
        Synth.Loop(name, Score.Length(Bars, tempo), level, wave => tune(new Score(wave, tempo)));

    // A minor, laid back: a pad under a rolling pluck, a round bass and soft drums with a knock for a snare.
    private static void GarageTune(Score score)
    {
        int[][] chords = [[57, 60, 64], [53, 57, 60], [55, 60, 64], [55, 59, 62], [57, 60, 64], [53, 57, 60],
            [53, 57, 62], [56, 59, 64]];
        int[] roots = [45, 41, 36, 43, 45, 41, 38, 40];
        int[] rolling = [0, 1, 2, 3, 2, 1, 3, 1];
        Wave wave = score.Wave, pad = wave.Layer(), pluck = wave.Layer(), bass = wave.Layer(), drums = wave.Layer();
        float bar = score.At(1, 0);

        for (int b = 0; b < Bars; b++)
        {
            int[] chord = chords[b];
            // Each pad outlasts its bar by 15%, so that its fade overlaps the swell of the next
            // chord; the last one comes round into the first bar.
            foreach (int key in chord)
                score.Place(pad, score.At(b, 0), bar * 1.15f, Instruments.Pad(Score.Hertz(key), bar * 1.15f, 0.8f));

            for (int eighth = 0; eighth < 8; eighth++)
            {
                // Tones 0 to 2 pick a note of the chord an octave up, and 3 its first note two
                // octaves up. The first bar rolls through keys 69, 72, 76, 81, 76, 72, 81, 72.
                int tone = rolling[eighth], key = tone < 3 ? chord[tone] + 12 : chord[0] + 24;
                float accent = eighth % 2 == 0 ? 1 : 0.7f;
                score.Place(pluck, score.At(b, eighth * 2), 0.9f, Instruments.Pluck(Score.Hertz(key)), accent);
            }

            // Bass adds a sine at half the pitch it is given, so the raised root still sounds the
            // written key: 45 becomes 57 at 220 Hz, with the sine at 110.
            float root = Score.Hertz(roots[b] + 12);
            score.Place(bass, score.At(b, 0), score.Step * 6, Instruments.Bass(root, score.Step * 6, 0.7f));
            score.Place(bass, score.At(b, 6), score.Step * 2, Instruments.Bass(root, score.Step * 2, 0.6f), 0.8f);
            score.Place(bass, score.At(b, 8), score.Step * 6, Instruments.Bass(root, score.Step * 6, 0.7f));
            // Half as high again is a fifth above the root. With lengths of 6, 2, 6 and 2 steps,
            // the bass fills all 16.
            score.Place(bass, score.At(b, 14), score.Step * 2, Instruments.Bass(root * 1.5f, score.Step * 2, 0.6f), 0.7f);

            foreach (int step in new[] { 0, 7, 8 })
                score.Place(drums, score.At(b, step), 0.4f, Instruments.Kick, step == 7 ? 0.5f : 1);
            foreach (int step in new[] { 4, 12 })
                score.Place(drums, score.At(b, step), 0.3f, Instruments.Rim, 0.5f);
            for (int step = 2; step < Score.StepsPerBar; step += 4)
                score.Place(drums, score.At(b, step), 0.1f, Instruments.Hat, 0.16f);
        }

        // The echo trails by three sixteenths. It runs before Level, so the repeats count toward
        // the loudness of the layer.
        wave.Add(pad.Level(), 0.55f).Add(pluck.Echo(score.Beat * 0.75f, 0.3f, 2500).Level(), 0.5f)
            .Add(bass.Level(), 0.6f).Add(drums.Level(), 0.5f);
    }

    // E minor at full tilt: a pumping eighth-note bass, four on the floor, sixteenth hats and a riff over the top.
    private static void RaceTune(Score score)
    {
        int[][] chords = [[52, 55, 59], [52, 55, 60], [50, 55, 59], [50, 54, 57], [52, 55, 59], [52, 55, 60],
            [52, 57, 60], [51, 54, 59]];
        int[] roots = [40, 36, 43, 38, 40, 36, 33, 35];

        // Each note of the riff as the sixteenth it starts on, its key and its length in sixteenths, over two bars.
        (int Step, int Key, int Length)[] call =
            [(0, 76, 3), (3, 79, 3), (6, 81, 2), (8, 83, 4), (12, 81, 2), (14, 79, 2), (16, 76, 6), (22, 74, 2),
            (24, 76, 8)];
        (int Step, int Key, int Length)[] answer =
            [(0, 79, 3), (3, 81, 3), (6, 83, 2), (8, 86, 4), (12, 83, 4), (16, 81, 3), (19, 79, 3), (22, 81, 2),
            (24, 78, 8)];
        Wave wave = score.Wave, pad = wave.Layer(), lead = wave.Layer(), bass = wave.Layer(), drums = wave.Layer();
        float bar = score.At(1, 0);

        for (int b = 0; b < Bars; b++)
        {
            foreach (int key in chords[b])
                score.Place(pad, score.At(b, 0), bar * 1.1f, Instruments.Pad(Score.Hertz(key), bar * 1.1f, 1.2f));

            for (int eighth = 0; eighth < 8; eighth++)
            {
                // The last eighth of each half bar jumps an octave: root 40 plays as 52, 52, 52,
                // 64, twice over.
                float hertz = Score.Hertz(roots[b] + (eighth % 4 == 3 ? 24 : 12));
                score.Place(
                    bass, score.At(b, eighth * 2), score.Step * 1.8f, Instruments.Bass(hertz, score.Step * 1.8f),
                    eighth % 2 == 0 ? 1 : 0.75f);
            }

            for (int beat = 0; beat < 4; beat++)
                score.Place(drums, score.At(b, beat * 4), 0.4f, Instruments.Kick);
            score.Place(drums, score.At(b, 4), 0.3f, Instruments.Snare, 0.8f);
            score.Place(drums, score.At(b, 12), 0.3f, Instruments.Snare, b % 4 == 3 ? 1 : 0.8f);
            // Bars 3 and 7 end in a snare fill, which leads into the second half and back to the
            // start of the loop.
            if (b % 4 == 3)
            {
                score.Place(drums, score.At(b, 14), 0.3f, Instruments.Snare, 0.5f);
                score.Place(drums, score.At(b, 15), 0.3f, Instruments.Snare, 0.65f);
            }

            for (int step = 0; step < Score.StepsPerBar; step++)
            {
                if (step % 4 == 2)
                    score.Place(drums, score.At(b, step), 0.3f, Instruments.OpenHat, 0.2f);
                else
                    score.Place(drums, score.At(b, step), 0.1f, Instruments.Hat, step % 2 == 0 ? 0.22f : 0.13f);
            }
        }

        for (int phrase = 0; phrase < Bars / 2; phrase++)
        {
            // Steps from 16 up need no special care, since At counts on into the next bar: step 22
            // of a phrase is step 6 of its second bar.
            foreach ((int step, int key, int length) in phrase % 2 == 0 ? call : answer)
            {
                // Stopping 0.3 of a step early parts each note from the next, which starts just
                // where the written length ends. A length must stay above 0.3.
                float seconds = score.Step * (length - 0.3f);
                score.Place(lead, score.At(phrase * 2, step), seconds, Instruments.Lead(Score.Hertz(key), seconds));
            }
        }

        // Saturate comes last, over the whole mix, so that loud drums press the other layers down
        // a little.
        wave.Add(pad.Level(), 0.35f).Add(lead.Echo(score.Beat * 0.75f, 0.28f, 3000).Level(), 0.45f)
            .Add(bass.Level(), 0.65f).Add(drums.Level(), 0.6f).Saturate(1.2f);
    }
}
