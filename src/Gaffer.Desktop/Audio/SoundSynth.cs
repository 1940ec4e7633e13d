namespace Gaffer.Desktop.Audio;

/// <summary>The game's short sounds, made by code at start-up: whistles, crowd reactions, the button click.</summary>
public static class SoundSynth
{
    public static Pcm Whistle(float seconds)
    {
        var pcm = new Pcm(seconds);
        var noise = new Random(7);
        double phase = 0;
        for (int i = 0; i < pcm.Length; i++)
        {
            float t = i / (float)Pcm.Rate;
            // A pea whistle: a bright tone with a fast warble from the rattling pea, and some breath.
            float freq = 2900f + 90f * MathF.Sin(2 * MathF.PI * 25f * t);
            phase += 2 * Math.PI * freq / Pcm.Rate;
            float env = Envelope(t, seconds, 0.015f, 0.06f);
            float tone = (float)Math.Sin(phase) + 0.25f * (float)Math.Sin(2 * phase);
            float breath = (float)(noise.NextDouble() * 2 - 1) * 0.12f;
            pcm.Samples[i] = env * (tone * (0.8f + 0.2f * MathF.Sin(2 * MathF.PI * 25f * t)) + breath);
        }
        return pcm.Normalize(0.55f);
    }

    /// <summary>Filtered noise that swells; a cheer brightens and rises, an "aww" sinks with a falling groan.</summary>
    public static Pcm Crowd(float seconds, bool cheer, int seed)
    {
        var pcm = new Pcm(seconds);
        var noise = new Random(seed);
        float low = 0, band = 0, groanPhase = 0;
        for (int i = 0; i < pcm.Length; i++)
        {
            float t = i / (float)Pcm.Rate;
            float u = t / seconds;
            float white = (float)(noise.NextDouble() * 2 - 1);
            // Two one-pole filters: a low rumble and a brighter band of voices.
            float cutoff = cheer ? 0.05f + 0.08f * MathF.Min(1, u * 3) : 0.06f * (1 - 0.5f * u);
            low += 0.02f * (white - low);
            band += cutoff * (white - band);
            float voices = band - low * 0.5f;
            float swell = cheer
                ? MathF.Min(1, t / 0.25f) * (1 - MathF.Pow(u, 3)) * (0.85f + 0.15f * MathF.Sin(2 * MathF.PI * 3.1f * t))
                : MathF.Sin(MathF.PI * MathF.Min(1, t / (seconds * 0.9f))) * (1 - u * 0.4f);
            float sample = voices * swell + low * 0.6f * swell;
            if (!cheer)
            {
                float f = 260f - 110f * u;
                groanPhase += 2 * MathF.PI * f / Pcm.Rate;
                float groan = MathF.Sin(groanPhase) * 0.5f + MathF.Sin(groanPhase * 1.5f) * 0.25f + MathF.Sin(groanPhase * 2.01f) * 0.15f;
                sample += groan * 0.08f * swell;
            }
            pcm.Samples[i] = sample;
        }
        return pcm.Normalize(cheer ? 0.6f : 0.5f);
    }

    public static Pcm Click()
    {
        var pcm = new Pcm(0.03f);
        for (int i = 0; i < pcm.Length; i++)
        {
            float t = i / (float)Pcm.Rate;
            pcm.Samples[i] = MathF.Exp(-t / 0.004f) * (MathF.Sin(2 * MathF.PI * 1800f * t) + 0.4f * MathF.Sin(2 * MathF.PI * 3600f * t));
        }
        return pcm.Normalize(0.35f);
    }

    /// <summary>Linear attack and release inside a note of the given length.</summary>
    public static float Envelope(float t, float length, float attack, float release)
    {
        if (t < 0 || t > length) return 0;
        float a = attack > 0 ? MathF.Min(1, t / attack) : 1;
        float r = release > 0 ? MathF.Min(1, (length - t) / release) : 1;
        return MathF.Min(a, r);
    }
}
