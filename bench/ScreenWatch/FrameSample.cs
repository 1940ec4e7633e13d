namespace ScreenWatch;

/// <summary>What one frame looked like: a hash of its sampled rows and how much of them is not black.</summary>
public sealed class FrameSample
{
    public FrameSample(int rows) => Rows = rows;

    public int Rows { get; }
    public int Width { get; private set; }
    public int Height { get; private set; }
    public ulong Hash { get; private set; }
    public double Cover { get; private set; }

    private ulong _hash;
    private long _lit;
    private long _count;

    public void Begin(int width, int height)
    {
        Width = width;
        Height = height;
        _hash = 14695981039346656037UL;
        _lit = _count = 0;
    }

    /// <summary>A row of 32-bit pixels (blue, green, red, unused).</summary>
    public unsafe void AddRow(uint* pixels, int count)
    {
        for (int i = 0; i < count; i++)
        {
            uint p = pixels[i] & 0xFFFFFF;
            _hash = (_hash ^ p) * 1099511628211UL;
            if (p != 0) _lit++;
        }
        _count += count;
    }

    public void End()
    {
        Hash = _hash;
        Cover = _count == 0 ? 0 : _lit / (double)_count;
    }
}
