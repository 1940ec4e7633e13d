namespace Gaffer.Desktop.Audio;

/// <summary>A mono float sample buffer at the game's rate, turned into 16-bit PCM for MonoGame.</summary>
public sealed class Pcm
{
    public const int Rate = 44100;

    public Pcm(float seconds) => Samples = new float[Math.Max(1, (int)(seconds * Rate))];

    public float[] Samples { get; }
    public int Length => Samples.Length;

    /// <summary>Adds into the buffer; positions past the end wrap to the start, so a loop's tails run into its head.</summary>
    public void AddWrapped(int index, float value) => Samples[((index % Length) + Length) % Length] += value;

    /// <summary>Scales the loudest sample to the given peak, so every sound sits at a chosen level.</summary>
    public Pcm Normalize(float peak)
    {
        float max = 0;
        foreach (var s in Samples) max = MathF.Max(max, MathF.Abs(s));
        if (max > 0)
            for (int i = 0; i < Samples.Length; i++) Samples[i] *= peak / max;
        return this;
    }

    public byte[] ToBytes()
    {
        var bytes = new byte[Samples.Length * 2];
        for (int i = 0; i < Samples.Length; i++)
        {
            var v = (short)Math.Clamp((int)MathF.Round(Samples[i] * 32767f), short.MinValue, short.MaxValue);
            bytes[2 * i] = (byte)(v & 0xff);
            bytes[2 * i + 1] = (byte)((v >> 8) & 0xff);
        }
        return bytes;
    }
}
