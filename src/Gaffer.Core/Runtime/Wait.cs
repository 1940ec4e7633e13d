namespace Gaffer.Runtime;

/// <summary>
/// What a timed sequence waits for between two of its steps. A value, so a match's hundreds of waits
/// allocate nothing; the default value waits for the next frame.
/// </summary>
public readonly struct Wait
{
    public enum WaitKind { NextFrame, Seconds, EndOfFrame }

    public WaitKind Kind { get; }
    public float Length { get; }

    private Wait(WaitKind kind, float length)
    {
        Kind = kind;
        Length = length;
    }

    /// <summary>Resumes in the first frame whose clock has passed the length; the length is read here, when the wait starts.</summary>
    public static Wait Seconds(float seconds) => new(WaitKind.Seconds, seconds);

    /// <summary>Resumes in the next frame's update.</summary>
    public static readonly Wait NextFrame = new(WaitKind.NextFrame, 0);

    /// <summary>Resumes after the current frame has been drawn.</summary>
    public static readonly Wait EndOfFrame = new(WaitKind.EndOfFrame, 0);
}
