namespace Gaffer.Desktop.Audio;

/// <summary>
/// The two music loops: a chord pad, a plucked arpeggio, a bass line and soft drums over eight bars.
/// Every note is written with wrap-around, so tails that run past the end sound at the start and the loop
/// has no seam.
/// </summary>
public static class MusicSynth
{
    // Chords as semitone offsets from A2 (110 Hz); one chord per bar.
    private static readonly int[][] MenuChords =
    {
        new[] { 3, 7, 10 }, new[] { 10, 14, 17 }, new[] { 0, 3, 7 }, new[] { 8, 12, 15 },
        new[] { 3, 7, 10 }, new[] { 10, 14, 17 }, new[] { 5, 8, 12 }, new[] { 10, 14, 17 },
    };

    private static readonly int[][] MatchChords =
    {
        new[] { 0, 4, 7 }, new[] { 0, 4, 7 }, new[] { 5, 9, 12 }, new[] { 7, 11, 14 },
        new[] { 9, 12, 16 }, new[] { 5, 9, 12 }, new[] { 7, 11, 14 }, new[] { 7, 11, 14 },
    };

    public static Pcm Menu() => Render(MenuChords, bpm: 104, new[] { 0, 1, 2, 1, 0, 2, 1, 2 }, drive: 0.6f, seed: 11);

    public static Pcm Match() => Render(MatchChords, bpm: 126, new[] { 0, 2, 1, 2, 0, 2, 1, 0 }, drive: 1f, seed: 12);

    private static Pcm Render(int[][] chords, float bpm, int[] arpeggio, float drive, int seed)
    {
        float beat = 60f / bpm;
        float bar = beat * 4;
        var pcm = new Pcm(bar * chords.Length);
        var noise = new Random(seed);
        for (int b = 0; b < chords.Length; b++)
        {
            float barStart = b * bar;
            var chord = chords[b];
            // Pad: the chord an octave up, held over the bar with a soft swell that overlaps the next bar.
            foreach (var n in chord) Tone(pcm, barStart, bar * 1.15f, Hz(n + 12), 0.07f, Voice.Pad);
            // Bass: root on beats 1 and 3, fifth on the "and" of 4.
            Tone(pcm, barStart, beat * 1.6f, Hz(chord[0] - 12), 0.22f, Voice.Bass);
            Tone(pcm, barStart + 2 * beat, beat * 1.4f, Hz(chord[0] - 12), 0.2f, Voice.Bass);
            Tone(pcm, barStart + 3.5f * beat, beat * 0.45f, Hz(chord[2] - 12), 0.14f, Voice.Bass);
            // Arpeggio in eighths, two octaves up.
            for (int s = 0; s < 8; s++)
                Tone(pcm, barStart + s * beat / 2, beat * 0.9f, Hz(chord[arpeggio[s]] + 24), 0.09f, Voice.Pluck);
            for (int q = 0; q < 4; q++)
            {
                if (q % 2 == 0) Kick(pcm, barStart + q * beat, 0.32f * drive);
                else Snare(pcm, barStart + q * beat, 0.1f * drive, noise);
                Hat(pcm, barStart + q * beat + beat / 2, 0.035f, noise);
            }
        }
        return pcm.Normalize(0.5f);
    }

    private enum Voice { Pad, Bass, Pluck }

    private static float Hz(int semitonesFromA2) => 110f * MathF.Pow(2, semitonesFromA2 / 12f);

    private static void Tone(Pcm pcm, float start, float length, float freq, float gain, Voice voice)
    {
        int first = (int)(start * Pcm.Rate);
        int count = (int)(length * Pcm.Rate);
        for (int i = 0; i < count; i++)
        {
            float t = i / (float)Pcm.Rate;
            float ph = 2 * MathF.PI * freq * t;
            float v = voice switch
            {
                Voice.Pad => SoundSynth.Envelope(t, length, length * 0.3f, length * 0.35f)
                             * (MathF.Sin(ph) + 0.3f * MathF.Sin(2 * ph) + 0.15f * MathF.Sin(ph * 1.003f + 1f)),
                Voice.Bass => SoundSynth.Envelope(t, length, 0.01f, 0.08f) * MathF.Exp(-t * 1.5f)
                              * MathF.Tanh(1.5f * (MathF.Sin(ph) + 0.2f * MathF.Sin(2 * ph))),
                _ => SoundSynth.Envelope(t, length, 0.003f, 0.05f) * MathF.Exp(-t * 6f)
                     * (MathF.Sin(ph) + 0.35f * MathF.Sin(2 * ph) + 0.1f * MathF.Sin(3 * ph)),
            };
            pcm.AddWrapped(first + i, gain * v);
        }
    }

    private static void Kick(Pcm pcm, float start, float gain)
    {
        int first = (int)(start * Pcm.Rate);
        float phase = 0;
        for (int i = 0; i < (int)(0.3f * Pcm.Rate); i++)
        {
            float t = i / (float)Pcm.Rate;
            phase += 2 * MathF.PI * (50f + 90f * MathF.Exp(-t * 30f)) / Pcm.Rate;
            pcm.AddWrapped(first + i, gain * MathF.Exp(-t * 12f) * MathF.Sin(phase) * MathF.Min(1, t / 0.002f));
        }
    }

    private static void Snare(Pcm pcm, float start, float gain, Random noise)
    {
        int first = (int)(start * Pcm.Rate);
        float lp = 0;
        for (int i = 0; i < (int)(0.18f * Pcm.Rate); i++)
        {
            float t = i / (float)Pcm.Rate;
            float w = (float)(noise.NextDouble() * 2 - 1);
            lp += 0.3f * (w - lp);
            pcm.AddWrapped(first + i, gain * MathF.Exp(-t * 22f) * (lp + 0.3f * MathF.Sin(2 * MathF.PI * 190f * t)));
        }
    }

    private static void Hat(Pcm pcm, float start, float gain, Random noise)
    {
        int first = (int)(start * Pcm.Rate);
        float prev = 0;
        for (int i = 0; i < (int)(0.05f * Pcm.Rate); i++)
        {
            float t = i / (float)Pcm.Rate;
            float w = (float)(noise.NextDouble() * 2 - 1);
            // A first difference keeps only the hiss.
            pcm.AddWrapped(first + i, gain * MathF.Exp(-t * 80f) * (w - prev));
            prev = w;
        }
    }
}
