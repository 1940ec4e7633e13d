namespace Gaffer.Desktop.Tests.Audio;

/// <summary>
/// A recording of the game's mix (OpenAL Soft's wave driver), folded to mono. The driver writes the
/// sizes in the header only when it closes the file, so a recording still being written is read to its end.
/// </summary>
public sealed class WavRecording
{
    private WavRecording(float[] samples, int sampleRate)
    {
        Samples = samples;
        SampleRate = sampleRate;
    }

    public float[] Samples { get; }
    public int SampleRate { get; }
    public double Seconds => (double)Samples.Length / SampleRate;

    public static WavRecording Load(string path)
    {
        byte[] bytes;
        using (var fs = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite))
        using (var ms = new MemoryStream())
        {
            fs.CopyTo(ms);
            bytes = ms.ToArray();
        }
        if (bytes.Length < 12 || ReadTag(bytes, 0) != "RIFF" || ReadTag(bytes, 8) != "WAVE")
            throw new InvalidDataException($"{path} is not a WAV file");

        int channels = 0, rate = 0, bits = 0;
        bool isFloat = false;
        int pos = 12;
        while (pos + 8 <= bytes.Length)
        {
            var tag = ReadTag(bytes, pos);
            long size = BitConverter.ToUInt32(bytes, pos + 4);
            int body = pos + 8;
            if (tag == "fmt ")
            {
                int format = BitConverter.ToUInt16(bytes, body);
                channels = BitConverter.ToUInt16(bytes, body + 2);
                rate = BitConverter.ToInt32(bytes, body + 4);
                bits = BitConverter.ToUInt16(bytes, body + 14);
                // Extensible format: the first two bytes of the sub-format GUID carry the real format.
                if (format == 0xFFFE) format = BitConverter.ToUInt16(bytes, body + 24);
                isFloat = format == 3;
            }
            else if (tag == "data")
            {
                if (size == 0 || body + size > bytes.Length) size = bytes.Length - body;
                return new WavRecording(Fold(bytes, body, (int)size, channels, bits, isFloat), rate);
            }
            pos = body + (int)size + (int)(size & 1);
        }
        throw new InvalidDataException($"{path} holds no sound data");
    }

    private static float[] Fold(byte[] bytes, int start, int size, int channels, int bits, bool isFloat)
    {
        int bytesPerSample = bits / 8;
        int frames = size / (bytesPerSample * channels);
        var mono = new float[frames];
        for (int f = 0; f < frames; f++)
        {
            float sum = 0;
            for (int c = 0; c < channels; c++)
            {
                int at = start + (f * channels + c) * bytesPerSample;
                sum += isFloat ? BitConverter.ToSingle(bytes, at) : BitConverter.ToInt16(bytes, at) / 32768f;
            }
            mono[f] = sum / channels;
        }
        return mono;
    }

    private static string ReadTag(byte[] b, int at) => System.Text.Encoding.ASCII.GetString(b, at, 4);

    public double Rms(double from, double length)
    {
        var (start, count) = Window(from, length);
        double sum = 0;
        for (int i = start; i < start + count; i++) sum += Samples[i] * Samples[i];
        return count == 0 ? 0 : Math.Sqrt(sum / count);
    }

    /// <summary>The amplitude of one frequency in a window (Goertzel), on the same scale as the samples.</summary>
    public double Amplitude(double frequency, double from, double length)
    {
        var (start, count) = Window(from, length);
        if (count == 0) return 0;
        double coeff = 2 * Math.Cos(2 * Math.PI * frequency / SampleRate);
        double s1 = 0, s2 = 0;
        for (int i = start; i < start + count; i++)
        {
            double s0 = Samples[i] + coeff * s1 - s2;
            s2 = s1;
            s1 = s0;
        }
        double power = s1 * s1 + s2 * s2 - coeff * s1 * s2;
        return 2 * Math.Sqrt(Math.Max(0, power)) / count;
    }

    /// <summary>
    /// How strongly a set of pitch classes sounds in a window: the amplitudes of each note, given in
    /// semitones above A, summed over the octaves from 27.5 Hz to 3.5 kHz. Two tracks in keys whose
    /// notes differ tell each other apart by this.
    /// </summary>
    public double PitchClassAmplitude(IEnumerable<int> semitonesAboveA, double from, double length)
    {
        double sum = 0;
        foreach (var semitone in semitonesAboveA)
            for (int octave = -2; octave <= 5; octave++)
                sum += Amplitude(110 * Math.Pow(2, (semitone + 12 * octave) / 12.0), from, length);
        return sum;
    }

    private (int start, int count) Window(double from, double length)
    {
        int start = Math.Clamp((int)(from * SampleRate), 0, Samples.Length);
        int end = Math.Clamp((int)((from + length) * SampleRate), start, Samples.Length);
        return (start, end - start);
    }
}
